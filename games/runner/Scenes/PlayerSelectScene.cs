/*
 * Makes two cards for each runner, a plain one and a selected one, and shows one of them by
 * position: the other waits at a parking node far above the view. Pressing a card stores the
 * runner's number and has the ButtonManager rearrange the cards.
 */
namespace qz006rustq;

/// <summary>The choice of a runner, which opens with the first one selected.</summary>
internal static class PlayerSelectScene
{
    public static void Build(Scene scene)
    {
        var flow = Frame.Build(scene);
        var hud = scene.Hud;
        Landscapes.Still(scene, 4);
        hud.Title("Quem vai correr?", (0, 285), size: 74);
        hud.Button(Icon.Back, Anchor.BottomLeft, flow.Load_open);
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.Load_level_select, size: 150).Node.Pulsing();

        var manager = scene.Add<ButtonManager>();
        // Set before the slots are built, because Card reads this position for the card that has
        // to wait.
        manager.placeholder_0 = hud.Child("parking", 0, Frame.Parking);
        (manager.button_1, manager.button_1_selected, manager.placeholder_1) = Slot(hud, manager, 1);
        (manager.button_2, manager.button_2_selected, manager.placeholder_2) = Slot(hud, manager, 2);
        (manager.button_3, manager.button_3_selected, manager.placeholder_3) = Slot(hud, manager, 3);
    }

    private static (Node Plain, Node Selected, Node Slot) Slot(Node hud, ButtonManager manager, int runner)
    {
        var (animal, colour, fruit) = Runners.All[runner - 1];
        // Runners 1, 2 and 3 stand at x = -340, 0 and 340.
        var slot = hud.Child($"slot {runner}", 340 * (runner - 2), 20);

        void Choose()
        {
            qz006Level_check.instance.change_player(runner);
            manager.shift_position(runner);
        }

        Node Card(bool selected)
        {
            // Runner 1 gets its selected card in the slot and its plain one parked; for runners 2
            // and 3 it is the other way round. Cards, slots and parking are all children of the
            // hud, so their local positions can be exchanged.
            var at = selected == (runner == 1) ? slot.LocalXY : manager.placeholder_0.LocalXY;
            var card = hud.Card(Assets.Sprite($"land/card-{2 * runner - 1}"), animal.Name, at, Choose, colour, 290, 380);
            (card.Chosen, card.Button.Feedback.Sound) = (selected, "sfx/select");
            var face = card.Button.Face!.Node;
            face.Puppet(animal, 212, new(6, -90)).Pose = selected ? Pose.Run : Pose.Idle;
            face.Picture($"things/{fruit}", (-90, 130), 70).Node.Bobbing(4);
            if (selected)
                card.Named($"{animal.Name} selected").Node.Add<Arrival>().face = card.Button.Feedback.Face;
            return card.Node;
        }

        return (Card(selected: false), Card(selected: true), slot);
    }
}

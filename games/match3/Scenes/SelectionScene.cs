/*
 * Builds the character selection: one strip of shared panels and a stall for each stallholder. A
 * tap on a stall reaches CharSelectionController through its CharHolder; the controller logs the
 * last stall out and the new one in, then refreshes the strip. The chosen name and index go into a
 * ConfigParser that outlives the scene, which is how the choice reaches the game.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Three stalls to choose from, over a strip that shows what the chosen one's special fruit does.</summary>
internal static class SelectionScene
{
    private const float StallStep = 300;

    public static void Build(Scene scene)
    {
        var flow = Frame.Menu(scene, "market");
        var hud = scene.Hud;
        hud.Title("Quem vai jogar?", (-40, 295), size: 68, width: 700);
        hud.Button(Icon.Play, Anchor.BottomRight, flow.LoadMain);

        var selection = scene.Add<CharSelectionController>();
        var first = Stallholder.All[0];
        var strip = hud.Element("strip", -70, -245);
        selection.characterBar = strip.Picture(first.Picture("strip"), (0, 0));
        selection.nameBar = strip.Picture(first.Picture("name"), (-50, 66));
        selection.selectedSchemeImage = strip.Picture(first.Picture("scheme"), (350, 2));
        selection.blinkColorImage = strip.Picture(first.Picture("mask"), (-405, 2));
        // Runs after the controller has given the strip its new pictures, so the bounce and the
        // fading mask already show the new character.
        selection.blinkAnimation = () =>
        {
            strip.ScaleFrom(0.92f, 0.4f).Ease(Ease.OutBack);
            selection.blinkColorImage.FadeTo(0, 0.5f).Ease(Ease.OutQuad);
        };

        var choice = scene.Add<ConfigParser>();
        foreach (var who in Stallholder.All)
            Stall(hud, who, choice);
    }

    private static void Stall(Node hud, Stallholder who, ConfigParser choice)
    {
        // Index runs from 1 to 3, so subtracting 2 centres the row: the stalls stand at x = -300,
        // 0 and 300. Stall 1 is the default and selects itself when it starts.
        var holder = hud.Box(who.Animal.Name, (StallStep * (who.Index - 2), 55), 270, 350).Add<CharHolder>();
        (holder.index, holder.isDefault, holder.configName) = (who.Index, who.Index == 1, who.ConfigName);
        (holder.configParser, holder.characterColor) = (choice, who.Colour);
        (holder.buttonOn, holder.buttonOff) = (who.Picture("on"), who.Picture("off"));
        (holder.characterBar, holder.nameBar) = (who.Picture("strip"), who.Picture("name"));
        (holder.selectedScheme, holder.characterMask) = (who.Picture("scheme"), who.Picture("mask"));

        var button = holder.Node.AsButton(holder.LogCharacter);
        button.Feedback.Sound = "sfx/select";
        var face = button.Feedback.Face.Node;
        // The unselected picture stays in place beneath; only the selected one is switched, as the
        // panel's target below.
        holder.buttonOffImage = face.Picture(holder.buttonOff, (0, 0));
        holder.buttonOnImage = face.Picture(holder.buttonOn, (0, 0));
        var puppet = face.Puppet(who.Animal, 190, new(who.Animal == Animal.Toucan ? -10 : 0, -135));

        // Must sit on the holder's own node, because CharHolder looks its panel up there to turn
        // it on and off.
        var lit = holder.Node.Add<WindowPanel>();
        (lit.Target, lit.OffScale) = (holder.buttonOnImage.Node, 1);
        lit.Changed += on => puppet.Pose = on ? Pose.Cheer : Pose.Idle;
    }
}

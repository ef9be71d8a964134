/*
 * Builds the potion shelves: the backdrop with a toucan and a bubbling cauldron, the hud, and nine
 * bottles. Shelve makes one bottle with its two labels, and Build stores them in the Fill_system
 * fields of the same number, through which the bottles and figures are set.
 */
namespace qz009fesko;

/// <summary>The potions: nine bottles on the shelves of Tico's tree house.</summary>
internal static class PotionsScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Begin();
        scene.Backdrop("shelves");
        scene.Puppet(Animal.Toucan, 2.25f, new(-5.45f, -3.35f)).Pose = Pose.Wave;
        scene.Sprite("cauldron", 5.25f, -3.3f).Node.Child("brew", 0, 1.4f).Add<ParticleEmitter>(bubbles =>
        {
            (bubbles.Sprites, bubbles.Colours) = ([Assets.Sprite("ui/fx/sparkle")], [Palette.Sun, Palette.Pink, Colour.White]);
            // Seven a second, each living 1.8 seconds, keeps about thirteen bubbles in the air.
            bubbles.Rate = 7;
            bubbles.Direction = 90;
            bubbles.Spread = 30;
            bubbles.Box = new Vector2(1.1f, 0);
            bubbles.Speed = 0.8f;
            bubbles.Life = 1.8f;
            bubbles.Size = (0.4f, 0.8f);
            // Without this the cauldron would start bare and fill up over the first seconds.
            bubbles.StartsFull = true;
        });

        var hud = scene.Hud;
        hud.Button(Icon.Home, Anchor.TopLeft, flow.Load_home);
        hud.SoundSwitch<Button_shifter>(Anchor.TopRight);
        hud.Title("Minhas poções", Anchor.TopCentre, 64);
        hud.Button(Icon.Map, Anchor.BottomCentre, flow.Load_level_selection).Voiced();

        var bars = scene.Add<Fill_system>();
        (bars.fill_1, bars.shadow_1, bars.text_1) = Shelve(hud, 1);
        (bars.fill_2, bars.shadow_2, bars.text_2) = Shelve(hud, 2);
        (bars.fill_3, bars.shadow_3, bars.text_3) = Shelve(hud, 3);
        (bars.fill_4, bars.shadow_4, bars.text_4) = Shelve(hud, 4);
        (bars.fill_5, bars.shadow_5, bars.text_5) = Shelve(hud, 5);
        (bars.fill_6, bars.shadow_6, bars.text_6) = Shelve(hud, 6);
        (bars.fill_7, bars.shadow_7, bars.text_7) = Shelve(hud, 7);
        (bars.fill_8, bars.shadow_8, bars.text_8) = Shelve(hud, 8);
        (bars.fill_9, bars.shadow_9, bars.text_9) = Shelve(hud, 9);
    }

    private static (Slider Fill, Label Shadow, Label Text) Shelve(Node hud, int level)
    {
        // Levels count from 1, but the grid and Sky.All count from 0, hence level - 1; level 9
        // takes Sky.All[8].
        var place = hud.Box($"potion-{level}", Spot.InGrid(level - 1, ShooterModule.LevelCount, 5, 164, 232, y: 24), 0, 0);
        var liquid = place.Bottle(Sky.All[level - 1], (0, 0));
        // The liquid's parent is the whole bottle, so glass, liquid and rim sway together.
        liquid.Node.Parent!.Swaying(2);
        // The dark figure is made first, 2 to the right of and 3 below the cream one, so it reads
        // as its shadow. Both start empty and must be given the same text.
        return (liquid, Figure(2, -107, Palette.Ink), Figure(0, -104, Palette.Cream));

        Label Figure(float x, float y, Colour colour) => place.Text("", (x, y), 34, colour, width: 130, lines: 1);
    }
}

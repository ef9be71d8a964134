namespace qz009fesko;

/// <summary>What several scenes are built from.</summary>
internal static class Props
{
    /// <summary>The singletons and the scene controller, with which every scene begins.</summary>
    public static Scenes_Controller Begin(this Scene scene)
    {
        scene.Add<Manager>();
        return scene.Add<Scenes_Controller>();
    }

    /// <summary>Gives a button the game's own click.</summary>
    public static Button Voiced(this Button button)
    {
        button.Feedback.Sound = null;
        button.Pressed += () => qz009Sound_controller.Existing?.playButton();
        return button;
    }

    extension(Node parent)
    {
        public Button PotionsButton(Spot at, Scenes_Controller flow, float size = 104) =>
            parent.RoundButton(Assets.Sprite("potions"), at, flow.Load_potions, Palette.Sun, size).Voiced();

        /// <summary>A level's bottle, 130 by 170 pixels. It gives the liquid, whose parent is the whole bottle.</summary>
        public Slider Bottle(Sky sky, Spot at, float scale = 1)
        {
            int shape = (sky.Number - 1) % 3;
            var bottle = parent.Box($"bottle-{sky.Number}", at, 130, 170);
            bottle.Scale = scale;
            bottle.Image($"glass-{shape}");
            var liquid = bottle.Image($"liquid-{shape}");
            liquid.Colour = sky.Potion;
            var slider = liquid.Node.AsSlider(null, liquid, FillDirection.Upwards);
            (slider.Max, slider.Interactable, slider.DisabledTint) = (qz009Storage.Full, false, Colour.White);
            liquid.TakesPresses = false;
            bottle.Image($"rim-{shape}");
            bottle.Title($"{sky.Number}", (0, -30), 48, Colour.White, 60);
            return slider;
        }

        /// <summary>A bottle that fills to what the level has gathered, with the figure below it.</summary>
        public void Gauge(Sky sky, Spot at, float scale)
        {
            var liquid = parent.Bottle(sky, at, scale);
            var bottle = liquid.Node.Parent!;
            var percent = bottle.Title("0%", (0, -108), 36, width: 130);
            bottle.Add<PotionGauge>(gauge => (gauge.level, gauge.liquid, gauge.percent) = (sky.Number, liquid, percent));
        }
    }
}

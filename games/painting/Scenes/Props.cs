namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>What the game's scenes have in common.</summary>
internal static class Props
{
    /// <summary>Seconds after which the curtain covers the screen.</summary>
    public const float CurtainDown = 0.45f;

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(Props));

    extension(Scene scene)
    {
        public SceneController Flow()
        {
            var flow = scene.Add<SceneController>();
            (flow.changeSceneTimer, flow.fadePref) = (CurtainDown, Singletons.Curtain());
            return flow;
        }

        /// <summary>The corners of a menu: home, the two sound switches and the heart.</summary>
        public void MenuCorners(SceneController flow)
        {
            scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome);
            scene.Hud.SoundSwitch(isMusic: false, Anchor.TopRight, () => Sounds.ToggleSfx());
            scene.Hud.SoundSwitch(isMusic: true, Anchor.TopRight, () => Sounds.ToggleMusic());
            scene.Hud.FavouriteImage<FavShifter>(Anchor.TopRight);
        }
    }

    extension(Node parent)
    {
        /// <summary>A round button with the game's own click.</summary>
        public Button Key(Icon icon, Spot at, Action action, float size = 0)
        {
            var button = parent.Button(icon, at, action, size);
            button.Feedback.Sound = null;
            button.Pressed += () => Sounds.PlayButtonClick();
            return button;
        }

        public void SoundSwitch(bool isMusic, Spot at, Action toggle)
        {
            var (on, off) = isMusic ? (Icon.Music, Icon.MusicOff) : (Icon.Sound, Icon.SoundOff);
            var button = parent.Key(on, at, toggle);
            var picture = button.Face!.Node.Add<SoundButtons>();
            picture.isMusic = isMusic;
            (picture.onImg, picture.offImg) = (button.Node.PictureHolder(on.Round), button.Node.PictureHolder(off.Round));
            button.Clicked += picture.Toggle;
        }

        /// <summary>An unseen sheet that takes every press while it is switched on.</summary>
        public Node Blocker(string name)
        {
            var sheet = parent.Cover(name);
            sheet.Shield();
            sheet.Active = false;
            return sheet;
        }

        /// <summary>Jaci, with her beret and her brush.</summary>
        public Puppet Painter(float height, Vector2 feet, Pose pose, int order = 0)
        {
            var jaci = parent.Puppet(Animal.Jaguar, height, feet, order);
            jaci.Pose = pose;
            jaci.Wear(Assets.Sprite("props/beret"));
            jaci.Hold(Assets.Sprite("props/brush"), farHand: true).Node.Angle = -70;
            return jaci;
        }

        /// <summary>A pest on a canvas, walking on the spot.</summary>
        public Node Pest(string kind, Spot at, float size, bool facesLeft = false)
        {
            var pest = parent.Picture($"pests/{kind}-1", at, size).Node;
            pest.LocalScale = new(facesLeft ? -1 : 1, 1, 1);
            var states = new StateMachine(kind);
            states.State("Walk", 0.7f).Loop().FlipBook($"pests/{kind}", Animations.PestFrames);
            pest.Add<StatePlayer>().Machine = states;
            return pest;
        }
    }
}

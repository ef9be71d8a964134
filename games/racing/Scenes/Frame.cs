namespace qz032tarquela;

/// <summary>What the game's scenes share: the scene changer with its smoke, the sound switch and the windows.</summary>
internal static class Frame
{
    private const float SmokeSeconds = 1.1f;
    private const float SmokeTravel = 2100;

    /// <summary>Call it first: other components ask for the progress that it creates.</summary>
    public static SceneChanger Changer(this Scene scene)
    {
        var changer = scene.Add<SceneChanger>();
        changer.dataPrefab = Node.Template(nameof(Data)).Add<Data>().Node;
        (changer.fumePrefab, changer.changeSceneTimer) = (Smoke(), SmokeSeconds * 0.45f);
        return changer;
    }

    extension(Node parent)
    {
        public void SoundButton(Spot at)
        {
            var button = parent.Button(Icon.Sound, at);
            var sound = button.Face!.Node.Add<SoundButton>();
            (sound.spriteOn, sound.spriteOff) = (Swatches.Of(Icon.Sound.Round), Swatches.Of(Icon.SoundOff.Round));
            button.Clicked += sound.ButtonClicked;
        }

        /// <summary>The sound switch and the heart.</summary>
        public void MenuCorner()
        {
            parent.SoundButton(Anchor.TopRight);
            parent.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        }

        /// <summary>A window that is active from the start, and hidden by its scale.</summary>
        public Popup HiddenWindow(string name, string title, float width, float height, Colour? colour = null)
        {
            var window = parent.Window(title, width, height, colour, name);
            window.Open();
            window.Node.Scale = 0;
            return window;
        }

        /// <summary>A picture of what is at stake, between "yes" and "no".</summary>
        public Node Question(string name, string title, string picture, string line, Action<bool> answer)
        {
            var window = parent.HiddenWindow(name, title, 700, 500, Palette.Orange);
            window.Body.Picture(picture, (0, 92));
            window.Body.Text(line, (0, -30), width: 600, lines: 1);
            window.Body.PictureButton("btn_cancel", (-100, -132), () => answer(false)).Named($"{name}-no");
            window.Body.PictureButton("btn_confirm", (100, -132), () => answer(true)).Named($"{name}-yes");
            return window.Node;
        }

        public Node QuitQuestion(Action<bool> answer) =>
            parent.Question("quit", "Sair do campeonato?", "exit_background", "Os pontos e as pistas voltam ao começo.", answer);

        /// <summary>A driver at the wheel, seen from the side, with the tyres on the spot.</summary>
        public Node Kart(int driver, Spot at, float scale = 1)
        {
            var root = parent.Box("kart", at, 0, 0);
            root.Scale = scale;
            root.Image("kart_shadow");
            var body = root.Element("body").Bobbing(3);
            var puppet = body.Puppet(Drivers.Animals[driver], 230, new(-26, 72));
            (puppet.Pose, puppet.Shadow.Enabled) = (Pose.Drive, false);
            body.Image($"kart_{Drivers.Keys[driver]}");
            foreach (float x in new[] { -88, 92 })
                root.Image("kart_wheel", x, 40).Node.Spinning(-420);
            body.Element("exhaust", -165, 52).Add<ParticleEmitter>(smoke =>
            {
                smoke.Sprites = [Assets.Sprite("ui/fx/puff")];
                smoke.Rate = 6;
                smoke.Life = 0.6f;
                smoke.Size = (0.25f, 0.45f);
                smoke.Direction = 170;
                smoke.Spread = 25;
                smoke.Speed = 1;
            });
            return root;
        }
    }

    /// <summary>A bank of smoke that sweeps across the screen, while a sheet takes the presses meant for the old scene.</summary>
    private static Node Smoke()
    {
        var root = Node.Template(nameof(Fume)).AsCanvas(order: Screens.FadeOrder);
        var bank = root.Element("bank");
        bank.Image("smoke");
        var sheet = root.Cover("sheet").Shield();
        bank.Active = sheet.Node.Active = false;

        var states = new StateMachine("smoke");
        states.State("clear");
        states.State(Fume.State, SmokeSeconds)
            .Part("bank").Active(true).X((0, -SmokeTravel), (0.36f, -120), (0.56f, 120), (1, SmokeTravel))
            .Part("sheet").Active(true, true, true, false)
            .At(0.01f, _ => Audio.Play("sfx/whoosh")).Then("clear");
        root.Add<StatePlayer>().Machine = states;
        return root.Add<Fume>().Node;
    }
}

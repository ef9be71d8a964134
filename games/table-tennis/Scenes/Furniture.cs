namespace qz010lotur;

/// <summary>What several of the game's scenes are built from.</summary>
internal static class Furniture
{
    private const string Click = "sounds/click";

    extension(Scene scene)
    {
        public void HomeButton() =>
            scene.Hud.Button(Icon.Home, Anchor.TopLeft, scene.Add<Scene_Controller>().Load_Home).AboveWindows();

        /// <summary>The house of a match, which asks before the match is given up.</summary>
        public void AskingHomeButton() =>
            LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, scene.Add<Scene_Controller>().Load_Home).AboveWindows();

        /// <summary>Home, sound and the heart, in their corners.</summary>
        public void MenuCorners()
        {
            scene.HomeButton();
            scene.Hud.MuteButton("mute", Anchor.TopRight).Click += (_, _) => PersistentObject.ToggleMute();
            scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        }
    }

    extension(Node parent)
    {
        /// <summary>A sprite button on a canvas, which swells under the pointer.</summary>
        public Botao SpriteButton(string name, Sprite picture, Spot at, float size = 104)
        {
            var box = picture.Size * size / picture.Size.Y;
            var node = parent.Box(name, at, box.X, box.Y);
            node.Shield();
            node.Add<SpriteView>(view => (view.Sprite, view.Size) = (picture, box));
            return node.Add<Botao>(button => (button.SP_Up, button.clickSound) = (picture, Assets.Sound(Click)));
        }

        /// <summary>One that shows a pressed picture instead, and takes both pictures from the package.</summary>
        public Botao PackagedButton(string name, Icon icon, Spot at, float size = 104)
        {
            var button = parent.SpriteButton(name, icon.Round, at, size);
            string picture = $"buttons/{icon.Round.ShortName}";
            button.Node.Fill(AssetType.BOTAO, Click).buttonSprites = [picture, $"{picture}-down"];
            return button;
        }

        public Botao MuteButton(string name, Spot at, float size = 104)
        {
            var button = parent.SpriteButton(name, Icon.SoundOff.Round, at, size);
            (button.SP_Down, button.Alternavel) = (Icon.Sound.Round, true);
            button.Node.Add<SoundButton>().m_button = button;
            return button;
        }

        /// <summary>Has the hub's filler hand this object its assets.</summary>
        public OskelAssetBundle Fill(AssetType type, string fileName)
        {
            parent.Add<UniqueBundle>();
            return parent.Add<OskelAssetBundle>(filler => (filler.type, filler.fileName) = (type, fileName));
        }

        /// <summary>Outlined white words among the sprites.</summary>
        public WorldLabel Words(string text, float x, float y, float size, int order)
        {
            var label = parent.Child("words", x, y).Add<WorldLabel>();
            label.Text = text;
            label.FontSize = size;
            label.SortingOrder = order;
            label.Colour = Colour.White;
            (label.Outline, label.OutlineColour, label.Wraps) = (1 + size * 0.1f, Palette.Ink, false);
            label.Rect.Size = Vector2.Zero;
            return label;
        }

        public StatePlayer Animated(StateMachine machine) => parent.Add<StatePlayer>(player => player.Machine = machine);
    }

    /// <summary>A machine that waits in its first state, "rest".</summary>
    public static StateMachine RestingMachine(string name)
    {
        var machine = new StateMachine(name);
        machine.State("rest");
        return machine;
    }
}

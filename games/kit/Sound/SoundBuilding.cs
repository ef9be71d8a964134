namespace Pluvo.Kit;

/// <summary>Builds a game's sound sources and its switch.</summary>
public static class SoundBuilding
{
    extension(Node node)
    {
        /// <summary>A source on this object that waits to be played.</summary>
        public SoundSource Cue(string sound) => node.Add<SoundSource>(source => source.Sound = Assets.Sound(sound));

        /// <summary>A looping source on this object, which starts by itself unless told not to.</summary>
        public SoundSource Music(string tune, bool autoPlay = true) =>
            node.Add<SoundSource>(source => (source.Sound, source.Loop, source.AutoPlay) = (Assets.Sound(tune), true, autoPlay));

        /// <summary>The buttons "sound" and "sound-off", each bound to the other state's operation.</summary>
        public T SoundSwitch<T>(Spot at) where T : SoundSwitch, new()
        {
            using var building = Node.Building();
            var pair = ButtonPair.Build(node, "sound-switch", at, Icon.Sound, Icon.SoundOff);
            var shifter = pair.Root.Add<T>();
            (shifter.button_on, shifter.button_off, shifter.place_holder) = (pair.Shown, pair.Parked, pair.Parking);
            pair.Shown.Get<Button>().Clicked += shifter.turn_off;
            pair.Parked.Get<Button>().Clicked += shifter.turn_on;
            return shifter;
        }

        /// <summary>One button, named after its first icon, whose face carries the game's switch.</summary>
        public Button SoundImage<T>(Icon on, Icon off, Spot at, Action<T> click, Action<T>? setUp = null)
            where T : SoundImage, new()
        {
            var button = node.Button(on, at);
            var image = button.Face!.Node.Add(setUp);
            (image.spriteOn, image.spriteOff) = (on.Round, off.Round);
            button.Clicked += () => click(image);
            return button;
        }
    }
}

namespace Pluvo.Hub.Tests.Shell;

/// <summary>Steps that the shell's tests share.</summary>
internal static class ShellSteps
{
    extension(TestApp app)
    {
        /// <summary>Writes what a start would have left in the key store, so that one scene can be opened alone.</summary>
        public TestApp WithProfile(params (string Key, string Value)[] keys)
        {
            foreach (string list in (string[])[HubKeys.BgsList, HubKeys.AvatarsList])
                Services.Keys.Save(list, ["one", "two"]);
            foreach (string map in (string[])[HubKeys.BgsColorBack, HubKeys.BgsColorFront, HubKeys.BgsTiled])
                Services.Keys.Save(map, new Dictionary<string, string> { ["one"] = map });
            foreach (var (key, value) in keys)
                Services.Keys.Save(key, value);
            HubDefaults.WriteMissing();
            Services.Analytics.Initialise();
            return app;
        }

        /// <summary>Opens a scene made for the test. A scene named "next" is there to be left for.</summary>
        public TestApp Open(Action<Scene> build)
        {
            app.World.Registry.Scene("trial", build);
            app.World.Registry.Scene("next", _ => { });
            return app.OpenScene("trial");
        }

        public string TextOf(string name) => app.Find(name).FindBelow<Label>()!.Text;

        public TestApp Enter(string digits) => digits.Aggregate(app, (_, digit) => app.Tap($"key {digit}"));

        public int GateAnswer()
        {
            string[] words = app.WaitFor("confirm").TextOf("question").Split(' ');
            return int.Parse(words[0]) * int.Parse(words[2]);
        }

        public TestApp PassGate() => app.Wait(0.6f).Enter($"{app.GateAnswer()}").Tap("confirm").Wait(0.6f);

        public TestApp ToParents() => app.Wait(0.6f).Tap("parents").WaitForScene(HubScenes.Parents).PassGate();

        /// <summary>Drags a time slider's knob to a step.</summary>
        public TestApp Slide(string name, int step)
        {
            var knob = app.Find(name).Get<Slider>().Handle!.Node;
            var track = knob.Parent!.Rect.Bounds;
            return app.Drag(app.PointOf(knob), track.PointAt(new((float)step / TimeWindow.LastStep, 0.5f)));
        }

        /// <summary>The design events of some kinds, once as many as expected have reached the server.</summary>
        public List<(string Name, double? Value)> Reported(int count, params string[] kinds)
        {
            List<(string, double?)> Arrived() =>
                [.. app.Server.Events.Where(sent => kinds.Any(sent.Name.StartsWith)).Select(sent => (sent.Name, sent.Value))];
            app.WaitUntil(() => Arrived().Count >= count);
            return Arrived();
        }
    }
}

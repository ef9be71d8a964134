namespace Pluvo.Hub.Tests.Delivery;

/// <summary>Steps that the delivery tests share.</summary>
internal static class DeliverySteps
{
    extension(TestApp app)
    {
        public TestApp WithFavourites(params string[] games)
        {
            Services.Keys.Save(HubKeys.Favorites, games);
            return app;
        }

        /// <summary>Into a game and out again.</summary>
        public TestApp Play(string game) => app.LaunchFromHub(game).Tap("home").WaitForScene("home");

        public int RequestsFor(string part) => app.Network.Requests.Count(address => address.Contains(part));

        /// <summary>Changes a catalogue on the server.</summary>
        public TestApp Edit(string stem, Func<string, string> change)
        {
            string file = Path.Combine(app.ServedFolder, "catalogues", Catalogues.FileOf(stem));
            string before = File.ReadAllText(file);
            File.WriteAllText(file, change(before));
            Assert.NotEqual(before, File.ReadAllText(file));
            return app;
        }

        public string DataFile(string name) => Path.Combine(app.DataFolder, "files", name);

        /// <summary>The numbers of the "Caso" lines that these steps log.</summary>
        public string CasesDuring(Action steps)
        {
            int before = app.LogLines.Count;
            steps();
            return string.Concat(app.LogLines.Skip(before).Where(line => line.StartsWith("Caso ")).Select(line => line[5]));
        }
    }
}

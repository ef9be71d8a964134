namespace Pluvo.Hub.Tests.Home;

/// <summary>Ways about the home screen that these tests share.</summary>
internal static class HomeRig
{
    private const int MostShuffles = 60;

    public static TestApp Start() => SampleGame.App().GoHome().Settled();

    public static List<Node> Tiles(string tag = TileTags.Game) => Node.FindAllTagged(tag);

    public static string PictureOf(Node tile) => tile.Get<Image>().Sprite?.ShortName ?? "";

    public static List<string> GamesShown() => [.. Tiles().Select(tile => PictureOf(tile).Split('-')[0])];

    public static Node TileOf(string gameId) => Tiles().Single(tile => PictureOf(tile) == $"{gameId}-thumb");

    public static void Rewrite(string key, Func<string, string> valueOf) =>
        Services.Keys.Save(key, Services.Keys.LoadMap(key).Keys.Select(id => KeyValuePair.Create(id, valueOf(id))));

    extension(TestApp app)
    {
        /// <summary>Waits for home, and for the end of its deal.</summary>
        public TestApp Settled() => app.WaitForScene(HubScenes.Home).Step(2).WaitFor("shuffle").Wait(0.6f);

        public TestApp Reopen(string scene = HubScenes.Home, Action? onceBuilt = null)
        {
            new Node("tuner").Add<Tuner>(tuner => tuner.Tune = onceBuilt).Node.KeepAcrossScenes();
            Scenes.Load(scene);
            return scene == HubScenes.Home ? app.Settled() : app.Wait(1);
        }

        /// <summary>Opens home afresh with these chances of the tiles that are no games.</summary>
        public TestApp DealWith(int sponsors, int search) => app.Reopen(onceBuilt: () =>
        {
            var grid = app.Find<GamesDbBehaviourScript>();
            (grid.sponsorAppearPercentage, grid.searchAppearPercentage) = (sponsors, search);
        });

        public Node ShuffleFor(string tag, string picture = "")
        {
            for (int shuffles = 0; shuffles < MostShuffles; shuffles++)
            {
                if (Tiles(tag).Find(tile => PictureOf(tile).StartsWith(picture)) is { } tile)
                    return tile;
                app.Tap("shuffle").Settled();
            }

            throw new PlayException($"No shuffle brought a \"{tag}\" showing \"{picture}\".");
        }

        /// <summary>Taps a game's tile and waits for the game's opening screen.</summary>
        public TestApp Launch(Node tile) => app.Tap(tile).WaitUntil(() => app.Scene.EndsWith("-Open")).Wait(0.5f);

        public TestApp Launch(string gameId) => app.Launch(app.ShuffleFor(TileTags.Game, $"{gameId}-"));

        public TestApp OpenDialog() => app.Tap("heart").Wait(0.6f);

        public TestApp Leave() => app.Tap("home").Settled();

        /// <summary>Waits until the server has these design events in this order, with any others between them.</summary>
        public TestApp ExpectEvents(params string[] names) => app.WaitUntil(() => names.Length == app.Server.Events
            .Aggregate(0, (found, arrived) => found < names.Length && arrived.Name == names[found] ? found + 1 : found));
    }

    /// <summary>Changes the next scene's settings before its first frame.</summary>
    private sealed class Tuner : Component
    {
        public Action? Tune { get; set; }

        protected override void OnSceneLoaded(string scene)
        {
            Tune?.Invoke();
            Node.Destroy();
        }
    }
}

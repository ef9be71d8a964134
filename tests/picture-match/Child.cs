namespace qz025tramelio.Tests;

/// <summary>What a child does in this game, by pointer alone.</summary>
internal static class Child
{
    public static GameController Game => GameController.instance!;

    public static PuzzleSpawner[] Pieces => Game.upBarController.spawners;

    public static TestApp Launch() => new TestApp(new PictureMatchModule()).LaunchFromHub(PictureMatchModule.BaseName);

    /// <summary>The opening scene, without the hub.</summary>
    public static TestApp Open() =>
        new TestApp(new PictureMatchModule()).OpenScene(PictureMatchModule.Open, PictureMatchModule.BaseName);

    public static GridComponent CellOf(int piece) => Game.gridComponents[Pieces[piece].GetId()];

    /// <summary>A covered cell that belongs to no piece.</summary>
    public static GridComponent SpareCell() =>
        Game.gridComponents.First(cell => cell.canCollide && Pieces.All(piece => piece.GetId() != cell.GetId()));

    extension(TestApp app)
    {
        public TestApp EnterGame() => app.Tap("play").WaitForScene(PictureMatchModule.Game).Wait(0.5f);

        public TestApp CloseTutorial() => app.Tap("tutorial/check").Wait(0.4f);

        public TestApp StartLevel() =>
            app.WaitUntil(() => !Game.transition).Wait(0.4f).Tap($"level-{Game.currentLevel}/play");

        public TestApp WaitForCovers() => app.WaitUntil(() => Pieces[0].IsOpen);

        public TestApp ReachTheBoard() => app.EnterGame().CloseTutorial().StartLevel().WaitForCovers();

        public TestApp Drop(int piece, GridComponent cell) =>
            app.WaitUntil(() => Pieces[piece].IsOpen).Drag(Pieces[piece].Node, cell.Node, 0.2f).Step();

        public TestApp Place(params int[] pieces) => pieces.Aggregate(app, (_, piece) => app.Drop(piece, CellOf(piece)));

        public TestApp Miss(int times) => Enumerable.Range(0, times).Aggregate(app, (_, _) => app.Drop(4, SpareCell()));
    }
}

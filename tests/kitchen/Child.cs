/*
 * Plays the kitchen sorting game for its tests. Front is the next item in the queue, and its
 * destination gives the swipe or the arrow key that sorts it. After a move, WaitForTheQueue holds
 * until the game accepts the next one; ClearLevel repeats this until play stops.
 */
namespace qz030Kizmorada.Tests;

/// <summary>Ways of playing, by pointer and key alone.</summary>
internal static class Child
{
    /// <summary>
    /// KeyTo uses the number of the destination as index, so this order has to match the order of
    /// Destination.
    /// </summary>
    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    public static GameController Game => GameController.instance!;

    /// <summary>
    /// Needs at least one item in the queue; with none left, the index fails.
    /// </summary>
    public static Item Front => Game.levelItens[0];

    public static TestApp Launch() => new TestApp(new KitchenModule()).LaunchFromHub(KitchenModule.BaseName);

    /// <summary>The first level, running, without the hub.</summary>
    public static TestApp AtTheTable() =>
        new TestApp(new KitchenModule()).OpenScene(KitchenModule.Game, KitchenModule.BaseName).Wait(0.5f).Tap("check").Step();

    extension(TestApp app)
    {
        public TestApp GoToTheTable() => app.Tap("play").WaitForScene(KitchenModule.Game).Wait(0.5f).Tap("check").Step();

        public TestApp SwipeTo(Destination destination) => app.Swipe(Screen.Centre, destination.Way * 160);

        public TestApp KeyTo(Destination destination) => app.Key(Arrows[(int)destination]);

        public TestApp WaitForTheQueue() => app.WaitUntil(() => Game.moveAllowed);

        public TestApp SortOne() => app.KeyTo(Front.destination).WaitForTheQueue();

        /// <summary>Swipes and presses keys by turns until the level ends, thinking so long before each move.</summary>
        public TestApp ClearLevel(float thinking = 0)
        {
            while (Game.play)
            {
                var destination = Front.destination;
                app.Wait(thinking);
                (Game.levelItens.Count % 2 == 0 ? app.SwipeTo(destination) : app.KeyTo(destination)).WaitForTheQueue();
            }

            // Play may also stop with items still waiting; such a level fails here and does not
            // pass as cleared.
            Assert.Empty(Game.levelItens);
            return app.WaitUntil(Game.GetResetTimer);
        }
    }
}

namespace qz001memor.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    public static TestApp Launch() => new TestApp(new MemoryModule()).LaunchFromHub(MemoryModule.BaseName);

    /// <summary>The board without the hub, and so without the sound flag or a favourite state.</summary>
    public static TestApp AtTheBoard() =>
        new TestApp(new MemoryModule()).OpenScene(MemoryModule.Play, MemoryModule.BaseName).Wait(1);

    public static List<Card[]> Pairs() =>
        [.. Node.FindAll<Card>().GroupBy(card => card.get_front().Name).Select(pair => pair.ToArray())];

    extension(TestApp app)
    {
        public TestApp GoToTheBoard() =>
            app.Tap("play").WaitForScene(MemoryModule.Instructions).Tap("play").WaitForScene(MemoryModule.Play).Wait(1);

        /// <summary>The board polls the pointer, so a card is tapped at its place.</summary>
        public TestApp Turn(Card card) => app.TapAt(app.PointOf(card.Node));

        public TestApp Match(Card[] pair) => app.Turn(pair[0]).Turn(pair[1]).WaitUntil(() => !pair[0].IsAlive);

        /// <summary>Plays like a small child: four seconds a try, and only the last six cards remembered.</summary>
        public TestApp PlayForgetfully(Action<int> afterTry)
        {
            var whim = new Random(5);
            List<Card> seen = [];
            for (int tries = 1; app.Scene == MemoryModule.Play; tries++)
            {
                var cards = Node.FindAll<Card>();
                var first = seen.Find(card => Twin(card) is not null) ?? Guess(cards);
                var second = Twin(first) ?? Guess([.. cards.Where(card => card != first)]);
                app.Wait(1.3f).Turn(first).Wait(1.3f).Turn(second).Wait(0.5f);
                afterTry(tries);
                app.Wait(0.9f);
                seen = [.. seen.Except([first, second]).Concat([first, second]).Where(card => card.IsAlive).TakeLast(6)];
            }

            return app;

            Card? Twin(Card of) => seen.Find(card => card != of && card.get_front().Name == of.get_front().Name);

            Card Guess(List<Card> cards) => cards.OrderBy(seen.Contains).ThenBy(_ => whim.Next()).First();
        }
    }
}

/*
 * Shows the rules as an endless demonstration on four face-down cards, with a button that starts
 * the game. Build lays out the panel and hands the first and third card to Demonstrate, which runs
 * on the hand and uses TurnTo for each turn.
 */
namespace qz001memor;

/// <summary>How to play, without reading: a hand turns two cards, which are alike, over and over.</summary>
internal static class InstructionsScene
{
    private const float CardStep = 190;
    private const float CardY = 0;

    public static void Build(Scene scene)
    {
        var frame = new Frame(scene, "park");
        frame.Clouds();
        frame.MainButton(Icon.Play, frame.Flow.Load_game);
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        scene.Puppet(Animal.Capybara, 2.4f, new(-5.1f, -3.2f));

        var panel = scene.Hud.Panel((0, 20), 840, 330);
        panel.Ribbon("Ache as cartas iguais!", (0, 180), width: 640);
        // Centres the row on the panel: i - 1.5 gives x -285, -95, 95 and 285.
        Image[] cards = [.. Enumerable.Range(0, 4).Select(i => panel.Picture("cards/back", (CardStep * (i - 1.5f), CardY)))];
        var hand = panel.Hand(Gesture.Tap, (-1.5f * CardStep, CardY));
        hand.Run(Demonstrate(hand, [cards[0], cards[2]]));
    }

    private static IEnumerator<Wait> Demonstrate(TutorialHand hand, Image[] pair)
    {
        while (true)
        {
            foreach (var card in pair)
            {
                yield return Wait.Seconds(0.5f);
                hand.Show(Gesture.Tap, Screen.PointOf(card.Node) + new Vector2(30, -40));
                yield return Wait.Seconds(0.5f);
                yield return Wait.For(TurnTo(card, "cards/strawberry"));
            }

            foreach (var card in pair)
                Effects.Sparkles(card.Node);
            yield return Wait.Seconds(1.4f);
            // Both cards turn back together, unawaited; their 0.2 seconds are over before the next
            // round's first tap, a second later.
            foreach (var card in pair)
                hand.Run(TurnTo(card, "cards/back"));
        }
    }

    private static IEnumerator<Wait> TurnTo(Image card, string picture)
    {
        yield return Wait.For(card.Node.ScaleXTo(0, 0.1f).Ease(Ease.Linear));
        // The picture is swapped while the card has no width, so the change itself is not seen.
        card.Sprite = Assets.Sprite(picture);
        yield return Wait.For(card.Node.ScaleXTo(1, 0.1f).Ease(Ease.Linear));
    }
}

namespace PluvoGames.Games.QZ031;

/// <summary>How ticks and used chances come and go. Either move replaces the other.</summary>
internal static class Marks
{
    public static void Show(Node mark, float seconds) => mark.ScaleTo(Vector3.One, seconds).Ease(Ease.OutElastic);

    public static void Hide(Node mark, float seconds) => mark.ScaleTo(Vector3.Zero, seconds).Ease(Ease.Linear);
}

namespace Pluvo.Engine;

/// <summary>Tweens of colours and of interface elements.</summary>
public static class PictureTweens
{
    private static readonly Channel GroupAlpha =
        Channel.Of<DrawGroup>(TweenKind.GroupAlpha, group => new(group.Alpha), (group, value) => group.Alpha = value.X);

    private static readonly Channel Fill =
        Channel.Of<Image>(TweenKind.Fill, image => new(image.Fill), (image, value) => image.Fill = value.X);

    private static readonly Channel Anchored =
        Channel.Of<UiRect>(TweenKind.Position, rect => new(rect.Position, 0, 0), (rect, to) => rect.Position = to.AsVector2());

    public static PropertyTween ColourTo(this Drawable drawable, Colour colour, float seconds = 1) =>
        new(drawable, Channel.Colour, Axes.All, Channel.Numbers(colour), seconds);

    /// <summary>Colours everything drawn on the object or under it.</summary>
    public static BranchTween ColourTo(this Node node, Colour colour, float seconds = 1) =>
        new(node, Axes.All, Channel.Numbers(colour), seconds);

    public static PropertyTween FadeTo(this Drawable drawable, float alpha, float seconds = 1) =>
        new(drawable, Channel.Colour, Axes.W, new(alpha), seconds);

    /// <summary>Fades everything drawn on the object or under it.</summary>
    public static BranchTween FadeTo(this Node node, float alpha, float seconds = 1) => new(node, Axes.W, new(alpha), seconds);

    public static PropertyTween FadeTo(this DrawGroup group, float alpha, float seconds = 1) =>
        new(group, GroupAlpha, Axes.X, new(alpha), seconds);

    public static PropertyTween FillTo(this Image image, float fill, float seconds = 1) =>
        new(image, Fill, Axes.X, new(fill), seconds);

    /// <summary>Moves to a position counted in pixels from the anchor.</summary>
    public static PropertyTween SlideTo(this UiRect rect, Vector2 position, float seconds = 1) =>
        new(rect, Anchored, Axes.XY, new(position, 0, 0), seconds);

    /// <summary>Jumps to a position counted in pixels from the anchor, and comes back.</summary>
    public static PropertyTween SlideFrom(this UiRect rect, Vector2 position, float seconds = 1) =>
        rect.SlideTo(position, seconds).Back();

    /// <summary>Writes a text from left to right, with random digits in the places not yet written.</summary>
    public static EasedTween RollTo(this Label label, string text, float seconds = 1)
    {
        // Every new text has to be lettered afresh, so the digits change only as often as the eye can follow.
        const int framesPerRoll = 4;
        var letters = new char[text.Length];
        var frame = 0;
        return new CustomTween(label, seconds, Roll, new(label, TweenKind.Text, Axes.X)).Ease(Ease.Linear);

        void Roll(float amount)
        {
            if (frame++ % framesPerRoll != 0 && amount < 1)
                return;
            for (var i = 0; i < letters.Length; i++)
                letters[i] = i + 1 <= amount * letters.Length ? text[i] : (char)('0' + Rng.Cosmetic.Next(10));
            label.Text = new string(letters);
        }
    }
}

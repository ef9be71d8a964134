namespace qz032tarquela;

/// <summary>The game's ways of showing windows and pictures.</summary>
public static class Showing
{
    private const float PopFrom = 0.7f;

    /// <summary>By scale, so that what is hidden stays active.</summary>
    public static void SetShown(this Node window, bool shown)
    {
        window.Scale = shown ? 1 : 0;
        if (shown)
            window.FindBelow<Springy>()?.Bump(PopFrom);
    }

    public static void ShowAtOwnSize(this Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.UseNativeSize();
    }

    /// <summary>Jumps to one opacity and goes steadily to another, in unscaled time.</summary>
    public static void FadeBetween(this Graphic graphic, float from, float to, float seconds)
    {
        graphic.Tint = Colour.White.WithAlpha(from);
        graphic.CrossFade(to, seconds);
    }

    /// <summary>Shows one of the start light's pictures. The last fades away and is then hidden.</summary>
    public static IEnumerator<Wait> StartLight(Image image, Sprite?[] lights, int light, Action hide)
    {
        const float fadeTime = 1.3f;
        image.Tint = Colour.White;
        image.ShowAtOwnSize(lights[light]);
        if (light < lights.Length - 1)
            yield break;
        image.CrossFade(0, fadeTime);
        yield return Wait.Seconds(fadeTime);
        hide();
    }
}

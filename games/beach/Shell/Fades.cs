namespace qz018tovikepraia;

/// <summary>The fades of a sheet over the whole screen. They ignore the time scale.</summary>
internal static class Fades
{
    public const float Seconds = 1;

    extension(Image sheet)
    {
        public void fadeIn()
        {
            sheet.Node.Active = true;
            sheet.CrossFade(1, Seconds);
        }

        public void fadeOut() => sheet.CrossFade(0, Seconds);

        public void Clear() => (sheet.Tint, sheet.Node.Active) = (Colour.White.WithAlpha(0), true);
    }
}

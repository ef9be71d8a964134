namespace Pluvo.Engine;

/// <summary>The logical screen, origin bottom left, which the window scales to fit. "Pixels" always means these.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Area Area => new(0, 0, Width, Height);
}

namespace qz018tovikepraia;

/// <summary>What stands lower on the sand is drawn in front.</summary>
internal static class Depth
{
    public static int OrderAt(float height) => (int)(height * -100);
}

namespace Pluvo.Common;

/// <summary>The colours of the house style.</summary>
public static class Palette
{
    /// <summary>Outlines and reading text.</summary>
    public static readonly Colour Ink = Colour.Hex(0x3a2547);
    public static readonly Colour Sky = Colour.Hex(0x4db5ff);
    public static readonly Colour Leaf = Colour.Hex(0x56c25b);
    public static readonly Colour Sun = Colour.Hex(0xffcb2e);
    public static readonly Colour Orange = Colour.Hex(0xff9a2e);
    public static readonly Colour Coral = Colour.Hex(0xff5d5d);
    public static readonly Colour Pink = Colour.Hex(0xff6f9f);
    public static readonly Colour Violet = Colour.Hex(0x9b6dff);
    public static readonly Colour Cream = Colour.Hex(0xfff6dc);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Colour Grey = Colour.Hex(0xb3abc4);

    private static readonly Colour[] Brights = [Sky, Leaf, Sun, Orange, Coral, Pink, Violet];

    /// <summary>The seven bright colours in turn, for a row of things that should each have its own.</summary>
    public static Colour Bright(int index) => Brights[Math.Abs(index % Brights.Length)];
}

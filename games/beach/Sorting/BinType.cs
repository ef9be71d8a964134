namespace qz018tovikepraia;

/// <summary>The kinds of litter as the bins, the stock and the offered piece number them.</summary>
public static class BinType
{
    public const int Paper = 0;
    public const int Plastic = 1;
    public const int Metal = 2;
}

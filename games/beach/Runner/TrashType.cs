namespace qz018tovikepraia;

/// <summary>The kinds of litter as the runner numbers them. The bins count otherwise: <see cref="BinType"/>.</summary>
public static class TrashType
{
    public const int Plastic = 0;
    public const int Paper = 1;
    public const int Metal = 2;
}

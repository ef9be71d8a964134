namespace qz010lotur;

/// <summary>The pictures that a trial package may bring.</summary>
public enum AssetsToLoad
{
    CAPA_LUNJA,
    CAPA_LUNJA_BRACO,
    KROLO,
}

namespace qz010lotur;

/// <summary>The board with a character's three bars.</summary>
public sealed class BarraDeAtributos : Component
{
    /// <summary>The width of a fill at scale 1, in its bar's units.</summary>
    public const float FillWidth = 10;

    private const float FullScale = 0.97f;

    public void AbrirPersonagem(CharacterSelectable cs)
    {
        Fill("Barra1", cs.Forca);
        Fill("Barra2", cs.Agilidade);
        Fill("Barra3", cs.Especial);
    }

    private void Fill(string bar, int value)
    {
        var (fill, share) = (Node[bar]["Quantidade"], value / 100f);
        fill.LocalScale = new Vector3(FullScale * share, 0.8f, 0.8f);
        fill.LocalPosition = new Vector3((share - 1) * FillWidth / 2 * FullScale, 1, 0);
    }
}

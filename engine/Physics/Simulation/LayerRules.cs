namespace Pluvo.Engine;

/// <summary>Which layers pass through each other. All meet unless a scene says otherwise.</summary>
internal sealed class LayerRules
{
    public const int Count = 32;

    private readonly bool[,] apart = new bool[Count, Count];

    public void KeepApart(int first, int second) => apart[first, second] = apart[second, first] = true;

    public bool Meet(Node a, Node b) => !apart[a.Layer, b.Layer];

    public void Clear() => Array.Clear(apart);
}

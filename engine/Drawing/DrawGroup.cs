namespace Pluvo.Engine;

/// <summary>Sorts an object and its descendants as one picture, inside which later siblings cover earlier ones.</summary>
public class DrawGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the opacity of everything in the group.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False lets every press pass through the group.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>Inside another group, it is still sorted by its own order, as if it stood outside.</summary>
    public bool StandsApart { get; set; }

    /// <summary>Brings its object's pose up to date before it is drawn or hit.</summary>
    internal virtual void Prepare()
    {
    }
}

namespace Pluvo.Engine;

/// <summary>Makes the toggles that name it as their group a choice of one.</summary>
public sealed class ToggleSet : Component
{
    private Toggle? latest;

    /// <summary>Whether a click on the chosen toggle turns it off.</summary>
    public bool MayBeEmpty { get; set; }

    public Toggle? Chosen => latest.Live is { IsOn: true } ? latest : null;

    internal void Choose(Toggle toggle)
    {
        var before = Chosen;
        latest = toggle;
        if (before != toggle)
            before?.IsOn = false;
    }
}

namespace qz018tovikepraia;

/// <summary>Says which generation of controllers a scene keeps: one for each phase, or the older single one.</summary>
public sealed class VersionController : Component
{
    public bool legacy;

    public bool checkLegacy() => legacy;
}

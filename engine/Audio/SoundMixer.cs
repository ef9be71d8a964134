namespace Pluvo.Engine;

/// <summary>A game's named groups under one master; each name is also the parameter that sets its group's decibels.</summary>
public sealed class SoundMixer : Asset
{
    public SoundMixer(string name, params string[] groups) : base(name) =>
        Groups = [Master, .. groups.Where(group => group != Master.Name).Select(group => new SoundGroup(group, Master))];

    public SoundGroup Master { get; } = new("Master");

    public IReadOnlyList<SoundGroup> Groups { get; }

    /// <summary>The group of that name, in any case, or null.</summary>
    public SoundGroup? Group(string? name)
    {
        for (var i = 0; i < Groups.Count; i++)
        {
            if (string.Equals(Groups[i].Name, name, StringComparison.OrdinalIgnoreCase))
                return Groups[i];
        }
        return null;
    }

    public float Decibels(string parameter) => Group(parameter)?.Decibels ?? 0;

    /// <summary>An unknown parameter is logged and changes nothing.</summary>
    public void SetDecibels(string parameter, float decibels)
    {
        if (Group(parameter) is { } group)
            group.Decibels = decibels;
        else
            Log.Warning($"The mixer '{Name}' has no parameter '{parameter}'.");
    }
}

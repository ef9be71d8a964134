/*
 * Finds each track's part by path under the root and keeps one resting value and user count per
 * part and property. StateLayer calls Take on entering a state, Pose while it plays and Release on
 * leaving. Pose and Release index the stored rests directly, so Take must come first.
 */
namespace Pluvo.Engine;

/// <summary>Ties a player's tracks to its parts, and remembers how each part rests while any state drives it.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<string, Node?> parts = new() { [""] = root };
    private readonly Dictionary<(string Path, TrackProperty Property), (Vector4 Value, int Users)> rests = [];

    public void Take(State state)
    {
        foreach (var track in state.Tracks)
        {
            if (track.Property is not { } property)
                continue;
            // An unknown key gives zero users, so the value is read now; a second user raises the
            // count to 2 and keeps the value read before posing.
            var rest = rests.GetValueOrDefault((track.Path, property));
            if (rest.Users == 0 && Part(track.Path) is { } part)
                rest.Value = property.Read(part);
            rests[(track.Path, property)] = (rest.Value, rest.Users + 1);
        }
    }

    public void Release(State state)
    {
        foreach (var track in state.Tracks)
        {
            if (track.Property is not { } property)
                continue;
            var (value, users) = rests[(track.Path, property)];
            rests[(track.Path, property)] = (value, users - 1);
            // The count is from before this release, so 1 means the last user.
            if (users == 1 && !state.Keeps && Part(track.Path) is { } part)
                property.Write(part, value);
        }
    }

    public void Pose(State state, float time)
    {
        foreach (var track in state.Tracks)
        {
            if (Part(track.Path) is { } part)
                track.Apply(part, time, track.Property is { } property ? rests[(track.Path, property)].Value : default);
        }
    }

    private Node? Part(string path)
    {
        if (!parts.TryGetValue(path, out var part))
        {
            // A missing part is cached as null, so its error is logged once.
            parts[path] = part = root.FindChild(path);
            if (part is null)
                Log.Error($"\"{root.Name}\" has no part \"{path}\" to animate.");
        }

        return part.Live;
    }
}

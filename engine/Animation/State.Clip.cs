namespace Pluvo.Engine;

// The clip: tracks on the player's object or on parts of it. Poses count from where the part rests.
public sealed partial class State
{
    private readonly HashSet<string> picturesSought = [];
    private string path = "";
    private Ease curve = Engine.Ease.InOutSine;

    internal List<Track> Tracks { get; } = [];

    internal bool Keeps { get; private set; }

    /// <summary>Aims the tracks that follow at a descendant, such as "body/arm"; "" is the player's own object.</summary>
    public State Part(string path)
    {
        this.path = path;
        return this;
    }

    /// <summary>Sets the curve between keys for the tracks that follow; it starts as sine in-out.</summary>
    public State Ease(Ease ease)
    {
        curve = ease;
        return this;
    }

    /// <summary>Leaves the parts as they are when the state ends; otherwise they go back to rest.</summary>
    public State Keep()
    {
        Keeps = true;
        return this;
    }

    /// <summary>Shows the named pictures in turn.</summary>
    public State Pictures(params KeyFrame<string>[] names) => Steps(null, names, (part, name) =>
    {
        // A game's package is unloaded before its last scene ends, so a picture is missed only when first sought.
        if (Assets.Find<Sprite>(name) is { } sprite)
            Show(part, sprite);
        else if (!picturesSought.Contains(name))
            Log.Error($"There is no picture \"{name}\" for the state \"{Name}\".");
        picturesSought.Add(name);
    });

    /// <summary>Shows the pictures in turn.</summary>
    public State Pictures(IEnumerable<Sprite> sprites) =>
        Steps(null, [.. sprites.Select(sprite => new KeyFrame<Sprite>(null, sprite))], Show);

    /// <summary>Shows the pictures "stem-1" to "stem-count" in turn.</summary>
    public State FlipBook(string stem, int count) =>
        Pictures([.. Enumerable.Range(1, count).Select(number => new KeyFrame<string>(null, $"{stem}-{number}"))]);

    /// <summary>Slides the part sideways from its resting place, in its parent's units.</summary>
    public State X(params KeyFrame<float>[] keys) => Blend(TrackProperty.X, keys, Vector4.Add);

    /// <summary>Lifts the part from its resting place, in its parent's units.</summary>
    public State Y(params KeyFrame<float>[] keys) => Blend(TrackProperty.Y, keys, Vector4.Add);

    /// <summary>Turns the part from its resting angle, in degrees anticlockwise.</summary>
    public State Turn(params KeyFrame<float>[] keys) => Blend(TrackProperty.Angle, keys, Vector4.Add);

    /// <summary>Multiplies the part's resting scale.</summary>
    public State Scale(params KeyFrame<float>[] keys) => ScaleX(keys).ScaleY(keys);

    public State ScaleX(params KeyFrame<float>[] keys) => Blend(TrackProperty.Width, keys, Vector4.Multiply);

    public State ScaleY(params KeyFrame<float>[] keys) => Blend(TrackProperty.Height, keys, Vector4.Multiply);

    /// <summary>Sets the opacity of the part and everything under it.</summary>
    public State Alpha(params KeyFrame<float>[] keys) => Blend(TrackProperty.Alpha, keys, (_, value) => value);

    /// <summary>Sets the colour, but not the opacity, of the part and everything under it.</summary>
    public State Tint(params KeyFrame<Colour>[] keys) =>
        Blend(TrackProperty.Tint, keys, Channel.Numbers, (_, value) => value);

    /// <summary>Switches the part on and off.</summary>
    public State Active(params KeyFrame<bool>[] keys) => path == ""
        ? throw new InvalidOperationException("Choose a part first: switching the player's own object off would end the clip.")
        : Steps(TrackProperty.Active, keys, (part, on) => part.Active = on);

    /// <summary>A procedural track: called every frame with the part and the time, 0 to 1. It puts nothing back.</summary>
    public State Drive(Action<Node, float> pose) => Add(null, (part, time, _) => pose(part, time));

    private static void Show(Node part, Sprite sprite)
    {
        if (part.GetOrNull<SpriteView>() is { } view)
            view.Sprite = sprite;
        else if (part.GetOrNull<Image>() is { } image)
            image.Sprite = sprite;
    }

    private State Blend(TrackProperty property, KeyFrame<float>[] keys, Func<Vector4, Vector4, Vector4> combine) =>
        Blend(property, keys, value => new Vector4(value), combine);

    private State Blend<T>(
        TrackProperty property, KeyFrame<T>[] keys, Func<T, Vector4> numbers, Func<Vector4, Vector4, Vector4> combine)
    {
        var timeline = new Timeline<T>(keys, stepped: false);
        var ease = curve;
        return Add(property, (part, time, rest) =>
        {
            var (before, after, between) = timeline.Around(time);
            property.Write(part, combine(rest, Vector4.Lerp(numbers(before), numbers(after), ease.At(between))));
        });
    }

    private State Steps<T>(TrackProperty? property, KeyFrame<T>[] keys, Action<Node, T> show)
    {
        var timeline = new Timeline<T>(keys, stepped: true);
        return Add(property, (part, time, _) => show(part, timeline.Around(time).Before));
    }

    private State Add(TrackProperty? property, Action<Node, float, Vector4> apply)
    {
        Tracks.Add(new(path, property, apply));
        return this;
    }
}

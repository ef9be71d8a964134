namespace Pluvo.Engine;

/// <summary>Tweens, pauses and calls in a row. Its steps run on its clock and stop with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float length;

    internal Sequence(Entity owner)
        : base(owner, 0)
    {
    }

    internal override float Seconds => length;

    /// <summary>Plays the tween when everything before it is over.</summary>
    public Sequence Next(Tween tween)
    {
        lastStart = length;
        return With(tween);
    }

    /// <summary>Plays the tween together with the step before it.</summary>
    public Sequence With(Tween tween)
    {
        tween.Parent = this;
        steps.Add((lastStart, tween));
        length = MathF.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Next(new Sequence(Owner).Then(action));

    private protected override void StartRound()
    {
        foreach (var step in steps)
            step.Tween.Rewind();
    }

    private protected override void Show(float time, int round)
    {
        for (var i = 0; i < steps.Count && !IsDone; i++)
            steps[i].Tween.Advance(time - steps[i].Start);
    }
}

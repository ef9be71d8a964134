namespace Pluvo.Desktop;

/// <summary>Turns real time into fixed steps of logic, whatever the display's rate.</summary>
public sealed class StepClock(TimeSpan start)
{
    public const int MostStepsAtOnce = 4;

    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1 / 60.0);

    // A display at 60 Hz wakes the loop a little early or late. Without slack, that would give frames of no step and of two.
    private static readonly TimeSpan Slack = Step / 4;

    private TimeSpan due = start;

    /// <summary>How many steps to run now. After a stall, the time that a few steps cannot make up is dropped.</summary>
    public int Take(TimeSpan now)
    {
        if (now + Slack < due)
            return 0;

        var steps = 1 + (int)Math.Max(0, (now - due - Slack) / Step);
        due = steps > MostStepsAtOnce ? now + Step : due + steps * Step;
        return Math.Min(steps, MostStepsAtOnce);
    }

    /// <summary>
    /// Leaves out, up to that many, the steps whose time has wholly gone by, as after a sleep, and answers how many: the one
    /// due now is still to be taken.
    /// </summary>
    public int Skip(TimeSpan now, int most)
    {
        var skipped = (int)Math.Clamp(Math.Floor((now - due) / Step), 0, most);
        due += skipped * Step;
        return skipped;
    }

    /// <summary>How long to sleep before the next step.</summary>
    public TimeSpan Rest(TimeSpan now) => now + Slack < due ? due - now : TimeSpan.Zero;
}

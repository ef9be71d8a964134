namespace qz008pamin;

/// <summary>A figure of three to six numbered dots, to be joined in order in one drag.</summary>
public sealed class Sequence : Component
{
    public Node? sequence_1, sequence_2, sequence_3, sequence_4, sequence_5, sequence_6;

    /// <summary>How many dots it has.</summary>
    public int type_interaction;

    /// <summary>It is leaving the field, completed (true) or broken.</summary>
    public event Action<bool>? Settled;

    /// <summary>How many dots have been touched.</summary>
    public int actual_sequence { get; private set; }

    /// <summary>The drag has touched the figure's own collider.</summary>
    public bool hit { get; private set; }

    public Sequence_object[] Dots() =>
    [
        .. new[] { sequence_1, sequence_2, sequence_3, sequence_4, sequence_5, sequence_6 }
            .Take(type_interaction).Select(dot => dot!.Get<Sequence_object>()),
    ];

    public void hitObjects(int value)
    {
        if (value != ++actual_sequence)
            Settle(completed: false, nameof(Canvas_Controller.Hit));
    }

    public void Mouse_over_on() => hit = true;

    public void Mouse_over_off()
    {
        if (type_interaction is < 3 or > 6)
            return;
        if (Dots().All(dot => dot.hit))
        {
            qz008Sound_controller.instance.playSequenceRight();
            Settle(completed: true, nameof(Canvas_Controller.Point));
        }
        else
        {
            BreakIfBegun(nameof(Canvas_Controller.Hit));
        }
    }

    /// <summary>The drag touched the spider, for which the life is already taken.</summary>
    public void HitEnemy() => BreakIfBegun(nameof(Canvas_Controller.DropSequence));

    public void Restart() => Node.Destroy();

    private void BreakIfBegun(string report)
    {
        hit = false;
        if (!Dots().Any(dot => dot.hit))
            return;
        qz008Sound_controller.instance.playSequenceWrong();
        Settle(completed: false, report);
    }

    private void Settle(bool completed, string report)
    {
        // It stays until the frame's end, and may be judged again before then.
        if (!Enabled)
            return;
        Enabled = false;
        Tagged.TellFirst(Tags.Canvas, report);
        Tagged.TellFirst(Tags.Player, completed ? nameof(Player_lv2.Change_dance) : nameof(Player_lv2.Hit));
        Settled?.Invoke(completed);
        Node.Destroy();
    }
}

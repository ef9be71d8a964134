namespace qz008pamin;

/// <summary>Makes the next dot beckon, draws the line so far, plays a rising scale and sends the figure off.</summary>
public sealed class SequenceShow : Component
{
    private static readonly float[] Scale = [1, 1.122f, 1.26f, 1.335f, 1.498f, 1.682f];

    public LineView line = null!;
    public Node picture = null!;

    private Sequence sequence = null!;
    private Sequence_object[] dots = [];
    private int joined;

    protected override void OnStart()
    {
        sequence = Get<Sequence>();
        dots = sequence.Dots();
        sequence.Settled += SendOff;
        picture.ScaleFrom(0.3f, 0.4f);
        Audio.Play("sfx/bubble", volume: 0.5f);
    }

    protected override void OnLateFrame()
    {
        // A dot touched out of turn has already settled the sequence, and stays silent.
        if (!sequence.Enabled)
            return;
        for (; joined < sequence.actual_sequence; joined++)
            Audio.Play("cues/dot", pitch: Scale[joined]);

        line.Points.Clear();
        for (int i = 0; i < dots.Length; i++)
        {
            // The beckoning holds while the screen rests.
            var face = dots[i].Node["face"];
            if (i != joined)
                face.Scale = 1;
            else if (!Rest.HoldsAt(Node))
                face.Scale = 1.14f + 0.1f * MathF.Sin(Time.Now * 8);
            if (i < joined)
                line.Points.Add(dots[i].Node.XY);
        }

        if (joined > 0 && joined < dots.Length)
            line.Points.Add(Camera.Main.ToWorld(Input.Pointer.Position));
    }

    private void SendOff(bool completed)
    {
        if (!completed)
        {
            Array.ForEach(dots, dot => Effects.Puff(dot.Node));
            return;
        }

        Effects.Sparkles(Node);
        var prize = picture.Copy(at: picture.Position);
        prize.MoveYTo(prize.Y + 1.5f, 0.7f).Unscaled();
        prize.ScaleTo(0, 0.7f).Ease(Ease.InBack).Unscaled().Then(prize.Destroy);
    }
}

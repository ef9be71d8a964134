namespace Pluvo.Engine;

/// <summary>A punch or a shake: an offset laid over a property, which leaves no trace however it ends.</summary>
internal sealed class Wobble : Tween
{
    private readonly Channel channel;
    private readonly Func<float, Vector3> offsetAt;
    private Vector4 offset;
    private Vector4 under;
    private Vector4 written;

    public Wobble(Node node, Channel channel, float seconds, Func<float, Vector3> offsetAt)
        : base(node, seconds)
    {
        this.channel = channel;
        this.offsetAt = offsetAt;
    }

    /// <summary>Swings from side to side through <paramref name="swings"/> points a second, never twice the same way.</summary>
    public static Wobble Shake(Node node, Channel channel, Vector3 strength, float seconds, int swings, float chaos, bool fades)
    {
        var random = Rng.Cosmetic;
        var stops = new Vector3[Math.Max(2, (int)(swings * seconds)) + 2];
        var angle = random.NextSingle() * MathF.Tau;
        for (var i = 1; i < stops.Length - 1; i++)
        {
            angle += MathF.PI + random.Between(-chaos, chaos) * Maths.ToRadians;
            var reach = fades ? 1 - (i - 1f) / (stops.Length - 2) : 1;
            stops[i] = strength * reach * new Vector3(MathF.Cos(angle), MathF.Sin(angle), i % 2 * 2 - 1);
        }

        return new(node, channel, seconds, t =>
        {
            var place = t * (stops.Length - 1);
            var i = Math.Min((int)place, stops.Length - 2);
            return Vector3.Lerp(stops[i], stops[i + 1], Ease.InOutSine.At(place - i));
        });
    }

    public void Lay()
    {
        under = channel.Read(Owner);
        channel.Write(Owner, under + offset);
        written = channel.Read(Owner);
    }

    public void Lift()
    {
        if (!Owner.IsAlive)
            return;

        // Untouched, the property gets its old value back to the last bit; otherwise it keeps what was done to it.
        var present = channel.Read(Owner);
        channel.Write(Owner, present == written ? under : present - offset);
    }

    private protected override void Show(float time, int round) => offset = new(offsetAt(Seconds > 0 ? time / Seconds : 1), 0);
}

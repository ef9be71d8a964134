namespace Pluvo.Engine;

/// <summary>
/// Throws small pictures. Lengths are in units of a hundred pixels, on a canvas too, so one effect serves both.
/// It draws from the cosmetic random stream.
/// </summary>
public sealed class ParticleEmitter : Drawable, IDormant
{
    private const float PixelsPerUnit = 100;
    private const float DotSize = 0.16f;
    private const int TintSteps = 16;

    /// <summary>Each particle shows one of these; with none, a dot.</summary>
    public Sprite[] Sprites = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Colour[] Colours = [];

    /// <summary>Particles a second while it plays.</summary>
    public float Rate;

    /// <summary>Particles thrown at once each time it starts playing.</summary>
    public int Burst;

    /// <summary>For how long <see cref="Rate"/> applies after it starts playing.</summary>
    public float Seconds = float.PositiveInfinity;

    /// <summary>Starts playing whenever it is enabled.</summary>
    public bool AutoPlay = true;

    /// <summary>Starts as if it had been playing for a lifetime already: for snow, bubbles and the like.</summary>
    public bool StartsFull;

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroyWhenDone;

    /// <summary>Particles stay behind when the object moves; otherwise they are carried along.</summary>
    public bool InWorldSpace = true;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled;

    /// <summary>No more than this many live at once.</summary>
    public int Limit = 300;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Box;

    /// <summary>Degrees anticlockwise from the object's x axis.</summary>
    public float Direction = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread = 360;

    public Interval Life = (0.6f, 1);
    public Interval Speed = (1, 3);

    /// <summary>Multiplies the picture's own size.</summary>
    public Interval Size = 1;

    /// <summary>The angle at birth.</summary>
    public Interval Angle;

    /// <summary>Degrees a second.</summary>
    public Interval Spin;

    /// <summary>Flips a second, as a falling scrap of paper makes.</summary>
    public Interval Flutter;

    public Vector2 Gravity;

    /// <summary>Air resistance: the rate at which speed is lost.</summary>
    public float Drag;

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife = [1];

    /// <summary>Tints spread evenly over a particle's life. As it stands, a particle fades in its last third.</summary>
    public Colour[] ColourOverLife = [Colour.White, Colour.White, Colour.White, new(1, 1, 1, 0)];

    private Particle[] particles = [];
    private float played;
    private float owed;
    private bool isStarting;
    private bool hasPlayed;

    /// <summary>It is still throwing particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>It is throwing particles, or some are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count { get; private set; }

    /// <summary>Stopped and empty, it has nothing to move; one that still has to remove itself is not.</summary>
    bool IDormant.IsDormant => !IsPlaying && !(DestroyWhenDone && hasPlayed);

    /// <summary>Starts from the beginning, burst included, later in this frame. Live particles carry on.</summary>
    public void Play()
    {
        IsEmitting = true;
        isStarting = true;
        hasPlayed = true;
        played = 0;
        owed = 0;
    }

    /// <summary>Throws no more; live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    /// <summary>Throws that many now, from where the object is, whether it is playing or not.</summary>
    public void Throw(int count)
    {
        count = Math.Min(count, Limit - Count);
        if (count <= 0)
            return;
        hasPlayed = true;
        if (particles.Length < Count + count)
            Array.Resize(ref particles, Math.Min(Limit, 2 * (Count + count) + (int)Math.Min(Limit, Rate * Life.Most)));

        var space = Matrix4x4.CreateScale(Node.FindAbove<Canvas>() is null ? 1 : PixelsPerUnit);
        if (InWorldSpace)
            space *= Node.WorldMatrix;
        for (var i = 0; i < count; i++)
            particles[Count++] = Make(space);
    }

    protected internal override void Draw(Painter painter)
    {
        if (InWorldSpace)
            painter.UseSpace(Matrix4x4.CreateTranslation(0, 0, Node.Position.Z));
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var share = particle.Age / particle.Life;
            var (before, after, between) = Around(SizeOverLife, share);
            var scale = particle.Size * particle.Unit * float.Lerp(before, after, between);
            var colour = Colour * particle.Colour * TintAt(share);
            if (particle.Sprite is { } sprite)
            {
                var flip = new Vector2(1, MathF.Abs(MathF.Cos(particle.Age * particle.Flutter * MathF.PI)));
                painter.Picture(sprite, particle.Position, sprite.WorldSize * flip * scale, particle.Angle, colour);
            }
            else if (scale > 0)
            {
                painter.Line(particle.Position, particle.Position, DotSize * scale, colour);
            }
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (isStarting && IsEmitting)
        {
            isStarting = false;
            for (var time = 0f; StartsFull && time < Life.Most; time += World.FrameTime)
                Simulate(World.FrameTime);
            Throw(Burst);
        }

        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Simulate(delta);
        played += delta;
        if ((Rate <= 0 && Burst > 0) || played >= Seconds)
            Stop();
        if (DestroyWhenDone && hasPlayed && !IsPlaying)
            Node.Destroy();
    }

    private static (T Before, T After, float Between) Around<T>(T[] values, float share)
    {
        var place = share * (values.Length - 1);
        return (values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }

    // The painter keeps a filter for each tint, so the hue moves in a few steps; opacity costs nothing and is smooth.
    private Colour TintAt(float share)
    {
        var (before, after, between) = Around(ColourOverLife, share);
        var stepped = Colour.Mix(before, after, MathF.Round(between * TintSteps) / TintSteps);
        return stepped.WithAlpha(float.Lerp(before.A, after.A, between));
    }

    private Particle Make(in Matrix4x4 space)
    {
        var random = Rng.Cosmetic;
        var place = Box * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
        var heading = Maths.Direction(Direction + Spread * random.Between(-0.5f, 0.5f));
        return new()
        {
            Sprite = Sprites.Length > 0 ? Sprites[random.Next(Sprites.Length)] : null,
            Colour = Colours.Length > 0 ? Colours[random.Next(Colours.Length)] : Colour.White,
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(heading * Speed.Draw(), space),
            Unit = new Vector2(space.M21, space.M22).Length(),
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Flutter = Flutter.Draw(),
            Life = Life.Draw(),
        };
    }

    private void Simulate(float delta)
    {
        if (IsEmitting)
        {
            owed += Rate * delta;
            Throw((int)owed);
            owed %= 1;
        }

        // Survivors close ranks in order, so that overlapping particles never swap places in the drawing.
        var slowing = MathF.Exp(-Drag * delta);
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * particle.Unit * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        Count = kept;
    }
}

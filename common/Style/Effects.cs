namespace Pluvo.Common;

/// <summary>
/// Flourishes for rules to call at any moment. They show over everything, at an object or a point of the screen, run in unscaled
/// time, take no presses, make no sound and clear themselves away.
/// </summary>
public static class Effects
{
    private static Node Layer => Node.Find<EffectsLayer>()?.Node ?? MakeLayer();

    /// <summary>Confetti raining over the whole screen for a few seconds.</summary>
    public static void Confetti(float seconds = 1.5f) => Emit("confetti", Screen.Centre.WithY(Screen.Height + 30), paper =>
    {
        paper.Sprites = Pictures("confetti", "confetti", "streamer", "dot", "star");
        paper.Colours = [.. Enumerable.Range(0, 7).Select(Palette.Bright)];
        paper.Burst = 30;
        paper.Rate = 55;
        paper.Seconds = seconds;
        paper.Box = new Vector2(12.8f, 0);
        paper.Direction = -90;
        paper.Spread = 80;
        paper.Speed = (1, 8);
        paper.Gravity = new Vector2(0, -4);
        paper.Drag = 1.6f;
        paper.Life = (2.2f, 3);
        paper.Size = (0.6f, 1);
        paper.Angle = (0, 360);
        paper.Spin = (-200, 200);
        paper.Flutter = (1, 3);
    });

    /// <summary>A burst of stars, for something done right.</summary>
    public static void Sparkles(Node at, Colour? colour = null) => Sparkles(Screen.PointOf(at), colour);

    /// <summary>A burst of stars, for something done right.</summary>
    public static void Sparkles(Vector2 screenPoint, Colour? colour = null) => Emit("sparkles", screenPoint, stars =>
    {
        stars.Sprites = Pictures("sparkle", "star");
        stars.Colours = [colour ?? Palette.Sun, colour ?? Palette.Sun, Colour.White];
        stars.Burst = 16;
        stars.Speed = (3, 7);
        stars.Drag = 4.5f;
        stars.Gravity = new Vector2(0, -2);
        (stars.Life, stars.Size, stars.Spin) = ((0.5f, 0.8f), (0.5f, 0.95f), (-180, 180));
        stars.SizeOverLife = [0.5f, 1, 0.9f, 0.3f];
    });

    /// <summary>A little cloud, for something that vanishes or lands.</summary>
    public static void Puff(Node at, Colour? colour = null) => Puff(Screen.PointOf(at), colour);

    /// <summary>A little cloud, for something that vanishes or lands.</summary>
    public static void Puff(Vector2 screenPoint, Colour? colour = null) => Emit("puff", screenPoint, smoke =>
    {
        (smoke.Sprites, smoke.Colours) = (Pictures("puff"), [colour ?? Colour.White]);
        smoke.Burst = 12;
        smoke.Speed = (0.5f, 3);
        smoke.Drag = 5;
        smoke.Gravity = new Vector2(0, 1.5f);
        (smoke.Life, smoke.Size, smoke.Angle) = ((0.4f, 0.6f), (0.5f, 0.8f), (-40, 40));
        smoke.SizeOverLife = [0.5f, 1, 0.9f, 0.5f];
    });

    /// <summary>Lettering, such as "+10", that pops up, rises and fades.</summary>
    public static void Float(string text, Node at, Colour? colour = null, float size = 56) =>
        Float(text, Screen.PointOf(at), colour, size);

    /// <summary>Lettering, such as "+10", that pops up, rises and fades. It is moved in from the screen's edges.</summary>
    public static void Float(string text, Vector2 screenPoint, Colour? colour = null, float size = 56)
    {
        var label = Layer.Title(text, (0, 0), size, colour).Named("floating-text");
        var reach = Vector2.Min(label.TextArea.Size / 2 + new Vector2(12), Screen.Centre);
        label.Node.XY = Vector2.Clamp(screenPoint, reach, Screen.Size - reach - new Vector2(0, FloatingText.Rise));
        label.Node.Add<Springy>(spring => spring.PopsFrom = 0.3f);
        label.Node.Add<FloatingText>();
    }

    /// <summary>Slowly turning rays, to build before a prize or a winner so that they shine behind it.</summary>
    public static Image Rays(this Node parent, Spot at, float size = 520, Colour? colour = null)
    {
        var rays = parent.Picture("ui/fx/rays", at, size);
        rays.Colour = colour ?? Palette.Sun;
        rays.Node.Add<Spinning>();
        return rays;
    }

    private static Sprite[] Pictures(params string[] names) => Array.ConvertAll(names, name => Assets.Sprite($"ui/fx/{name}"));

    private static void Emit(string name, Vector2 screenPoint, Action<ParticleEmitter> setUp) =>
        Layer.Child(name, screenPoint - Screen.Centre).Add<ParticleEmitter>(emitter =>
        {
            (emitter.Unscaled, emitter.DestroyWhenDone) = (true, true);
            setUp(emitter);
        });

    private static Node MakeLayer() => new Node("Effects").AsCanvas(order: Screens.EffectsOrder).Add<EffectsLayer>().Node;

    /// <summary>Marks the canvas that the effects of a scene share.</summary>
    private sealed class EffectsLayer : Component;
}

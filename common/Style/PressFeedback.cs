namespace Pluvo.Common;

/// <summary>Answers a touch on the control of its object with a squash and a sound.</summary>
public sealed class PressFeedback : Component
{
    /// <summary>Pixels by which the face widens and flattens, so that a large card gives no more than a small button.</summary>
    private static readonly Vector2 Squash = new(8, -12);

    public Springy Face { get; set; } = null!;

    /// <summary>None where a script plays its own.</summary>
    public string? Sound { get; set; } = "sfx/tap";

    /// <summary>Played when the control is not interactable; with none, such a touch is ignored.</summary>
    public string? RefusalSound { get; set; }

    protected override void OnPointerDown(Pointer pointer)
    {
        if (Get<Control>().Interactable)
        {
            Face.Aim = Vector2.One + Squash / Vector2.Max(Face.Node.Rect.Size, new Vector2(80));
            Play(Sound);
        }
        else if (RefusalSound is not null)
        {
            Face.Bump(0.92f);
            Play(RefusalSound);
        }
    }

    protected override void OnPointerUp(Pointer pointer) => Face.Aim = Vector2.One;

    protected override void OnDisable() => Face.Aim = Vector2.One;

    private static void Play(string? sound)
    {
        if (sound is not null)
            Audio.Play(sound);
    }
}

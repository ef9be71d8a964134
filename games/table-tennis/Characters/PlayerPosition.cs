/*
 * Keeps one marker lit through a static setter, which the player's side calls each frame without
 * holding a reference to this component.
 */
using static qz010lotur.GameCharacter;

namespace qz010lotur;

/// <summary>Four markers, of which the one at the player's position is lit.</summary>
public sealed class PlayerPosition : Component
{
    public Node p1 = null!;
    public Node p2 = null!;
    public Node p3 = null!;
    public Node p4 = null!;

    public static PlayerPosition? instance { get => field.Live; private set; }

    public static SlidePos position
    {
        set
        {
            // Zero, or a cast value outside -2 to 2, leaves the markers as they were.
            if (value is >= SlidePos.EXTREME_LEFT and <= SlidePos.EXTREME_RIGHT and not 0)
                instance?.Show(value);
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Null equals no position, so the four markers start dark.
    /// </summary>
    protected override void OnStart() => Show(null);

    private void Show(SlidePos? lit)
    {
        p1.Active = lit == SlidePos.EXTREME_LEFT;
        p2.Active = lit == SlidePos.LEFT;
        p3.Active = lit == SlidePos.RIGHT;
        p4.Active = lit == SlidePos.EXTREME_RIGHT;
    }
}

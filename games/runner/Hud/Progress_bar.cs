/*
 * Copies the followed object's x to a slider each frame, within limits that set_max_value takes
 * from the level's scenery.
 */
namespace qz006rustq;

/// <summary>A slider that follows an object's x.</summary>
public sealed class Progress_bar : Component
{
    public Slider slider = null!;
    public float min_value;
    public float max_value = 310;
    public Node? player;

    private float current_value;

    public void set_min_max() => (slider.Min, slider.Max) = (min_value, max_value);

    public void set_max_value(int lv)
    {
        // A level without a limit keeps the current maximum.
        max_value = Levels.SceneryLimit(lv) ?? max_value;
        set_min_max();
    }

    public void set_player(Node p) => player = p;

    protected override void OnStart() => set_min_max();

    protected override void OnFrame()
    {
        if (player.Live is not { } followed)
            return;
        current_value = followed.X;
        // Outside the limits the slider keeps its last value; it is not moved to the nearer end.
        if (current_value >= min_value && current_value <= max_value)
            slider.Value = current_value;
    }
}

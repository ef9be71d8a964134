/*
 * Moves the slider a little each frame until it meets the stored value.
 */
namespace qz009fesko;

/// <summary>Pours a level's potion up to its stored value.</summary>
public sealed class PotionGauge : Component
{
    /// <summary>
    /// An empty gauge takes 100 / 80 = 1.25 seconds to fill.
    /// </summary>
    private const float PercentPerSecond = 80;

    public int level;
    public Slider liquid = null!;
    public Label percent = null!;

    protected override void OnFrame()
    {
        // Waits while no storage exists.
        if (qz009Storage.Existing?.get_store_value(level) is not { } stored || liquid.Value == stored)
            return;
        liquid.Value = Maths.Approach(liquid.Value, stored, PercentPerSecond * Time.Delta);
        percent.Text = $"{(int)liquid.Value}%";
    }
}

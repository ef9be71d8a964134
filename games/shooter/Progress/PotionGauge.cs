namespace qz009fesko;

/// <summary>Pours a level's potion up to its stored value whenever it comes into view.</summary>
public sealed class PotionGauge : Component
{
    private const float PourSeconds = 1.2f;

    public int level;
    public Slider liquid = null!;
    public Label percent = null!;

    protected override void OnStart()
    {
        int stored = qz009Storage.instance.get_store_value(level);
        this.TweenValue(0, stored, PourSeconds, Show).Ease(Ease.OutCubic);
    }

    private void Show(float value) => (liquid.Value, percent.Text) = (value, $"{MathF.Round(value)}%");
}

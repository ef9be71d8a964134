/*
 * Copies the stored percentages into sliders and labels once at the start and again when set_fills
 * is called; it does not watch the store for changes.
 */
namespace qz009fesko;

/// <summary>Shows how full the nine potions are.</summary>
public sealed class Fill_system : Component
{
    public Slider fill_1 = null!, fill_2 = null!, fill_3 = null!, fill_4 = null!, fill_5 = null!;
    public Slider fill_6 = null!, fill_7 = null!, fill_8 = null!, fill_9 = null!;
    public Label shadow_1 = null!, shadow_2 = null!, shadow_3 = null!, shadow_4 = null!, shadow_5 = null!;
    public Label shadow_6 = null!, shadow_7 = null!, shadow_8 = null!, shadow_9 = null!;
    public Label text_1 = null!, text_2 = null!, text_3 = null!, text_4 = null!, text_5 = null!;
    public Label text_6 = null!, text_7 = null!, text_8 = null!, text_9 = null!;

    public void set_fills()
    {
        // The three arrays must keep the same order, since index i stands for level i + 1 in all
        // of them.
        Slider[] fills = [fill_1, fill_2, fill_3, fill_4, fill_5, fill_6, fill_7, fill_8, fill_9];
        Label[] shadows = [shadow_1, shadow_2, shadow_3, shadow_4, shadow_5, shadow_6, shadow_7, shadow_8, shadow_9];
        Label[] texts = [text_1, text_2, text_3, text_4, text_5, text_6, text_7, text_8, text_9];
        for (int i = 0; i < fills.Length; i++)
        {
            // The store is an array of LevelCount entries, so fewer than nine levels would throw
            // here. An empty potion hides its slider, yet its labels still read 0%.
            int value = qz009Storage.instance.get_store_value(i + 1);
            (fills[i].Value, fills[i].Node.Active) = (value, value != 0);
            shadows[i].Text = texts[i].Text = $"{value}%";
        }
    }

    protected override void OnStart() => set_fills();
}

namespace qz009fesko;

/// <summary>Counts stretches of far and near scenery, for a level that wants to know.</summary>
public sealed class qz009BackgroundCounter : TemplateSingleton<qz009BackgroundCounter>
{
    private int count_background = 1;
    private int count_foreground = 1;

    public void incrementBackground() => count_background++;

    public void decrementBackground() => count_background--;

    public int getCountBackground() => count_background;

    public void incrementForeground() => count_foreground++;

    public void decrementForeground() => count_foreground--;

    public int getCountForeground() => count_foreground;
}

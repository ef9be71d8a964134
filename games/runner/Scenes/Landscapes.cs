namespace qz006rustq;

/// <summary>The six places, from the sky down to the path.</summary>
internal static class Landscapes
{
    /// <summary>The y of whatever stands on the path.</summary>
    public const float Floor = -3.3f;

    /// <summary>The y of the still view behind the endings, well clear of the course.</summary>
    public const float StageHeight = -30;

    public static readonly string[] Names = ["Praia", "Pantanal", "Sertão", "Amazônia", "Cataratas", "Arraial"];

    private const float Verge = -2.65f;
    private const float ViewWidth = 17.8f;

    /// <summary>A tile goes while a surging runner can still see its edge, so the next one's path reaches back.</summary>
    private const float Overlap = Background.Width / 2;

    /// <summary>How far before the level's end the finish line is.</summary>
    private const float RunOut = 14;

    /// <summary>What grows or stands along each path: a tall thing, a middling one and a small one.</summary>
    private static readonly string[][] Props =
    [
        ["palm", "parasol", "sandcastle"],
        ["pink-ipe", "stork", "reeds"],
        ["mandacaru", "clay-house", "rocks"],
        ["kapok", "ferns", "heliconia"],
        ["araucaria", "hydrangea", "fence"],
        ["flag-pole", "stall", "bonfire"],
    ];

    private static readonly (float X, int Prop, float Scale)[] Layout =
        [(-12, 0, 1), (-8.4f, 2, 1), (-4.6f, 1, 1), (-0.6f, 0, 0.8f), (2.6f, 2, 0.8f), (6.2f, 0, 1.1f), (10.6f, 1, 0.9f)];

    /// <summary>A level's landscape standing still, behind a menu.</summary>
    public static void Still(Scene scene, int level)
    {
        scene.Backdrop($"land/sky-{level}");
        Stage(scene.Child("landscape"), level);
    }

    /// <summary>The start line, and what a level has only once: its sky, its horizon and the view behind its endings.</summary>
    public static Node Entrance(Scene scene, int level)
    {
        var entrance = scene.Child($"entrance {level}");
        entrance.Active = false;
        entrance.Child("sky").AsCanvas(CanvasMode.Camera, Screens.BackdropOrder).Image($"land/sky-{level}");
        Skyline(entrance, level).Add<Horizon>();
        entrance.Sprite("land/start", 1.7f, Floor, order: -5);
        entrance.Sprite($"land/friends-{level}", 9, Verge - 0.2f, order: -5).Node.Bobbing(0.06f, 0.5f);
        Stage(entrance.Child("stage", 0, StageHeight), level);
        return entrance;
    }

    public static Node Tile(Scene scene, int level)
    {
        var tile = scene.Child($"tile {level}");
        tile.Active = false;
        Path(tile, level, -Overlap - 1, Overlap + 0.1f);
        Plant(tile, level, 0);

        var end = tile.Add<Background>().final_back = tile.Child("end piece");
        float lastTile = MathF.Ceiling(Levels.SceneryLimit(level)!.Value / Background.Width) * Background.Width;
        float finish = Levels.End(level)!.Value - RunOut - lastTile;
        Path(end, level, Overlap, finish + ViewWidth);
        Plant(end, level, Background.Width);
        end.Sprite("land/finish", finish + 1, Floor, order: -4);
        end.Sprite($"land/friends-{level}", finish + 5.5f, Verge - 0.2f, order: -5).Node.Bobbing(0.06f, 0.5f);
        Course.Gate(end, Tags.Exit, finish + 1);
        return tile;
    }

    private static void Stage(Node stage, int level)
    {
        Skyline(stage, level);
        Path(stage, level, -ViewWidth / 2, ViewWidth / 2);
        foreach (var (x, prop) in new[] { (-7.9f, 0), (-5.2f, 2), (5.4f, 1), (7.8f, 0) })
            stage.Sprite($"land/{Props[level - 1][prop]}", x, Verge - 0.15f, order: -10);
    }

    private static Node Skyline(Node parent, int level)
    {
        var strip = parent.Sprite($"land/horizon-{level}", 0, Verge - 0.2f, order: -30);
        (strip.Fit, strip.Size) = (Fit.Tiled, new Vector2(ViewWidth, strip.Sprite!.WorldSize.Y));
        return strip.Node;
    }

    /// <summary>Its pattern repeats twice in a tile and is counted from the tile's middle, so overlapping paths agree.</summary>
    private static void Path(Node parent, int level, float from, float to)
    {
        var path = parent.Sprite($"land/path-{level}", (from + to) / 2, Verge, order: -20);
        var pattern = path.Sprite!.WorldSize;
        (path.Fit, path.Size, path.Scroll) = (Fit.Tiled, new Vector2(to - from, pattern.Y), new Vector2(from / pattern.X, 0));
    }

    private static void Plant(Node parent, int level, float middle)
    {
        foreach (var (x, prop, scale) in Layout)
            parent.Sprite($"land/{Props[level - 1][prop]}", middle + x, Verge - 0.15f, order: -10).Node.Scale = scale;
    }
}

namespace Pluvo.Common;

/// <summary>
/// Marks an object that a game's rules keep moving whatever the game does, behind a pause too: the runner's swinging
/// obstacles, the climb's clouds. While the screen rests (see <see cref="Rest"/>) only what is marked may be drawn anew, and
/// a pause with any of it on screen costs what play does.
/// </summary>
public sealed class GoesOnAtRest : Component
{
    /// <summary>What moves, in a few words: "clouds", "rival cars".</summary>
    public string what = "";
}

/*
 * Builds one section of the shaft for each call of SpawnWalls. SetWall scales and places the walls
 * and the pillar, the stage then learns the inner edges, and SetWallTheme hangs a house front, and
 * at times a roof, on either side. That order is needed: the side is chosen from the edges just
 * set, and a front is fitted to the finished height of its wall. A checkpoint platform comes last
 * and so affects the sections after it. The flags for skipping and for roofs are used up by the
 * section that they apply to.
 */
namespace qz012kelmo;

// How a section is built: walls, pillar, house fronts, roofs and checkpoint. Each stands on its pivot.
public sealed partial class WallsController
{
    /// <summary>A left wall beyond this x belongs to a wide section.</summary>
    private const float WideEdge = -5;

    public Sprite wallSpriteReference = null!;
    public Sprite pillarSpriteReference = null!;
    public Sprite checkpointSpriteReference = null!;
    public Node wallPfb = null!;
    public Node pillarPfb = null!;
    public Node checkpointPfb = null!;
    public SpriteView bgBase = null!;
    public ObjDestroyer objDestroy = null!;
    public Node[] themesMid = [];
    public Node[] themesTop = [];

    /// <summary>The chance of a roof on an ordinary house front, in percent.</summary>
    public float rndRoofRate;
    /// <summary>
    /// This and the next two are horizontal scales for the picture, not widths in units.
    /// </summary>
    public float wallWidthShort;
    public float wallWidthLong;
    public float pillarWidth;

    // How far the house fronts are from the middle in two-lane and in one-lane sections.
    public float edgeShort;
    public float edgeLong;

    /// <summary>Skips the next section.</summary>
    public bool ignoreSpawns;
    public bool transitionRoof;

    /// <summary>
    /// Set with a new checkpoint, it gives both fronts of the next section a roof, whatever the
    /// chance.
    /// </summary>
    private bool cpRoof;

    public void SpawnWalls(bool starting, int lanes, bool aboveDefaultY, bool cp)
    {
        if (ignoreSpawns)
        {
            ignoreSpawns = false;
            return;
        }

        // While a checkpoint exists, a section has one lane, whatever was asked for.
        if (checkpoint is not null)
            lanes = 1;
        bool wide = lanes == 2;
        var (left, right) = (NewWall(wallPfb), NewWall(wallPfb));
        if (starting)
            sControl.firstWall = left;
        SetWall(left, Side.Left, starting, wide, aboveDefaultY);
        SetWall(right, Side.Right, starting, wide, aboveDefaultY);
        // A wide section that prepares a checkpoint leaves its middle open.
        if (wide && !cp)
            SetWall(NewWall(pillarPfb), Side.Middle, starting, wide, aboveDefaultY);

        // A wall's x is its outer edge, so its width leads to the inner one: a left wall at -7
        // that is 1.5 wide gives -5.5, which is beyond WideEdge and takes the wide theme.
        sControl.SetEdges(left.X + SizeOf(left).X, right.X - SizeOf(right).X, lanes);
        SetWallTheme(left, sControl.edgeLeft < WideEdge ? Side.Left : Side.ExtremeLeft);
        SetWallTheme(right, sControl.edgeLeft < WideEdge ? Side.Right : Side.ExtremeRight);
        // One checkpoint at a time. Without a player the comparison with false fails, so none is
        // built.
        if (cp && checkpoint is null && player?.GetOnTransitionJump() == false)
            BuildCheckpoint();
    }

    public void SetWall(Node wall, string side, bool starting, bool hasPillar, bool aboveDefaultY)
    {
        var view = wall.Get<SpriteView>();
        bool isPillar = side == Side.Middle;
        view.Sprite = isPillar ? pillarSpriteReference : wallSpriteReference;
        view.FlipX = side == Side.Right;
        if (side != Side.Left)
            wall.Get<HitBox>().Offset *= new Vector2(-1, 1);

        float height = 2 * sControl.screenTop;
        float width = isPillar ? pillarWidth : hasPillar ? wallWidthShort : wallWidthLong;
        // The height is measured with the new sprite but before the scaling, so the template needs
        // a vertical scale of 1. With screenTop at 10, a picture 4 high is scaled by 5 to fill 20.
        wall.LocalScale = new(width, height / view.Bounds.Height, 1);

        // With screenTop at 10 and the controller just lifted to 10, a section's foot is at 30
        // with aboveDefaultY and at 10 without it. The next section is thus ready one whole screen
        // above the view.
        float y = starting ? sControl.screenBot : Node.Y + (aboveDefaultY ? height : 0);
        wall.Position = new(isPillar ? 0 : Side.Sign(side) * bgBase.Bounds.Width / 2, y, -1);
        wall.Parent = Node;
    }

    public void SetWallTheme(Node wall, string side)
    {
        int sign = Side.Sign(side);
        bool isLeft = sign < 0;
        // The section that brings the checkpoint keeps the current theme, since its fronts are
        // hung before the platform is built. Those after it take the next theme.
        bool aboveCheckpoint = player is { preparingTransition: true } && checkpoint is not null;
        int theme = aboveCheckpoint ? ThemeOf("nextThemeL", "nextThemeR") : ThemeOf("themeL", "themeR");

        float edge = side is Side.Left or Side.Right ? edgeShort : edgeLong;
        var front = themesMid[theme].Copy(wall, wall.Position.WithX(sign * edge));
        float stretch = SizeOf(wall).Y / SizeOf(front).Y;
        // Dividing by the wall's scale undoes the stretch inherited from it, and the sign mirrors
        // the right side: under a right wall scaled by 2 the front gets -0.5, which is its natural
        // width, flipped.
        front.LocalScale = new(-sign / wall.LocalScale.X, stretch, stretch);

        if (transitionRoof)
        {
            // It covers the top of the narrow section below.
            themesTop[ThemeOf("lastThemeL", "lastThemeR")].Copy(front).LocalPosition = new(edgeShort - edgeLong, 0, -1);
            // The left side is themed first, so the flag survives it and is cleared by the right;
            // cpRoof below works the same way.
            transitionRoof = isLeft;
        }
        else if (cpRoof || Rng.Range(0f, 100f) < rndRoofRate)
        {
            themesTop[theme].Copy(front).LocalPosition = new(0, SizeOf(front).Y, -1);
            cpRoof &= isLeft;
        }

        // The chart's number is cut to a whole one and used as an index, so it must fit both
        // themesMid and themesTop.
        int ThemeOf(string leftKey, string rightKey) => (int)sControl.lvlDes.LevelChart(isLeft ? leftKey : rightKey);
    }

    private static Vector2 SizeOf(Node node) => node.Get<SpriteView>().Bounds.Size;

    private Node NewWall(Node template)
    {
        // On the list, the wall is carried on or destroyed at the next lift; wallControl lets it
        // take itself off again.
        var wall = template.Copy();
        wall.Get<Wall>().wallControl = this;
        AddToList(wall);
        return wall;
    }

    private void BuildCheckpoint()
    {
        var platform = checkpointPfb.Copy(Node);
        platform.Get<SpriteView>().Sprite = checkpointSpriteReference;
        // Halfway up the section just built: with screenTop at 10 the controller is at 10, the
        // platform at 40, and the section runs from 30 to 50.
        platform.LocalXY = new(0, 3 * sControl.screenTop);
        platform.LocalScale = new(2 * Screen.Width / SizeOf(platform).X, platform.LocalScale.Y, 1);

        // The platform is stretched far beyond any view; what stands on it keeps its own size.
        foreach (var ornament in platform.Children)
            ornament.WorldScale = Vector3.One;
        platform.Get<Object>().SetNewParent(sControl, this);
        // ObjDestroyer switches its box off when a checkpoint reaches it, so each new one has to
        // switch it on again.
        objDestroy.Get<HitBox>().Enabled = true;
        checkpoint = player!.checkpoint = platform;
        checkpointReached = false;
        cpRoof = true;
    }
}

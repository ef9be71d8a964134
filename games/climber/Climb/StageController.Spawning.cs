/*
 * Fills the shaft with coins, hazards and power-ups. DefineObjPattern draws a pattern for each
 * lane, SpawnObject turns a cell into a copy of a template, and PlaceOf works out where it stands.
 * The lane count and the wall edges must be set first, since positions are measured from them.
 */
namespace qz012kelmo;

// What appears between the walls, and where.
public sealed partial class StageController
{
    private const int EdgeColumn = 2;
    private const float SpawnDepth = -2;

    /// <summary>The share of a wall hazard's width by which it is set into its wall.</summary>
    private const float WallHazardInset = 0.4f;
    private const float WallHazardHeightDivisor = 12.5f;

    public Node coinPfb = null!;
    public Node powerUpPfb = null!;
    public Node hazStatic = null!;
    public Node hazSineHor = null!;
    public Node hazSineVer = null!;
    public Node hazWall = null!;
    public float objDistance;
    public float distanceYMod;
    public float objDistModFromWall;

    /// <summary>Places a pattern in each lane of the newest section.</summary>
    public void DefineObjPattern()
    {
        const int last = LevelDesign.GridSize - 1;
        for (int lane = 0; lane < lanesCount; lane++)
        {
            // Drawn anew for each lane: with -1, column 0 lands at 2 instead of -2, which mirrors
            // the pattern.
            int mirror = Rng.Range(0, 100) < 50 ? -1 : 1;
            var pattern = lvlDes.NewObjectPattern(level);
            for (int row = 0; row <= last; row++)
            {
                for (int column = 0; column <= last; column++)
                    SpawnObject((Cell)pattern[row, column], mirror * (column - EdgeColumn), last - row, lane, section: 1);
            }
        }
    }

    public void SpawnObject(Cell code, int posX, int posY, int lane, int section)
    {
        // A power-up cell that is refused its power-up becomes a coin, so the guarded case has to
        // stay above the coin's.
        var template = code switch
        {
            Cell.StaticHazard => hazStatic,
            Cell.SidewaysHazard => hazSineHor,
            Cell.UpAndDownHazard => hazSineVer,
            Cell.WallHazard => hazWall,
            Cell.PowerUp when AllowsPowerUp() => powerUpPfb,
            Cell.Coin or Cell.PowerUp => coinPfb,
            _ => null,
        };
        if (template is null)
            return;

        var spawned = template.Copy(at: PlaceOf(template, posX, posY, lane, section).WithZ(SpawnDepth));
        spawned.Get<Object>().SetNewParent(this, wallControl);
        if (template == powerUpPfb)
        {
            // Kept so that AllowsPowerUp refuses another one meanwhile; PowerUp clears it.
            powerUp = spawned;
            spawned.Get<Theme>().data = data;
            spawned.Get<Theme>().SetTheme();
        }
        else if (template == hazWall)
        {
            float height = hazWall.Get<SpriteView>().Sprite!.WorldSize.Y * distanceYMod * screenTop / WallHazardHeightDivisor;
            spawned.LocalScale = new(wallControl.pillarWidth, height, 0);
        }
    }

    /// <summary>
    /// The chance is a percentage, so 75 lets about three in four through when the other conditions
    /// hold.
    /// </summary>
    private bool AllowsPowerUp() =>
        energy < energyMax && Rng.Range(0f, 100f) < pwrUpChance && powerUp is null
        && player is not ({ spdPowerOn: true } or { defPowerOn: true });

    private Vector2 PlaceOf(Node template, int posX, int posY, int lane, int section)
    {
        // The right lane's pattern is staggered half a section above the left one's.
        var (left, right, pillarSide, lift) = lanesCount == 1 ? (edgeLeft, edgeRight, 0, 0)
            : lane == 1 ? (edgeLeft, 0f, 1, 0)
            : (0f, edgeRight, -1, 1);
        // With screenTop 10 and objDistance 1.5, section 1 starts at 31 in a single or left lane,
        // and at 41 in the right one.
        float bottom = (3 * section + lift) * screenTop + objDistance / 1.5f;
        var place = new Vector2((left + right) / 2 + objDistance * posX, bottom + objDistance * posY * distanceYMod);

        int side = posX < 0 ? -1 : 1;
        float edge = side < 0 ? left : right;
        float width = template.Get<SpriteView>().Bounds.Width;
        // At the middle pillar it sits on the edge itself; at an outer wall with its edge at 5 and
        // a width of 1 it goes to 5.4.
        if (template == hazWall)
            return place.WithX(side == pillarSide ? edge : edge + side * WallHazardInset * width);
        if (template != coinPfb || Math.Abs(posX) != EdgeColumn)
            return place;

        // Only coins in the outermost columns get here. In the left of two lanes, with width 0.5
        // and objDistModFromWall 0.2, the coin at the pillar goes to 0 - 0.5 + 0.1 = -0.4.
        float pull = side * objDistModFromWall / lanesCount;
        return side == pillarSide ? new(edge - side * width + pull, bottom + objDistance * posY) : place.WithX(place.X + pull);
    }
}

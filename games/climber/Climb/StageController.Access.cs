/*
 * Gives other components methods for the climb's fields, which stay the single store of these
 * values. SetEdges does more than pass a value on: PlaceOf measures from the edges it stores, so
 * it has to run before a pattern is placed.
 */
namespace qz012kelmo;

// The climb's measures, for its neighbours.
public sealed partial class StageController
{
    public float GetScreenTop() => screenTop;

    public float GetScreenBot() => screenBot;

    public float GetScreenBotGap() => screenBotGap;

    public float GetProgression() => progression;

    public void AddToProg(float amount) => progression += amount;

    public float GetDWaveProg() => dWaveProg;

    public void SetDWaveProg(float height) => dWaveProg = height;

    public float GetEdgeLeft() => edgeLeft;

    public float GetEdgeRight() => edgeRight;

    public float GetRatio() => ratio;

    public int GetLevel() => level;

    public int GetMaxLevel() => maxLevel;

    public float GetPlayerLastX() => playerLastX;

    public bool GetExtraLife() => extraLife;

    public string GetHeroClass() => heroClass;

    public int GetLanesCount() => lanesCount;

    public void SetLanesCount(int lanes) => lanesCount = lanes;

    public void SetAudioController(AudioController controller) => aControl = controller;

    /// <summary>Takes the inner edges of the newest walls. The first measure of each width stays.</summary>
    public void SetEdges(float left, float right, int lanes)
    {
        (edgeLeft, edgeRight) = (left, right);
        // Zero means not measured yet: with one lane, a first right edge of 2.4 fills edgeLong,
        // and a later 2.6 changes only edgeRight.
        if (lanes == 1 && edgeLong == 0)
            edgeLong = right;
        else if (lanes == 2 && edgeShort == 0)
            edgeShort = right;
    }
}

namespace qz008pamin;

/// <summary>What the three spawners share: two places, and the flags that hold them.</summary>
public abstract class Spawner : Component
{
    public const string ObjectName = "Spaw_vector";

    /// <summary>The left and the right side.</summary>
    public Node spaw_place_1 = null!, spaw_place_2 = null!;

    private bool tutorial = true;
    private bool pause;
    private bool game_over;
    private bool game_clear;

    protected bool IsHalted => tutorial || pause || game_over || game_clear;

    public void endTutorial() => tutorial = false;

    public void Game_clear() => game_clear = true;

    public void Game_over() => game_over = true;

    public void Pause() => pause = !pause;

    public virtual void Restart() => pause = game_over = game_clear = false;

    protected Node PlaceOf(int side) => side == 1 ? spaw_place_1 : spaw_place_2;
}

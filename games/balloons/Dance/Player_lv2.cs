namespace qz008pamin;

/// <summary>The dancer of level 1, who takes a new step for every completed sequence.</summary>
public sealed class Player_lv2 : Component
{
    private StatePlayer anim = null!;

    public void Change_dance() => anim.Play($"step_{Rng.Range(1, 4)}");

    public void Hit() => anim.Play("idle");

    public void Restart() => Hit();

    public void Game_over() => Hit();

    protected override void OnCreate() => anim = Get<StatePlayer>();
}

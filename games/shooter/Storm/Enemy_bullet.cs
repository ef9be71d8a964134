namespace qz009fesko;

/// <summary>A bolt of lightning on its way left.</summary>
public sealed class Enemy_bullet : Flyer
{
    public float speed = 10;

    public void SpawBoss() => Node.Destroy();

    public void Game_clear() => Node.Destroy();

    protected override void Fly(float seconds)
    {
        Node.X -= speed * seconds;
        if (Lead < -OutOfView)
            Node.Destroy();
    }
}

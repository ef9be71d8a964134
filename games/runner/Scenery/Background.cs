namespace qz006rustq;

/// <summary>A tile of scenery, which lays the next as the runner passes its middle. The last shows the end piece.</summary>
public sealed class Background : Component
{
    public const float Width = 29.26f;

    /// <summary>How many widths past its middle the runner is when a tile goes.</summary>
    private const float Outlived = 0.75f;

    public Node final_back = null!;
    public Node player = null!;
    public float diference = Width;
    public bool final;

    /// <summary>The tile is live.</summary>
    public bool updated;
    public int level;
    public float final_position = 500;

    /// <summary>Private, so that every copy starts with it set and carries on the chain.</summary>
    private bool first = true;

    public void check_final()
    {
        final = Node.X >= final_position;
        if (final)
            final_back.Active = true;
    }

    public void set_destroy()
    {
        if (!final)
            final_back.Active = false;
    }

    public void set_player(Node p) => (updated, player) = (true, p);

    public void set_level(int lv)
    {
        level = lv;
        set_final_position(lv);
        check_final();
    }

    public void set_final_position(int lv) => final_position = Levels.SceneryLimit(lv) ?? final_position;

    public void set_final(bool f) => final = f;

    protected override void OnStart() => check_final();

    protected override void OnFrame()
    {
        if (final || !updated)
            return;
        if (first && player.X >= Node.X)
        {
            var next = Node.Copy(at: Node.Position.WithX(Node.X + diference)).Get<Background>();
            next.set_player(player);
            next.set_level(level);
            first = false;
        }
        else if (!first && player.X >= Node.X + diference * Outlived)
        {
            Node.Destroy();
        }
    }
}

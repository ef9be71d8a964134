/*
 * Starts a level's scenery: set_lv stores the number and runs initiate_background, which activates
 * one entrance and one tile and prepares that tile, whose own frames then lay the rest. Call
 * set_player before set_lv, since the tile is handed the player node during that call.
 */
namespace qz006rustq;

/// <summary>Switches on the entrance and the first tile of one level, and switches off the others.</summary>
public sealed class Background_controller : Component
{
    public Node entrance_lv1 = null!, background_lv1 = null!;
    public Node entrance_lv2 = null!, background_lv2 = null!;
    public Node entrance_lv3 = null!, background_lv3 = null!;
    public Node entrance_lv4 = null!, background_lv4 = null!;
    public Node entrance_lv5 = null!, background_lv5 = null!;
    public Node entrance_lv6 = null!, background_lv6 = null!;
    public int lv;
    public Node player = null!;

    public void initiate_background()
    {
        if (!Levels.Exists(lv))
            return;
        Node[] entrances = [entrance_lv1, entrance_lv2, entrance_lv3, entrance_lv4, entrance_lv5, entrance_lv6];
        Node[] tiles = [background_lv1, background_lv2, background_lv3, background_lv4, background_lv5, background_lv6];
        for (int i = 0; i < Levels.Count; i++)
            entrances[i].Active = tiles[i].Active = i == lv - 1;

        // The order matters: set_destroy hides the end piece only while final is false, so that is
        // cleared first, and set_level comes last because its check may show the piece again.
        var tile = tiles[lv - 1].Get<Background>();
        tile.set_final(false);
        tile.set_player(player);
        tile.set_destroy();
        tile.set_level(lv);
    }

    public void set_player(Node p) => player = p;

    public void set_lv(int level)
    {
        lv = level;
        initiate_background();
    }
}

/*
 * Checks each press during play and accepts it only on a leaf one column beyond the last accepted
 * one. Taps may run ahead of the figure, whose queue takes them in order.
 */
namespace qz011brane;

/// <summary>Turns a tap on a leaf of the next column into a jump.</summary>
public sealed class TouchController : Component
{
    public GameController? controller;

    public event Action<Leaf>? Chose;

    public Player? player { get => field.Live; private set; }

    public void SetPlayer(Player? figure) => player = figure;

    protected override void OnFrame()
    {
        if (!Input.Pointer.WentDown || player is not { } figure || controller?.getGameRunning() != true)
            return;
        if (Physics.At(Camera.Main.ToWorld(Input.Pointer.Position))?.Node is not { Tag: Leaf.Tag } hit)
            return;
        var leaf = hit.Get<Leaf>();
        if (leaf.getColumnId() != figure.getCurrentColumn() + 1)
            return;

        // The old leaf must be released before setCurrentLeaf replaces it. Movement ends the run
        // when a leaf that still has a player drifts out, so only the newest choice may hold one.
        figure.getCurrentLeaf()?.setPlayer(null);
        figure.AddAction(leaf);
        figure.setCurrentLeaf(leaf);
        leaf.setPlayer(figure);
        Chose.Notify(leaf);
    }
}

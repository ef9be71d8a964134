/// <summary>Slides its object in from a marker whenever its scene opens.</summary>
public sealed class BackgroundCheckLastScene : Component
{
    public Node? imageKids;
    public Node startPosition = null!;
    public float timeToMoveBack = 0.5f;

    protected override void OnCreate()
    {
        Switching.Show(imageKids);
        Node.MoveFrom(Node.Position with { X = startPosition.Position.X }, timeToMoveBack);
        SceneTransition.RecordLastScene();
    }
}

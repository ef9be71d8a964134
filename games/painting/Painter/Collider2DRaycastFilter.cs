namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Lets an interface element take presses only inside its collider, so that the pad's keys can meet in wedges.</summary>
public sealed class Collider2DRaycastFilter : Component, IHitShape
{
    private Collider myCollider => field ??= Get<Collider>();

    public bool IsRaycastLocationValid(Vector2 screenPoint) => myCollider.Contains(Screen.PlaceFor(Node, screenPoint));

    bool IHitShape.Contains(Vector2 localPoint) => IsRaycastLocationValid(Screen.PointOf(Node, localPoint));
}

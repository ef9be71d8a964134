/// <summary>Sets its body moving at the speed of the scene's <see cref="ScrollControl"/>.</summary>
public sealed class ScrollingObject : Component
{
    protected override void OnStart() => Get<Body>().Velocity = new Vector2(0, ScrollControl.instance!.scrollSpeed);
}

namespace qz010lotur;

/// <summary>A development aid on a character: each release of the pointer marks where its paddle's ray meets the walls.</summary>
public sealed class RaycastTest : Component
{
    private const float MarkScale = 0.1f;

    protected override void OnFrame()
    {
        if (!Input.Pointer.WentUp)
            return;
        var paddle = Get<GameCharacter>().Paddle;
        foreach (var hit in TableSetup.CastAtBoundaries(paddle.Position, paddle.Forward, []))
        {
            var mark = new Node("Sphere") { Position = hit.Point, LocalScale = new Vector3(MarkScale) };
            mark.Sprite("ball", order: 9).FacesCamera = true;
        }
    }
}

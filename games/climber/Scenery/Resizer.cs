namespace qz012kelmo;

/// <summary>Enlarges its object on views narrower than 1.8 to 1.</summary>
public sealed class Resizer : Component
{
    protected override void OnStart() => Node.LocalScale *= Math.Max(1, 1.8f - Camera.Main.Aspect + 1);
}

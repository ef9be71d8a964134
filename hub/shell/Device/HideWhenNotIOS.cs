/// <summary>Hides its object when it starts: despite the name, on every system.</summary>
public sealed class HideWhenNotIOS : Component
{
    protected override void OnStart() => Node.Active = false;
}

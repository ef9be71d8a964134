/// <summary>A red button that refreshes its panel and has the object tagged "ctrl-btn" start over.</summary>
public sealed class BtnFavPerfil : Component
{
    public Button btn = null!;

    public void OnCLick()
    {
        var panel = Node.Parent!;
        panel.Active = false;
        panel.Active = true;
        Log.Info(Scenes.Current);
        Node.FindTagged("ctrl-btn")?.Send(nameof(OnStart));
    }

    protected override void OnStart() => (btn.Face ?? btn.Get<Image>()).Colour = new Colour(1, 0, 0);
}

namespace qz012kelmo;

/// <summary>Fills a place with scenery while none of those it belongs to is there.</summary>
public sealed class Understudy : Component
{
    public Node scenery = null!;
    public Node[] leads = [];

    protected override void OnFrame() => scenery.Active = !Array.Exists(leads, lead => lead.Active);
}

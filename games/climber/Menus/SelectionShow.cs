namespace qz012kelmo;

/// <summary>Makes the chosen heroines cheer, and points at the cards until one is chosen.</summary>
public sealed class SelectionShow : Component
{
    public HeroSelection selection = null!;
    public Node invitation = null!;
    public List<(string Class, Puppet Figure)> figures = [];

    protected override void OnFrame()
    {
        invitation.Active = !selection.btnPlay.Active;
        foreach (var (heroClass, figure) in figures)
            figure.Pose = heroClass == selection.data.heroClass ? Pose.Cheer : Pose.Idle;
    }
}

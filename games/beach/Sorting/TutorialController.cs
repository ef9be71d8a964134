namespace qz018tovikepraia;

/// <summary>Shows a tutorial page on request.</summary>
public sealed class TutorialController : Component
{
    public Node tutorial = null!;

    public void ActavateTutorial() => tutorial.Active = true;
}

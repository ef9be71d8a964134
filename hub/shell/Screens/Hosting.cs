namespace Pluvo.Hub;

/// <summary>Puts Pluvo on the hub's screens.</summary>
public static class Hosting
{
    /// <summary>Pluvo, who giggles when he is touched.</summary>
    public static PluvoPuppet Host(this Node parent, Spot at, float height = 96)
    {
        var button = parent.Box("host", at, height * 1.7f, height).AsButton();
        button.Node.Add<Image>();
        button.Feedback.Sound = "sfx/bubble";
        var pluvo = button.Feedback.Face.Node.PluvoPuppet(height);
        button.Clicked += () => pluvo.Play(Pose.Cheer);
        return pluvo;
    }
}

namespace qz006rustq;

/// <summary>Gives a panel a bounce when it is moved from its parking place into view.</summary>
public sealed class Arrival : Component
{
    public Springy face = null!;
    public string? sound;

    private bool wasInView;

    protected override void OnLateFrame()
    {
        bool inView = Math.Abs(Node.LocalXY.Y) < Screen.Height;
        if (inView && !wasInView)
        {
            face.Bump(1.12f);
            if (sound is not null)
                Audio.Play(sound);
        }

        wasInView = inView;
    }
}

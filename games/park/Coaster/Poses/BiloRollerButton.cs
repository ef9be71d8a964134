namespace qz003pbilo;

/// <summary>A pose button, which shows for a moment whether it was the right one.</summary>
public sealed class BiloRollerButton : Component
{
    public const string Tag = "ButtonPose";

    public Grimace m_grimace;
    public Sprite normal = null!, wrong = null!, right = null!;
    public Image m_image = null!;
    public float timeToReset = 0.1f;

    public void SetRight() => Flash(right);

    public void SetWrong() => Flash(wrong);

    public void SetNormal() => m_image.Sprite = normal;

    private void Flash(Sprite picture)
    {
        m_image.Sprite = picture;
        After(timeToReset, SetNormal);
    }
}

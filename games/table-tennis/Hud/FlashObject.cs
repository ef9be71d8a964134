/*
 * Fades an image in and out over a scene change that its node outlives, then destroys that node.
 */
namespace qz010lotur;

/// <summary>The flash that covers a restart.</summary>
public sealed class FlashObject : Component
{
    public Image m_flashImage = null!;

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Run(Flash());
    }

    private IEnumerator<Wait> Flash()
    {
        m_flashImage.FadeTo(1, 0.1f);
        yield return Wait.Seconds(0.2f);
        // The waits count from each fade's start, so full cover lasts 0.1 seconds.
        m_flashImage.FadeTo(0, 0.2f);
        yield return Wait.Seconds(0.3f);
        Node.Destroy();
    }
}

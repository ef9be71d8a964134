namespace Pluvo.Games.Park;

/// <summary>What a popup calls when it is answered or closed.</summary>
public delegate void EmptyCallback();

/// <summary>A popup that is closed at scale 0 and open at scale 1.</summary>
public class SimplePopup : Component
{
    public bool destroyOnClose = true;
    public float openTime = 0.4f;
    public float closeTime = 0.12f;

    private EmptyCallback? closeCallback;

    public bool IsOpen { get; private set; }

    public virtual void Open(EmptyCallback? closeCallback)
    {
        (IsOpen, this.closeCallback) = (true, closeCallback);
        Node.ScaleTo(1, openTime);
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.ScaleTo(0, closeTime).Ease(Ease.InCubic);
        if (destroyOnClose)
            Run(WaitAndDestroy(closeTime));
        closeCallback?.Invoke();
    }

    private IEnumerator<Wait> WaitAndDestroy(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}

namespace qz010lotur;

/// <summary>The window that explains the match, and tells whoever opened it when it closes.</summary>
public sealed class Instructions : Component
{
    public Action? callback;

    public void Open() => Node.Active = true;

    public void Open(Action callbackToSet)
    {
        callback = callbackToSet;
        Open();
    }

    public void Close()
    {
        Node.Active = false;
        callback?.Invoke();
    }
}

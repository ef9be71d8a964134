namespace qz001memor;

/// <summary>Sinks a button a few pixels while it is held.</summary>
public sealed class Button_move : Component
{
    private const float Travel = 5;

    public void buttonDown() => Node.Advance(0, -Travel);

    public void buttonUp() => Node.Advance(0, Travel);
}

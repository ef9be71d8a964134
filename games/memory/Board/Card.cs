namespace qz001memor;

/// <summary>
/// One place of the board. Its picture and its back are objects of their own, which turn about the vertical axis.
/// </summary>
public sealed class Card : Component
{
    private const float TurnDelay = 0.1f;
    private const float TurnTime = 0.15f;

    private Node front = null!;
    private Node back = null!;
    private Audio_holder audio_holder = null!;

    /// <summary>It is face up, or on its way.</summary>
    private bool flip;

    /// <summary>False while it turns back, which it has done for <see cref="time_flip"/> seconds.</summary>
    private bool ok = true;
    private float time_flip;

    public Node Back => back;

    public Node get_front() => front;

    public bool get_flip() => flip;

    public void set_front(Node template) => front = template.Copy(at: Node.Position);

    /// <summary>The back hides the picture by lying nearer to the camera.</summary>
    public void set_back(Node template) => back = template.Copy(at: Node.Position - Vector3.UnitZ);

    public void set_audio(Audio_holder holder) => audio_holder = holder;

    public void set_controller() => Tagged.TellFirst(Game_Controller.Tag, nameof(Game_Controller.fliped));

    /// <summary>The message of a tap.</summary>
    public void turned()
    {
        if (flip)
            return;
        Turn(direction: 1);
        flip = true;
        set_controller();
    }

    /// <summary>Turns it face down again.</summary>
    public void ready()
    {
        Turn(direction: -1);
        ok = false;
    }

    public void match()
    {
        front.Destroy();
        back.Destroy();
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (ok)
            return;
        time_flip += Time.Delta;
        if (time_flip > TurnTime)
            (ok, flip, time_flip) = (true, false, 0);
    }

    private void Turn(int direction)
    {
        // Additive, because a card can be tapped again while it is still turning back. The back stops edge-on, unseen.
        front.RotateBy(new Vector3(0, 180 * direction, 0), TurnTime).Delay(TurnDelay).Ease(Ease.Linear).Additive();
        back.RotateBy(new Vector3(0, 90 * direction, 0), TurnTime / 2).Delay(TurnDelay).Ease(Ease.Linear).Additive();
        if (Sound_controller.IsOn)
            audio_holder.play_audio_3();
    }
}

namespace qz004sukor;

/// <summary>Makes a car lively: its driver looks where it goes and is jolted by bumps, and a boost shows as flames.</summary>
public sealed class CarShow : Component
{
    /// <summary>Drivers are sorted around this order, the lower on screen in front.</summary>
    private const int DriverOrder = 100;

    public Puppet driver = null!;
    public Node? flames;

    protected override void OnLateFrame()
    {
        float sideways = Maths.Direction(Node.Angle).X;
        if (Math.Abs(sideways) > 0.2f)
            driver.FacesLeft = sideways < 0;
        driver.Group.SortingOrder = DriverOrder - (int)(Node.Y * 10);
        flames?.Active = Get<CarBehaviour>().activeEffect;

        // Idling engines would drone through a pause and under the final score.
        Get<SoundSource>().Volume = GlobalGameState.IsPaused ? 0 : Node.Tag == Bumper.PlayerTag ? 0.5f : 0.12f;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.Node.Has<CarBehaviour>())
            return;

        driver.Node.PunchTurn(18, 0.6f);
        if (Node.Tag != Bumper.PlayerTag)
            return;

        var bang = new Node("bump") { XY = contact.Point };
        bang.Sprite("ui/fx/bang", order: 2 * DriverOrder);
        bang.ScaleTo(0, 0.5f).From(0.8f).Ease(Ease.InBack).Then(bang.Destroy);
    }
}

namespace Pluvo.Kit;

/// <summary>Two round buttons that share one spot: while one is there, the other waits far off the screen.</summary>
internal readonly record struct ButtonPair(Node Root, Node Shown, Node Parked, Node Parking)
{
    private const float ParkingHeight = 5000;

    public static ButtonPair Build(Node parent, string name, Spot at, Icon shown, Icon parked, Action? action = null)
    {
        var root = parent.Box(name, at, shown.Round.Size.X, shown.Round.Size.Y);
        return new ButtonPair(
            root,
            root.Button(shown, (0, 0), action).Node,
            root.Button(parked, (0, ParkingHeight), action).Node,
            root.Child("parking", 0, ParkingHeight));
    }
}

namespace qz030Kizmorada;

/// <summary>How the four destinations lie around the table.</summary>
public static class Destinations
{
    extension(Destination destination)
    {
        /// <summary>One unit towards it.</summary>
        public Vector2 Way => destination switch
        {
            Destination.Fridge => -Vector2.UnitX,
            Destination.Oven => Vector2.UnitX,
            Destination.Cabinet => Vector2.UnitY,
            Destination.Sink => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
    }
}

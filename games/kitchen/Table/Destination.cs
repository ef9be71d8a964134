namespace qz030Kizmorada;

/// <summary>Where a thing belongs.</summary>
public enum Destination
{
    Fridge,
    Oven,
    Cabinet,
    Sink,
}

global using Grimace = qz003pbilo.BiloGrimacesDatabase.Grimace;

namespace qz003pbilo;

/// <summary>The picture of each pose.</summary>
public sealed class BiloGrimacesDatabase : Component
{
    public BiloGrimaceData[] grimaces = [];

    public enum Grimace { NONE, POSE1, POSE2, POSE3, POSE4 }

    /// <summary>A pose that is not listed has a record without a picture.</summary>
    public BiloGrimaceData GetGrimace(Grimace grimace) => Array.Find(grimaces, data => data.grimace == grimace) ?? new();
}

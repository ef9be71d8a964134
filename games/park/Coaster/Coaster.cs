namespace qz003pbilo;

/// <summary>"Montanha-Russa": ride a random track, and strike the pose that the photographer asks for.</summary>
public sealed class Coaster : IRide
{
    public const string BaseName = "qz003pbilo";
    public const string Open = BaseName + "-Open";
    public const string Story = BaseName + "-Story";
    public const string Game = BaseName + "-Game";

    public const string PlayerTag = "Player";

    public static string Id => BaseName;
}

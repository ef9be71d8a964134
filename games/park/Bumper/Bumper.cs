namespace qz004sukor;

/// <summary>"Bate-Bate": steer a bumper car into the others before the clock runs out.</summary>
public sealed class Bumper : IRide
{
    public const string BaseName = "qz004sukor";
    public const string Open = BaseName + "-Open";
    public const string Story = BaseName + "-Story";
    public const string SelectGame = BaseName + "_SelectGame";
    public const string Game = BaseName + "-Game";

    public const string PlayerTag = "Player";
    public const string KartTag = "Kart";

    public static string Id => BaseName;
}

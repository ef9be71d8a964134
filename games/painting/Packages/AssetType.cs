namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>What an <see cref="AssetTypeBundle"/> fills. The two kinds of button fill nothing.</summary>
public enum AssetType
{
    RENDERER,
    IMAGE,
    SOUND,
    ANIMATIONS,
    BUTTONUI,
    BUTTON,
    FONT,
}

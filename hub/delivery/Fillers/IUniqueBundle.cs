namespace Pluvo.Hub;

/// <summary>
/// A game's own receiver, beside an <see cref="OskelAssetBundle"/>, of assets whose components the hub does not know.
/// </summary>
public interface IUniqueBundle
{
    /// <param name="kind">0 for the card at rest, 1 chosen as the player, 2 chosen as the opponent.</param>
    void LoadChar(Sprite? sprite, int kind);

    void LoadGameOver(Sprite? sprite, int kind, int index);

    /// <param name="kind">0 for the released button, 1 for the pressed one.</param>
    void LoadBotao(Sprite? sprite, int kind);

    void LoadBotao(Sound? clip);
}

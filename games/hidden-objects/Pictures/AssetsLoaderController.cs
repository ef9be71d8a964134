/*
 * Copies holderTemplate once for each picture, starts the copy's load and files it by kind, so
 * that a later request needs only a number. The parents and the template must be set before
 * LoadAssets. IsLoading then stays true while any holder is at work, and a getter gives null for a
 * picture that has not arrived.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>Loads every picture that a reskin's levels name, each into a holder of its own.</summary>
public sealed class AssetsLoaderController : Component
{
    public Node backgroundsParent = null!;
    public Node itensParent = null!;
    public Node hudsParent = null!;
    public Node chanceBoxParent = null!;
    public Node chanceOnParent = null!;
    public Node chanceOffParent = null!;
    public AssetHolder holderTemplate = null!;

    private readonly List<AssetHolder> listBackgrounds = [];
    private readonly List<AssetHolder> listItens = [];
    private readonly List<AssetHolder> listHuds = [];
    private readonly List<AssetHolder> listChanceBox = [];
    private readonly List<AssetHolder> listChanceOn = [];
    private readonly List<AssetHolder> listChanceOff = [];
    /// <summary>
    /// Has the holders of all six lists together, so that IsLoading has one list to search.
    /// </summary>
    private readonly List<AssetHolder> holders = [];

    public bool IsLoading => holders.Exists(holder => holder.IsLoading);

    public void LoadAssets(GameData gameData)
    {
        // A level's number is its place in listLevels, not its levelIndex, because each list is
        // filled in that order. Call this once: a second call would append, and the getters would
        // still find the first call's pictures.
        var levels = gameData.listLevels;
        levels.ForEach(level => Load(level.backgroundTag, backgroundsParent, listBackgrounds));
        levels.ForEach(level => Load(level.hudTag, hudsParent, listHuds));
        levels.ForEach(level => Load(level.chancesBoxTag, chanceBoxParent, listChanceBox));
        levels.ForEach(level => Load(level.chancesOnTag, chanceOnParent, listChanceOn));
        levels.ForEach(level => Load(level.chancesOffTag, chanceOffParent, listChanceOff));
        for (int i = 0; i < gameData.itensTotal; i++)
            Load(SerializedIten.TagOf(i), itensParent, listItens);
    }

    public Sprite? GetBackgroundSprite(int level) => SpriteAt(listBackgrounds, level);

    public Sprite? GetHudSprite(int level) => SpriteAt(listHuds, level);

    public Sprite? GetChanceBoxSprite(int level) => SpriteAt(listChanceBox, level);

    public Sprite? GetChanceOnSprite(int level) => SpriteAt(listChanceOn, level);

    public Sprite? GetChanceOffSprite(int level) => SpriteAt(listChanceOff, level);

    public Sprite? GetItenSprite(int index) => SpriteAt(listItens, index);

    public List<Sprite?> GetItenSpritesOnList(List<SerializedIten> items) =>
        items.ConvertAll(item => GetItenSprite(item.itemIndex));

    /// <summary>
    /// A number below zero or past the end gives null instead of an exception.
    /// </summary>
    private static Sprite? SpriteAt(List<AssetHolder> list, int index) => list.ElementAtOrDefault(index)?.GetCurrentSprite();

    private void Load(string tag, Node parent, List<AssetHolder> list)
    {
        var holder = holderTemplate.Node.Copy(under: parent).Get<AssetHolder>();
        list.Add(holder);
        holders.Add(holder);
        holder.TriggerAssetLoad(tag);
    }
}

/*
 * Keeps one list per kind of placed object, so that a whole kind can be cleared or paused at once.
 * ListFor picks the list by component type for both adding and removing, and ClearLists picks it
 * by ListType.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

// What has been placed on the board. None of it is a child of the board, and each kind is cleared at its own moment.
public sealed partial class PhaseController
{
    private readonly List<Node> instantiatedEnemies = [];
    private readonly List<Node> instantiatedItens = [];
    private readonly List<Node> instantiedTimer = [];
    private readonly List<Node> instantiatedSpawnTimer = [];
    private readonly List<Node> instantiatedLitFloor = [];
    private readonly List<Node> instantiatedGas = [];

    public enum ListType
    {
        Enemies,
        Itens,
        Timer,
        SpawnIndicator,
        LitFloor,
        Gas,
    }

    public void AddObjectToList<T>(T component, Node placed) where T : Component => ListFor(component, placed)?.Add(placed);

    public void RemoveObjectFromList<T>(T component, Node placed) where T : Component =>
        ListFor(component, placed)?.Remove(placed);

    public void ClearLists(ListType type)
    {
        var list = type switch
        {
            ListType.Enemies => instantiatedEnemies,
            ListType.Itens => instantiatedItens,
            ListType.Timer => instantiedTimer,
            ListType.SpawnIndicator => instantiatedSpawnTimer,
            ListType.LitFloor => instantiatedLitFloor,
            _ => instantiatedGas,
        };
        // List.ForEach throws if its list changes meanwhile, so nothing may call
        // RemoveObjectFromList for this kind from within Destroy.
        list.ForEach(placed => placed.Destroy());
        list.Clear();
    }

    /// <summary>
    /// Collectables are split by tag, so a node must carry the same tag when it is removed as when
    /// it was added. Any other component gives null, and the callers then do nothing.
    /// </summary>
    private List<Node>? ListFor(Component component, Node placed) => component switch
    {
        Enemy => instantiatedEnemies,
        Collectable => placed.Tag == Tags.Timer ? instantiedTimer : instantiatedItens,
        SpawnIndicator => instantiatedSpawnTimer,
        LitFloor => instantiatedLitFloor,
        Gas => instantiatedGas,
        _ => null,
    };
}

namespace qz030Kizmorada;

/// <summary>The kinds of things in the kitchen, from which each level's queue is drawn.</summary>
public sealed class Inventory : Component
{
    /// <summary>A template for each kind.</summary>
    public List<Item> itemList = [];

    private List<Item> fridgeItens = [];
    private List<Item> ovenItens = [];
    private List<Item> cabinetItens = [];
    private List<Item> sinkItens = [];
    private List<Item> levelItens = [];
    private List<Item> baseItensList = [];
    private List<Item> possibilityList = [];
    private List<Item> targetList = [];

    /// <summary>A new queue of so many items, mixing so many kinds but no fewer than one for each destination.</summary>
    public List<Item>? GetLevelItensList(List<Destination>? destinations, int itens, int size)
    {
        if (destinations is not { Count: > 0 })
        {
            Log.Info(destinations is null ? "List passed is null" : "List passed is empty");
            return null;
        }

        (levelItens, baseItensList, possibilityList) = ([], [], []);
        foreach (var destination in destinations)
        {
            if (GetBaseItem(destination) is not { } kind)
                continue;
            baseItensList.Add(kind);
            if (destinations.Count < itens)
                SetPossibilityList(kind);
        }

        SortNewBaseItem(itens - destinations.Count);
        SortLevelItens(size);
        return levelItens;
    }

    /// <summary>Any kind that belongs there; none if the kitchen has no such thing.</summary>
    public Item? GetBaseItem(Destination destination)
    {
        targetList = SetTargetList(destination) ?? [];
        return targetList.Count > 0 ? targetList.PickRandomOne() : null;
    }

    public void SetPossibilityList(Item excludedItem) => possibilityList.AddRange(targetList.Where(kind => kind != excludedItem));

    /// <summary>Takes so many further kinds, or as many as there are.</summary>
    public void SortNewBaseItem(int count)
    {
        for (int i = 0; i < count && possibilityList.Count > 0; i++)
        {
            int index = Rng.Range(0, possibilityList.Count);
            baseItensList.Add(possibilityList[index]);
            possibilityList.RemoveAt(index);
        }
    }

    public void SortLevelItens(int size)
    {
        for (int i = 0; i < size && baseItensList.Count > 0; i++)
            levelItens.Add(baseItensList[Rng.Range(0, baseItensList.Count)].Node.Copy().Get<Item>());
    }

    /// <summary>The kinds that belong there. It changes nothing.</summary>
    public List<Item>? SetTargetList(Destination destination) => destination switch
    {
        Destination.Fridge => fridgeItens,
        Destination.Oven => ovenItens,
        Destination.Cabinet => cabinetItens,
        Destination.Sink => sinkItens,
        _ => null,
    };

    public void DebugList(List<Item> target)
    {
        Log.Info($"List {target}");
        target.ForEach(item => Log.Info($"     {item.Node.Name}"));
    }

    protected override void OnCreate()
    {
        fridgeItens = [];
        ovenItens = [];
        cabinetItens = [];
        sinkItens = [];
        itemList.ForEach(kind => SetTargetList(kind.destination)?.Add(kind));
    }
}

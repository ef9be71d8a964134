namespace Pluvo.Server;

/// <summary>
/// One board in board order: the best value first, the older account first in a tie. It is kept in blocks that know their
/// length, so that finding a place far down the board costs about as little as one at the top. Not safe across threads.
/// </summary>
internal sealed class Standing
{
    // Long enough that a board of a hundred thousand players has about two hundred blocks, short enough that an insertion
    // moves little.
    private const int LongestBlock = 1024;

    private readonly List<List<Place>> blocks = [[]];

    public int Count { get; private set; }

    /// <summary>How many stand ahead of this result, whether or not it is on the board.</summary>
    public int Ahead(int value, long player)
    {
        var place = new Place(value, player);
        var ahead = 0;
        foreach (var block in blocks)
        {
            if (block.Count > 0 && block[^1].CompareTo(place) < 0)
            {
                ahead += block.Count;
                continue;
            }

            var index = block.BinarySearch(place);
            return ahead + (index >= 0 ? index : ~index);
        }
        return ahead;
    }

    /// <summary>Adds a result. Results must be added in board order, or else with <see cref="Add"/>.</summary>
    public void Append(int value, long player)
    {
        if (blocks[^1].Count == LongestBlock)
            blocks.Add([]);
        blocks[^1].Add(new Place(value, player));
        Count++;
    }

    public void Add(int value, long player)
    {
        var place = new Place(value, player);
        var block = BlockOf(place);
        var index = block.BinarySearch(place);
        if (index >= 0)
            return;

        block.Insert(~index, place);
        Count++;
        if (block.Count > LongestBlock)
        {
            var half = block.Count / 2;
            blocks.Insert(blocks.IndexOf(block) + 1, block.GetRange(half, block.Count - half));
            block.RemoveRange(half, block.Count - half);
        }
    }

    public void Remove(int value, long player)
    {
        var place = new Place(value, player);
        var block = BlockOf(place);
        var index = block.BinarySearch(place);
        if (index < 0)
            return;

        block.RemoveAt(index);
        Count--;
        if (block.Count == 0 && blocks.Count > 1)
            blocks.Remove(block);
    }

    /// <summary>The players and values from a position on, in board order.</summary>
    public List<(long Player, int Value)> Stretch(int start, int count)
    {
        var stretch = new List<(long, int)>(Math.Min(count, Math.Max(0, Count - start)));
        var skipped = 0;
        foreach (var block in blocks)
        {
            if (stretch.Count == count)
                break;
            if (skipped + block.Count <= start)
            {
                skipped += block.Count;
                continue;
            }

            for (var i = Math.Max(0, start - skipped); i < block.Count && stretch.Count < count; i++)
                stretch.Add((block[i].Player, block[i].Value));
            skipped += block.Count;
        }
        return stretch;
    }

    /// <summary>The block where the place is, or would go.</summary>
    private List<Place> BlockOf(Place place)
    {
        foreach (var block in blocks)
        {
            if (block.Count > 0 && block[^1].CompareTo(place) >= 0)
                return block;
        }
        return blocks[^1];
    }

    private readonly record struct Place(int Value, long Player) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Value != other.Value ? other.Value.CompareTo(Value) : Player.CompareTo(other.Player);
    }
}

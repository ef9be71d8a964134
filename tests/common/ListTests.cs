/*
 * Checks the list helpers for shuffling, picking and sorting, chiefly at their limits: empty
 * lists, very short ones, and requests for too few or all elements.
 */
namespace Pluvo.Common.Tests;

public sealed class ListTests : TestWorld
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(20, true)]
    public void ShufflingEndsAndKeepsEveryElement(int size, bool reorders)
    {
        var shuffled = Enumerable.Range(0, size).ToList().Shuffle();
        Assert.Equal(Enumerable.Range(0, size), shuffled.Order());
        // Lists of up to two elements must keep their order; twenty could come back unchanged only
        // by a vanishingly small chance.
        Assert.Equal(reorders, !shuffled.SequenceEqual(shuffled.Order()));
        Assert.Equal(Enumerable.Range(0, size), Permutation.Of(size).Order());
    }

    [Fact]
    public void PickingGivesDifferentElementsOrTheInputItself()
    {
        int[] numbers = [1, 2, 3, 4, 5, 6];
        Assert.Equal(5, numbers.PickSomeRandonly(5).Intersect(numbers).Count());
        // Asking for all six gives back the very same array, not a copy.
        Assert.Same(numbers, numbers.PickSomeRandonly(6));
        Assert.Empty(numbers.PickSomeRandonly(-1));

        List<string> none = [];
        Assert.Null(none.GetLast());
        Assert.Throws<ArgumentOutOfRangeException>(none.PickRandomOne);
        Assert.Throws<ArgumentOutOfRangeException>(none.RemoveLast);
    }

    [Fact]
    public void NamesSortAsInADictionaryAndEqualOnesKeepTheirOrder()
    {
        string[] sorted = ["10", "1º Number", "2", "2º Number", "água", "b", "b", "B", "b (1)", "b_1", "b1", "bola", "Casa"];
        var nodes = sorted.Reverse().Select(name => new Node(name)).ToList().SortByName();
        Assert.Equal(sorted, nodes.Select(node => node.Name));
        // The two nodes named "b" sit at 5 and 6, and the one made first must stay first.
        Assert.True(nodes[5].Serial < nodes[6].Serial);
    }
}

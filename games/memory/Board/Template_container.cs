namespace qz001memor;

/// <summary>The deck: two of each picture, drawn at random until none is left.</summary>
public sealed class Template_container : Component
{
    /// <summary>The back of every card.</summary>
    public Node template_0 = null!;

    /// <summary>The twenty pictures. Their names tell them apart.</summary>
    public Node[] templates = [];

    private List<Node> vector = [];
    private int last;

    public int Count => vector.Count;

    public void setup() => vector = [.. templates.SelectMany(picture => new[] { picture, picture })];

    public Node sort_template()
    {
        last = Rng.Range(0, vector.Count);
        return vector[last];
    }

    /// <summary>Takes the latest draw out of the deck.</summary>
    public void Update_container() => vector.RemoveAt(last);
}

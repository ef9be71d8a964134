namespace Pluvo.Kit;

/// <summary>Lives or stars: a row of empty places, each under a full picture that pops in when switched on.</summary>
public sealed class IconRow : Component
{
    private const float AwardInterval = 0.4f;

    /// <summary>The full pictures, from the left. Rules may switch their objects themselves.</summary>
    public Image[] Icons { get; set; } = [];

    /// <summary>The objects of <see cref="Icons"/>.</summary>
    public Node[] Nodes => Array.ConvertAll(Icons, icon => icon.Node);

    /// <summary>Fills the first places and empties the others.</summary>
    public void Show(int count)
    {
        StopRoutines();
        for (int i = 0; i < Icons.Length; i++)
        {
            var full = Icons[i].Node;
            if (full.IsActive && i >= count)
                full.Parent!.Get<Springy>().Bump();
            full.Active = i < count;
        }
    }

    /// <summary>Fills them one by one, with a rising chime, in unscaled time. On a hidden row it just fills them.</summary>
    public void Award(int count)
    {
        Show(Node.IsActive ? 0 : count);
        if (Node.IsActive)
            Run(OneByOne(Math.Min(count, Icons.Length)));
    }

    private IEnumerator<Wait> OneByOne(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.RealSeconds(AwardInterval);
            Icons[i].Node.Active = true;
            Audio.Play("sfx/star", pitch: 1 + 0.125f * i);
            Effects.Sparkles(Icons[i].Node);
        }
    }
}

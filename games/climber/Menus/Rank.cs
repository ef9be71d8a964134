namespace qz012kelmo;

/// <summary>The badge for the checkpoints reached.</summary>
public sealed class Rank : Component
{
    /// <summary>The badges from one checkpoint up. The last also stands for any more.</summary>
    public Sprite[] refs = [];

    public void ShowRank(int count)
    {
        Get<Image>().Enabled = count > 0;
        if (count > 0)
            Get<Image>().Sprite = refs[Math.Min(count, refs.Length) - 1];
    }
}

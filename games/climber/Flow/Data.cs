namespace qz012kelmo;

/// <summary>What the scenes share for one visit: what was seen, the chosen class, and the last and best results.</summary>
public sealed class Data : Component
{
    private const int PlayedRank = 3;
    private const int TopRank = 4;

    private static readonly string[] PreferenceKeys =
        ["savedData", "spdScore", "defScore", "mgcScore", "trioScore", "spdRank", "defRank", "mgcRank", "trioRank"];

    /// <summary>The checkpoints from which a climb earns the top rank.</summary>
    public int diamondRank;

    public int intro;
    public int tutorial;
    public string heroClass = HeroClass.None;
    public int lastScore;

    /// <summary>The checkpoints of the last climb.</summary>
    public int lastRank;

    public int[] highScore { get; private set; } = new int[HeroClass.All.Length];

    public int[] highRank { get; private set; } = new int[HeroClass.All.Length];

    /// <summary>The results were erased and the backend has yet to hear of it, so what it holds is stale.</summary>
    public bool IsErasePending { get; set; }

    public int GetHighScore(int index) => highScore[index];

    public void SetHighScore(int index, int score) => highScore[index] = score;

    public int GetHighRank(int index) => highRank[index];

    public void SetHighRank(int index, int rank) => highRank[index] = rank;

    public void UpdateHighScore(int cpTotal, int newScore)
    {
        int index = HeroClass.IndexOf(heroClass);
        if (index >= 0)
            KeepBest(index, newScore, cpTotal >= diamondRank ? TopRank : PlayedRank);
    }

    public void KeepBest(int index, int score, int rank)
    {
        SetHighScore(index, Math.Max(GetHighScore(index), score));
        SetHighRank(index, Math.Max(GetHighRank(index), rank));
    }

    /// <summary>The best "score", or else rank, of the class numbered from 1; 0 stands for the chosen class.</summary>
    public int GetValue(string type, int heroId)
    {
        int index = heroId == 0 ? HeroClass.IndexOf(heroClass) : heroId - 1;
        return (type == "score" ? highScore : highRank).ElementAtOrDefault(index);
    }

    public void MarkScene(string scene)
    {
        if (scene == "intro")
            intro = 1;
        else if (scene == "tutorial")
            tutorial = 1;
    }

    public void Erase()
    {
        foreach (var key in PreferenceKeys)
            Services.Preferences.SetInt(key, 0);
        highScore = new int[HeroClass.All.Length];
        highRank = new int[HeroClass.All.Length];
        IsErasePending = true;
    }

    protected override void OnStart() => Node.KeepAcrossScenes();
}

/// <summary>Fills the sponsor's screen with its games, leaving holes where its catalogue row does.</summary>
public sealed class SponsorGameBehaviour : Component
{
    public Node game = null!;
    public Node gamePanel = null!;
    public List<int> emptyGamePosition = [];

    // For OnClickLoad only: the launch record's template, and base names of which the first is launched.
    public Node? abPath;
    public List<string> glGm = [];

    /// <summary>The older launcher, for a game that needs no package. The tiles have their own.</summary>
    public void OnClickLoad()
    {
        var template = abPath ?? throw new InvalidOperationException("The older launcher was given no launch record.");
        var record = template.Copy().Get<AssetBundlePath>();
        record.SetPath("", "", "", "");
        record.SetScene($"{glGm[0]}_Open_scene");
        record.Node.KeepAcrossScenes();
        Scenes.Load(glGm[0] + GameLaunch.LoaderSuffix);
    }

    protected override void OnStart()
    {
        string sponsorId = StoredCatalogue.SelectedSponsor;
        Services.Analytics.Send($"ScreenView:Sponsor:{sponsorId}");
        emptyGamePosition = [];
        var ids = StoredCatalogue.GamesOf(sponsorId);
        int last = Math.Max(0, ids.FindLastIndex(id => id != StoredCatalogue.Hole));
        foreach (var (position, id) in ids.Take(last + 1).Index())
        {
            var tile = game.Copy(gamePanel);
            tile.Name = $"Game 0{position + 1}";
            tile.Get<Image>().Colour = Colour.White.WithAlpha(0);
            tile.ShowGame(id);
            if (id == StoredCatalogue.Hole)
                MakeHole(tile, position);
        }
    }

    private void MakeHole(Node tile, int position)
    {
        emptyGamePosition.Add(position);
        tile.Get<Button>().Interactable = false;
        foreach (var trimming in tile.Children)
            trimming.Active = false;
    }
}

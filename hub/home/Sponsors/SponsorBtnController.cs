/*
 * Reads the ids of the sponsored games from the local store, then deals them out over the tagged
 * buttons that the scene already holds.
 */
using DataBank;

/// <summary>The older sponsor buttons: one for each sponsored game of the local store, with its built-in picture.</summary>
public sealed class SponsorBtnController : Component
{
    public const string ButtonTag = "SpnGame";

    protected override void OnStart()
    {
        var ids = SponsoredGames();
        var buttons = Node.FindAllTagged(ButtonTag).SortByName();
        foreach (var button in buttons)
        {
            // Each button is hidden first, so those left without a game stay hidden.
            button.Active = false;
            button.Get<Image>().TakesPresses = true;
        }

        // Zip stops at the shorter side: five buttons and three games show three buttons, while
        // three buttons and five games leave two games out.
        foreach (var (button, index) in buttons.Zip(Permutation.Of(ids.Count)))
        {
            button.Active = true;
            button.Get<Image>().Sprite = Assets.Find<Sprite>($"thumbs/{ids[index]}-thumb");
        }
    }

    private static List<string> SponsoredGames()
    {
        // The reader is disposed before the database it reads from, the reverse of their
        // declaration.
        using var GmDb = new GamesDb();
        using var rows = GmDb.getSponsorGames();
        List<string> ids = [];
        while (rows.Read())
            ids.Add(rows.GetString(0));
        return ids;
    }
}

using DataBank;

/// <summary>Drops the catalogue tables when the app quits, after the store's work under way.</summary>
public sealed class RemoveDb : Component
{
    protected override void OnQuit()
    {
        StoreWork.FinishBeforeQuitting();
        using var avatars = new AvatarsDb();
        using var themes = new BgsDb();
        using var games = new GamesDb();
        avatars.deleteAllData();
        themes.deleteAllData();
        games.deleteAllData();
    }
}

using DataBank;

/// <summary>Drops the catalogue tables when the app quits.</summary>
public sealed class RemoveDb : Component
{
    protected override void OnQuit()
    {
        using var avatars = new AvatarsDb();
        using var themes = new BgsDb();
        using var games = new GamesDb();
        avatars.deleteAllData();
        themes.deleteAllData();
        games.deleteAllData();
    }
}

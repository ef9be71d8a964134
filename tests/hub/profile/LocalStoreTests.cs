/*
 * Tests the SQLite store through whole starts and quits of the app, and its table classes by
 * direct calls. A start fills the tables and a quit clears all but the player's, so most tests
 * restart the app and do their damage or locking in the callback given to Restart. They then judge
 * by the log, the file on disk and the rows read back through the Rows helper. Connections that
 * the tests open themselves switch pooling off, so that closing them really lets go of the file.
 */
using System.Data;
using DataBank;
using Microsoft.Data.Sqlite;

namespace Pluvo.Hub.Tests.Profile;

/// <summary>The SQLite store and what fills it.</summary>
public class LocalStoreTests
{
    [Fact]
    public void AStartFillsTheStoreAndQuittingLeavesOnlyThePlayer()
    {
        using var app = new TestApp();
        // Two starts are needed: the first adds the player, and only the second can find that it
        // exists.
        app.GoHome().Restart().WaitForScene("home");
        Assert.Contains(app.LogLines, line => line.Contains("Player does exist"));
        using (var themes = new BgsDb())
            Assert.Equal(["2f86d4 e6faff"], Rows(themes.getColors("brelvani-6")));

        // Its fillers drop nothing, so they meet every row again.
        app.OpenScene("profile-workshop").Step(2);
        // The scene's fillers add one row for each avatar and each theme, and each that is already
        // there logs one line.
        int rows = Services.Keys.LoadList("AvatarsList").Count + Services.Keys.LoadList("BgsList").Count;
        Assert.Equal(rows, app.LogLines.Count(line => line.Contains("Database does exist")));

        // The test does not wait for home here, because a start on its way there fills the other
        // tables again.
        app.Restart();
        using var players = new PlayerDb();
        using var tables = players.getDbCommand();
        tables.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
        Assert.Equal(["PlayerDb"], Rows(tables.ExecuteReader()));
        Assert.Equal([$"{Services.Device.Id} false"], Rows(players.getAllData()));
    }

    /// <summary>
    /// Random bytes lose even the file's header, while the cut keeps the header and drops the last
    /// third: 12288 bytes would become 8192. Damage must be noticed in both cases.
    /// </summary>
    [Theory]
    [InlineData("other bytes")]
    [InlineData("cut short")]
    public void ADamagedStoreIsSetAsideOnceAndMadeAgain(string damage)
    {
        using var app = new TestApp();
        app.GoHome();
        string file = Path.Combine(app.DataFolder, "files", SqliteHelper.database_name);
        byte[] spoilt = [];
        app.Restart(() =>
        {
            byte[] sound = File.ReadAllBytes(file);
            spoilt = damage == "cut short" ? sound[..(sound.Length * 2 / 3)] : RandomBytes(sound.Length);
            File.WriteAllBytes(file, spoilt);
        }).WaitForScene("home");

        Assert.Single(app.LogLines, line => line.Contains("Games_db is damaged and was set aside"));
        // The spoilt file is kept byte for byte beside the new one, not deleted.
        Assert.Equal(spoilt, File.ReadAllBytes(file + ".damaged"));
        using (var themes = new BgsDb())
            Assert.Equal(["2f86d4 e6faff"], Rows(themes.getColors("brelvani-6")));
        using (var players = new PlayerDb())
            Assert.Equal([$"{Services.Device.Id} false"], Rows(players.getAllData()));

        // Remembers where the log stands, so that the next start is judged by its own lines alone:
        // the new store must open as a sound one, with its player still in it.
        int before = app.LogLines.Count;
        app.Restart().WaitForScene("home");
        Assert.DoesNotContain(app.LogLines.Skip(before), line => line.Contains("is damaged"));
        Assert.Contains(app.LogLines.Skip(before), line => line.Contains("Player does exist"));

        static byte[] RandomBytes(int count)
        {
            var bytes = new byte[count];
            // The fixed seed gives the same bytes on each run, so a failure can be repeated.
            new Random(7).NextBytes(bytes);
            return bytes;
        }
    }

    [Fact]
    public void TheSplashLeavesTheStoreToWorkElsewhereAndHomeFindsItDone()
    {
        using var app = new TestApp();
        app.GoHome();
        string file = Path.Combine(app.DataFolder, "files", SqliteHelper.database_name);

        // Another holds the file as the app starts: whatever uses the store waits for it, and nothing else should.
        using var holder = RestartWithTheStoreHeld(app, file);

        // The splash has been reached while the file is locked, so the store's work is still
        // awaited and did not block the start.
        Assert.NotNull(World.Current.Inbox.Awaited);
        Assert.DoesNotContain(app.LogLines, line => line.Contains("Could not add player") || line.Contains("is damaged"));
        using (var tables = holder.CreateCommand())
        {
            // Asked through the holder, the one connection that can read while its lock lasts. No
            // tables means that nothing has been written yet.
            tables.CommandText = "SELECT COUNT(*) FROM sqlite_master";
            Assert.Equal(0L, tables.ExecuteScalar());
        }

        // Closing the connection ends its open transaction and with it the lock, and the waiting
        // work can go on.
        holder.Close();
        app.WaitForScene(HubScenes.Home);
        Assert.True(File.Exists(file));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("Could not add player") || line.Contains("is damaged"));
        using (var players = new PlayerDb())
            Assert.Equal([$"{Services.Device.Id} false"], Rows(players.getAllData()));
        using (var themes = new BgsDb())
            Assert.Equal(["2f86d4 e6faff"], Rows(themes.getColors("brelvani-6")));
        // A full count shows that home was not entered on a half-filled store.
        using (var avatars = new AvatarsDb())
            Assert.Equal(Services.Keys.LoadList(HubKeys.AvatarsList).Count, avatars.getCountEntrys());
    }

    [Fact]
    public void QuittingWhileTheStoreWorksLetsItFinishFirst()
    {
        using var app = new TestApp();
        app.GoHome();
        string file = Path.Combine(app.DataFolder, "files", SqliteHelper.database_name);
        using var holder = RestartWithTheStoreHeld(app, file);

        // The file is let go of only once the app is quitting.
        var letGo = Task.Delay(300).ContinueWith(_ => holder.Close());
        // Quitting has to outlast the 300 ms for which the file stays locked. Had it not waited
        // for the store's work, the task would still be unfinished at the next line.
        app.Restart();
        Assert.True(letGo.IsCompleted);
        // Reads the file directly, without the store's own classes, so that what is seen is what
        // the work left on disk.
        using var reader = new SqliteConnection($"Data Source={file};Pooling=False");
        reader.Open();
        using var players = reader.CreateCommand();
        players.CommandText = "SELECT id FROM PlayerDb";
        Assert.Equal(Services.Device.Id, players.ExecuteScalar());
        using var check = reader.CreateCommand();
        // SQLite answers this with the single row ok when it finds no damage.
        check.CommandText = "PRAGMA integrity_check";
        Assert.Equal("ok", check.ExecuteScalar());
    }

    [Fact]
    public void AStoreThatCannotOpenIsLoggedAsBeforeAndTheStartGoesOn()
    {
        using var app = new TestApp();
        app.GoHome();
        string file = Path.Combine(app.DataFolder, "files", SqliteHelper.database_name);
        app.ExpectError("unable to open database file");
        app.Restart(() =>
        {
            // A folder in the file's place makes SQLite fail to open it at all, which is another
            // path than a file that opens but is damaged: nothing is set aside, the errors are
            // logged and home is still reached.
            File.Delete(file);
            Directory.CreateDirectory(file);
        }).WaitForScene(HubScenes.Home);

        Assert.Single(app.LogLines, line => line == "Could not add player to Db");
        Assert.Single(app.LogLines, line => line.StartsWith("DelLDb on \"") &&
            line.Contains("failed in OnStart: SQLite Error 14: 'unable to open database file'."));
        // The avatars are there even so, which shows that they do not depend on the store.
        Assert.NotEmpty(PermanentAppData.instance!.avatarIds);
    }

    [Fact]
    public void GamesAreQueriedAndOutsideTextStaysData()
    {
        // The folder's name contains a piece of connection string. Were the path pasted in
        // unquoted, SQLite would open a database in memory, and the check below that the file
        // exists would fail.
        using var app = new TestApp(options => options with { DataFolder = Path.Combine(options.DataFolder, "a;Mode=Memory") });
        const string hostile = "x'; DROP TABLE Games; --";
        using var games = new GamesDb();
        Assert.Equal(["0"], Rows(games.getNumOfRows("Games")));
        games.addData(new GamesEntity("7", "memory", "animais,festa", "false", "true", "true", "false"));
        // A second row with an id already present is not taken: the lookup of 7 below still gives
        // memory alone.
        games.addData(new GamesEntity("7", "another"));
        // At most two rows can exist by now, so this 8 is no count of rows and must not be read as
        // one.
        Assert.Equal(["8"], Rows(games.getNumOfRows("Games")));
        // The two games differ in their fifth and seventh arguments, which lets the sponsor and
        // enabled queries below each pick out just one.
        games.addData(new GamesEntity(hostile, "beach", "natureza", "false", "false", "true", "true"));

        Assert.True(Services.Files.Exists("Games_db"));
        Assert.Equal(["memory"], Rows(games.getBasegameFromId("7")));
        // A part of a tag is enough: fest finds animais,festa.
        Assert.Equal(["7"], Rows(games.getIdWithTags("fest")));
        Assert.Equal(["7"], Rows(games.getSponsorGames()));
        Assert.Equal([hostile], Rows(games.getIdEnabled()));
        Assert.Single(Rows(games.getLatestTimeStamp()));
        // The hostile id removes its own row and no more, so game 7 remains and the table
        // survives.
        games.deleteDataByString(hostile);
        Assert.Equal((1, 0, 1), (games.getCountEntrys(), games.getCountEntrysEnabled(), games.getQtdSponsorGames()));

        // A table name can't be passed as a parameter of a query, so anything but a known name is
        // refused with an exception.
        Assert.Throws<ArgumentException>(() => games.deleteAllData("Games; DROP TABLE PlayerDb"));
        Assert.Throws<NotSupportedException>(() => games.getDataById(7));
        games.deleteAllData();
        // After the deletion a read throws instead of giving no rows.
        Assert.Throws<SqliteException>(games.getAllData);
    }

    [Fact]
    public void TheSpareTablesKeepAndChangeTheirRows()
    {
        using var app = new TestApp();
        using var favourites = new PlayerFavDb();
        favourites.addData(PLayerFavEntity.getFakeGame());
        favourites.addData(new PLayerFavEntity("0", "beach"));
        // Removes the one pair of player and game; the player's other favourite stays.
        favourites.RemoveFavourite("0", "mem1");
        Assert.Equal(["beach"], Rows(favourites.FavouritesOf("0")));

        using var choices = new PlayerHasDb();
        choices.addData(PLayerHasEntity.getFakePlayerHas());
        choices.SetAvatar("0", "sol");
        choices.SetTheme("0", "praia");
        choices.SetUseControl("0", "800", "1900", "true");
        // Each setter changes its own columns of the one row, so all the values appear together.
        Assert.Equal(["0 sol praia 800 1900 true"], Rows(choices.getDataByString("0")));

        using var results = new SearchResBd();
        results.addData(SearchResEntity.getFakeAvatar());
        results.SetTag("0", "festa");
        Assert.Equal(["0"], Rows(results.WithTag("festa")));
    }

    /// <summary>
    /// Gives one string per row, its columns joined by spaces, so a single column comes out as the
    /// plain value. It takes over the reader and disposes it, and no rows give an empty list.
    /// </summary>
    private static List<string> Rows(IDataReader reader)
    {
        using (reader)
        {
            List<string> rows = [];
            while (reader.Read())
                rows.Add(string.Join(' ', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
            return rows;
        }
    }

    /// <summary>Starts again, to the splash, on a new store file that another connection holds until it is closed.</summary>
    private static SqliteConnection RestartWithTheStoreHeld(TestApp app, string file)
    {
        // Without pooling, Close gives up the file handle at once instead of keeping the
        // connection for reuse.
        var holder = new SqliteConnection($"Data Source={file};Pooling=False");
        app.Restart(() =>
        {
            File.Delete(file);
            holder.Open();
            using var hold = holder.CreateCommand();
            // Takes the lock immediately, where a plain BEGIN would wait for the first statement.
            // Disposing the command leaves the transaction open; it lasts until the caller closes
            // the returned connection.
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();
        }).WaitForScene(HubScenes.Splash);
        return holder;
    }
}

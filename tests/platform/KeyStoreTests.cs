/*
 * Checks the key store and its neighbours, the preferences, the device id and the file folder,
 * both through running services and by opening a store on a chosen path. Tests on the services
 * save, restart or step the rig, then read back what the disk gave. Tests on a bare path write a
 * file by hand and look at what a new store makes of it. The kill test runs KeySaver as a separate
 * process and compares the numbers it printed with the file it left behind.
 */
using System.Diagnostics;

namespace Pluvo.Platform.Tests;

/// <summary>Keys, preferences and the device id, across restarts and accidents.</summary>
public sealed class KeyStoreTests : PlatformRig
{
    [Fact]
    public void Every_type_survives_a_restart_in_its_order()
    {
        // Quotes, an accent and a character outside the basic plane must all pass through the
        // file's encoding and escaping unharmed.
        Services.Keys.Save("Name", "João \"🐸\"");
        // Differs from the key above only in case, so a store that ignored case would overwrite
        // the text with 2.
        Services.Keys.Save("name", 2);
        Services.Keys.Save("Favorites", []);
        Services.Keys.Save("Tags", new Dictionary<string, string> { ["z"] = "1", ["a"] = "2" });
        Services.Keys.Save("Sizes", new Dictionary<string, int> { ["z"] = -1, ["a"] = 2 });
        Services.Keys.Save("Games", new Dictionary<string, List<string>> { ["club"] = ["b", "a"] });
        Services.Keys.Save("None", new Dictionary<string, int>());
        Services.Keys.Save("Gone", "soon");
        Services.Keys.Delete("Gone");
        // Preferences share a name with a key here. The two must be kept apart, or the text saved
        // under "Name" would come back as 7.
        Services.Preferences.SetInt("Name", 7);

        Restart();

        Assert.Equal("João \"🐸\"", Services.Keys.LoadString("Name"));
        Assert.Equal(2, Services.Keys.LoadInt("name"));
        Assert.Empty(Services.Keys.LoadList("Favorites"));
        // The keys were added as z, then a. Sorting them, or losing their order in the file, would
        // fail here.
        Assert.Equal(["z", "a"], Services.Keys.LoadMap("Tags").Keys);
        Assert.Equal([-1, 2], Services.Keys.LoadIntMap("Sizes").Values);
        Assert.Equal(["b", "a"], Services.Keys.LoadListMap("Games")["club"]);
        Assert.Empty(Services.Keys.LoadIntMap("None"));
        Assert.Throws<KeyNotFoundException>(() => Services.Keys.LoadString("Gone"));
        // A map of numbers is not converted to a map of texts on loading. Asking for the wrong
        // type throws, while a deleted key throws a different exception.
        Assert.Throws<InvalidCastException>(() => Services.Keys.LoadMap("Sizes"));
        Assert.Equal(7, Services.Preferences.GetInt("Name"));
        Assert.Equal("", Services.Preferences.GetString("avatarId"));
    }

    [Fact]
    public void Saved_and_loaded_collections_are_copies()
    {
        var games = new Dictionary<string, List<string>> { ["club"] = ["beach"] };
        Services.Keys.Save("Games", games);
        Services.Keys.Save("List", games["club"]);

        // Each of these three changes touches a collection that the store has taken in or handed
        // out. If it shared any of them, the checks below would see an extra item or an empty
        // list.
        games["club"].Add("after saving");
        Services.Keys.LoadListMap("Games")["club"].Add("after loading");
        Services.Keys.LoadList("List").Clear();

        Assert.Equal(["beach"], Services.Keys.LoadListMap("Games")["club"]);
        Assert.Equal(["beach"], Services.Keys.LoadList("List"));
    }

    [Fact]
    public void A_frames_changes_reach_the_disk_together_without_being_asked()
    {
        var path = Folder["data/files/keys.json"];
        Services.Keys.Save("First", 1);
        Services.Keys.Save("Second", 2);
        // Saving alone writes nothing. The file appears only after the frame has ended or after
        // Flush.
        Assert.False(File.Exists(path));

        Step();

        // The write may still be under way when Step returns, so the test waits for the file. A
        // second store on the same path then shows that both changes arrived, in the order they
        // were saved.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(20)));
        Assert.Equal(["First", "Second"], new KeyStore(path).Names);
    }

    [Fact]
    public void A_kill_while_saving_leaves_one_whole_generation()
    {
        var path = Folder["killed/keys.json"];
        // A fixed seed gives the same series of delays on each run, though the moment at which a
        // kill lands still varies with the machine.
        var chance = new Random(1);
        // The rounds share one path, so each saver continues from the generation that the killed
        // one left, and damage done in one round would carry into the next.
        for (var round = 0; round < 12; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(KeySaver).Assembly.Location, path]);
            start.RedirectStandardOutput = true;
            using var saver = Process.Start(start)!;
            // Blocks until the first generation has been flushed and printed. A kill before that
            // could leave no file in the first round, and nothing to compare with.
            var saved = saver.StandardOutput.ReadLine();
            Thread.Sleep(chance.Next(40));
            saver.Kill();
            saver.WaitForExit();
            // Takes the last number printed before the kill. If the first line was 5 and the rest
            // reads 6 and 7, this gives 7. If nothing followed, it is the first line itself.
            var confirmed = int.Parse((saved + "\n" + saver.StandardOutput.ReadToEnd()).Trim().Split('\n')[^1]);

            var keys = new KeyStore(path);
            var generation = keys.LoadInt("Generation");
            // The saver prints a number only after Flush, so that generation must be on disk. A
            // kill between Flush and the print leaves the next one there, hence the one extra.
            Assert.InRange(generation, confirmed, confirmed + 1);
            // The list must belong to the same generation as the number. A long list makes a write
            // that was cut short, or mixed from two generations, likely to show.
            Assert.Equal(Enumerable.Repeat($"item {generation}", KeySaver.ListLength), keys.LoadList("List"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Name\": \"Li")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside(string content)
    {
        // The cases are an empty file, one cut off inside a text, and valid JSON whose root is not
        // an object. Each gives an empty store, and the old content is kept under another name.
        File.WriteAllText(Folder["keys.json"], content);

        Assert.Empty(new KeyStore(Folder["keys.json"]).Names);
        Assert.Equal(content, File.ReadAllText(Folder["keys.json.damaged"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"AppState\": 2, \"Favorites\": [\"memo")]
    public void A_damaged_file_costs_at_most_the_last_change(string damage)
    {
        var path = Folder["data/files/keys.json"];
        Services.Keys.Save("AppState", 2);
        Services.Keys.Save("Name", "Bia");
        Services.Keys.Flush();
        // Three flushes make three states on disk. Damage to the newest must bring back the
        // second, with "memory" alone, and not the first, which had no favourites at all.
        Services.Keys.Save("Favorites", ["memory"]);
        Services.Keys.Flush();
        Services.Keys.Save("Favorites", ["memory", "racing"]);
        Services.Keys.Flush();
        File.WriteAllText(path, damage);

        Restart();

        Assert.Equal((2, "Bia"), (Services.Keys.LoadInt("AppState"), Services.Keys.LoadString("Name")));
        Assert.Equal(["memory"], Services.Keys.LoadList("Favorites"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));

        // The restored keys are written again, so the next start finds a sound file and loses nothing more.
        Step();
        Services.Keys.Flush();
        Assert.Equal(["memory"], new KeyStore(path).LoadList("Favorites"));
    }

    [Fact]
    public void Values_that_no_store_writes_are_left_out_and_the_rest_kept()
    {
        // Numbers with a fraction, booleans, lists of numbers, nulls and maps nested in maps are
        // dropped one by one. The file as a whole is still sound, so it is not set aside. A null
        // inside a list stays as an empty text.
        File.WriteAllText(
            Folder["keys.json"],
            """{"Name": "Bia", "Age": 1.5, "Sound": true, "List": [1], "Gone": null, "Map": {"a": {"b": "c"}}, "Old": [null]}""");
        var keys = new KeyStore(Folder["keys.json"]);

        Assert.Equal(["Name", "Old"], keys.Names);
        Assert.Equal([""], keys.LoadList("Old"));
        Assert.False(File.Exists(Folder["keys.json.damaged"]));
    }

    [Fact]
    public void Erasing_makes_a_new_install_on_the_same_device()
    {
        // The id is read before erasing, because it is the one thing here that must come through
        // both the erasure and the restart.
        var id = Services.Device.Id;
        Services.Keys.Save("AppState", 2);
        Services.Files.Write("AssetData/games.bin", [1]);
        Step();

        Services.EraseData();
        // The running store must forget the key at once. The check after Restart shows that it did
        // not come back from disk.
        Assert.False(Services.Keys.Has("AppState"));
        Restart();

        Assert.False(Services.Keys.Has("AppState"));
        Assert.False(Services.Files.Exists("AssetData/games.bin"));
        Assert.Equal(id, Services.Device.Id);
    }
}

/*
 * Runs the app with its data folder on a small disk that the test can fill and empty. The first
 * test follows one changed name from memory, through failed saves, to the file once there is room,
 * and on through a restart. The second fills the disk during a game and tries to add a favourite.
 * Both read the notice on screen and count the log lines, since a full disk may be announced only
 * once.
 */
using Pluvo.Hub.Tests.Home;
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Shell;

/// <summary>A disk that fills up while the app is in use, and empties again.</summary>
public class DiskFullTests
{
    private const string Warning = "The disk is full";
    private const string RoomAgain = "There is room on the disk again";

    [SmallDiskFact]
    public void AFullDiskIsToldOnceHarmsNothingKeptAndSavingResumesWithRoom()
    {
        using var disk = new SmallDisk(megabytes: 32);
        using var app = new TestApp(options => options with { DataFolder = disk["data"] });
        app.GoHome();
        string keys = Path.Combine(app.DataFolder, "files", "keys.json");
        Services.Keys.Save(HubKeys.Name, "Bia");
        Services.Keys.Flush();
        // Flush puts the first name on the disk before it fills, which makes these bytes the last
        // good state to compare with.
        byte[] kept = File.ReadAllBytes(keys);

        disk.Fill();
        Services.Keys.Save(HubKeys.Name, "Caio");
        app.WaitFor($"{DiskFullNotice.Name}/notice").Wait(1).Shot("disk full");
        Assert.Equal(DiskFullNotice.FullWords, app.Find<DiskFullNotice>().words.Text);

        // Every save in the meantime fails again, and is tried again, without a word more.
        app.Tap($"{DiskFullNotice.Name}/notice").Wait(8);
        // This value lives only in memory until room is made. Nothing saves it again afterwards,
        // so finding it in the file later proves that the app retried by itself.
        Services.Keys.Save(HubKeys.Name, "Caio Lucas");
        app.Wait(8);
        Assert.Null(Node.Find<DiskFullNotice>());
        Assert.Single(app.LogLines, line => line.Contains(Warning));
        // A failed save must leave the old file byte for byte as it was, not cut short or half
        // written.
        Assert.Equal(kept, File.ReadAllBytes(keys));

        disk.MakeRoom();
        app.WaitFor($"{DiskFullNotice.Name}/notice").Wait(1).Shot("room again");
        Assert.Equal(DiskFullNotice.RoomWords, app.Find<DiskFullNotice>().words.Text);
        Assert.Single(app.LogLines, line => line.Contains(RoomAgain));
        // A second store opened on the same path reads what is on the disk, where Services.Keys
        // could answer from memory.
        Assert.Equal("Caio Lucas", new KeyStore(keys).LoadString(HubKeys.Name));
        app.Wait(5).ExpectNothingLeftBehind();

        app.Restart().WaitForScene(HubScenes.Home);
        Assert.Equal("Caio Lucas", Services.Keys.LoadString(HubKeys.Name));
    }

    [SmallDiskFact]
    public void AFavouriteThatTheFullDiskCannotKeepIsToldAsSuchAndTheGameGoesOn()
    {
        using var disk = new SmallDisk(megabytes: 32);
        using var app = SampleGame.App(options => options with { DataFolder = disk["data"] }).GoHome().Settled();
        string id = HomeRig.GamesShown()[0];
        app.Launch(id);
        disk.Fill();

        app.OpenDialog().Tap("add favourite").WaitFor($"{DiskFullNotice.Name}/notice").Wait(0.5f).Shot("disk full favourite");

        Assert.Equal(DiskFullNotice.FullWords, app.Find<DiskFullNotice>().words.Text);
        Assert.False(app.CanTap("understood"));
        Assert.Null(Node.FindTagged("CanvasFav"));
        // An id that could not be stored must not show up in the list either, or the game would
        // look like a favourite until the next start.
        Assert.Empty(FavouriteGames.Ids);
        Assert.Single(app.LogLines, line => line.Contains(Warning));
        app.Tap($"{DiskFullNotice.Name}/notice").Leave();
    }
}

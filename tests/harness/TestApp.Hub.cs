using Pluvo.Hub;
using Pluvo.Platform;

namespace Pluvo.Harness;

// Ways through the hub that many tests take.
public sealed partial class TestApp
{
    private const int MostShuffles = 60;

    /// <summary>
    /// From a new start to the home screen. An app that has not run a frame yet starts with a finished profile.
    /// </summary>
    public TestApp GoHome()
    {
        if (Scene == "")
            SkipFirstRun();
        WaitForScene(HubScenes.Home);

        // The hub makes this kept object at its first launch; it is not the game's to answer for.
        _ = InfoScriptBehaviour.instance;
        return MarkClean();
    }

    /// <summary>Stores what the first run's form would, unless that is there already.</summary>
    public TestApp SkipFirstRun()
    {
        if (Services.Keys.LoadInt(HubKeys.AppState, AppStates.NewInstall) == AppStates.ProfileComplete)
            return this;
        Services.Keys.Save(HubKeys.ID, Services.Device.Id);
        Services.Keys.Save(HubKeys.Name, "Bia");
        Services.Keys.Save(HubKeys.Age, "5");
        Services.Keys.Save(HubKeys.AppState, AppStates.ProfileComplete);
        return this;
    }

    /// <summary>
    /// From a new start or from home, by the game's tile and its loader, to the first frame of its opening scene.
    /// </summary>
    public TestApp LaunchFromHub(string gameId)
    {
        TapTile(gameId);
        var opening = Services.Keys.LoadMap(HubKeys.GamesBasegame)[gameId] + GameLaunch.OpeningSuffix;
        return WaitForScene(opening);
    }

    /// <summary>Finds a game's tile, shuffling home and visiting the game's sponsor as needed, and taps it.</summary>
    public TestApp TapTile(string gameId)
    {
        if (clean is null)
            GoHome();
        WaitForScene(HubScenes.Home);
        if (!Services.Keys.LoadMap(HubKeys.GamesSponsorStatus).TryGetValue(gameId, out var isSponsored))
            throw Failure($"The catalogue has no \"{gameId}\". Was its module given, with a line for its loader scene?");

        var thumbnail = gameId + "-thumb";
        if (isSponsored != "true")
            return Tap(ShuffleTo(thumbnail));

        var sponsor = Services.Keys.LoadListMap(HubKeys.SponsorGameId).First(games => games.Value.Contains(gameId)).Key;
        Tap(ShuffleTo(Services.Keys.LoadMap(HubKeys.SponsorsThumb)[sponsor]));
        while (TileShowing(thumbnail) is null)
        {
            WaitUntil(() => CanTap("close advert") || TileShowing(thumbnail) is not null, what: $"the tile of \"{gameId}\"");
            if (CanTap("close advert"))
                Tap("close advert");
        }

        return Wait(0.5f).Tap(TileShowing(thumbnail)!);
    }

    /// <summary>Taps the button that leaves the game, and checks at home that the game has left nothing behind.</summary>
    public TestApp LeaveBy(string button)
    {
        // A house in the middle of a round asks "Sair do jogo?" first.
        const string yes = "leave-yes";
        if (Tap(button).TryWaitUntil(() => Scene == HubScenes.Home || CanTap(yes), 1) && Scene != HubScenes.Home)
            Tap(yes);
        return WaitForScene(HubScenes.Home).ExpectNothingLeftBehind();
    }

    /// <summary>Makes the running game a favourite by its pair of hearts, and waits until the full one shows.</summary>
    public TestApp AddFavourite() => Tap("heart-off").Tap("add favourite").WaitUntil(() => CanTap("heart"));

    private Node ShuffleTo(string picture)
    {
        for (var shuffles = 0; shuffles < MostShuffles; shuffles++)
        {
            // The shuffle button is locked from the grid's first frames until its last tile is in; the screen slides meanwhile.
            if (Wait(0.6f).WaitUntil(() => CanTap("shuffle")).TileShowing(picture) is { } tile)
                return tile;
            Tap("shuffle").Wait(0.5f);
        }

        throw Failure($"{MostShuffles} shuffles never showed \"{picture}\".");
    }

    private Node? TileShowing(string picture) =>
        Node.FindAll<Image>().Find(image => image.Sprite?.Name == picture && CanTap(image.Node))?.Node;
}

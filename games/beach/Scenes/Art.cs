/*
 * Ties picture names to the fields that the game reads. Each Fill overload serves one store,
 * chosen by the store's type, and Database builds the single set of arrays that LegacyScene uses.
 * Of and Set load the beach's own pictures, while buttons and badges come mostly from the shared
 * icons. Many arrays are read by index, so their order and length matter as much as their names.
 */
namespace qz018tovikepraia;

/// <summary>Which picture goes where in the game's stores.</summary>
internal static class Art
{
    public static Sprite Of(string name) => Assets.Sprite($"beach/{name}");

    /// <summary>
    /// Numbering starts at 0 without gaps: a count of 2 for "sand" loads sand-0 and sand-1.
    /// </summary>
    public static Sprite[] Set(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => Of($"{stem}-{i}"))];

    /// <summary>
    /// Some counts are tied to numbers elsewhere: five towels match SpawnObject.FriendLooks, and
    /// two obstacles match the draw in Obstacle.SetSprite. Sea, umbrella and prop sets can change
    /// freely in length, as ExtraObj draws within the length of the array.
    /// </summary>
    public static void Fill(PreLoaderImages store)
    {
        (store.rirudoWalking, store.trashFont) = (Moves.Walking(), Font.Rounded);
        (store.trashLabel, store.areYouSureImage, store.tutorialGame1) = (Of("sack"), Of("are-you-sure"), Of("how-to-run"));
        (store.pauseButtonImage, store.helpButton) = (Icon.Pause.Round, Icon.Help.Round);
        (store.confirmButtonImage, store.cancelButtonImage) = (Icon.Check.Round, Icon.Close.Round);
        (store.musicOnButtonImage, store.musicOffButtonImage) = (Icon.Music.Round, Icon.MusicOff.Round);
        (store.sfxOnButtonImage, store.sfxOffButtonImage) = (Icon.Sound.Round, Icon.SoundOff.Round);
        (store.homeButtonImage, store.homePressedButtonImage) = (Icon.Back.Round, Of("back-pressed"));
        (store.restartButtonImage, store.restartPressedButtonImage) = (Icon.Replay.Round, Of("replay-pressed"));
        (store.returnButtonImage, store.returnPressedButtonImage) = (Icon.Play.Round, Of("play-pressed"));
        store.imagesLevel = Set("level", 5);
        // Obstacle asks for these by index, and the paper and metal sets below follow the same
        // plan: 0 to 2 are single pieces, 3 is a pile of two, 4 a pile of three and 5 the bonus
        // pile.
        store.imagesCollectablePlasticGame1 = Set("plastic-pile", 6);
        store.imagesCollectablePaperGame1 = Set("paper-pile", 6);
        store.imagesCollectableMetalGame1 = Set("metal-pile", 6);
        (store.imagesRirudo, store.imagesObstacles) = (Set("towel", 5), Set("obstacle", 2));
        (store.imagesLightSea, store.imagesBeachUmbrella, store.imagesProp) = (Set("sea", 5), Set("umbrella", 3), Set("prop", 4));
    }

    /// <summary>
    /// For each kind the icons and the held pictures are equal in number, so an index that fits one
    /// set fits the other.
    /// </summary>
    public static void Fill(PreLoaderImagesGame2 store)
    {
        (store.queueMember, store.tutorialGame2, store.backGroundImage) = (Moves.Carrying(), Of("how-to-sort"), Of("station"));
        (store.highScoreImage, store.scoreTotal) = (Icon.Trophy.Badge, Icon.Star.Badge);
        (store.timerClock, store.trashInterlude) = (Icon.Clock.Badge, Of("sack"));
        (store.progressaBarRed, store.progressaBarWhite) = (Assets.Sprite("ui/bar-fill"), Assets.Sprite("ui/bar"));
        (store.paperCan, store.plasticCan, store.metalCan) = (Of("paper-bin"), Of("plastic-bin"), Of("metal-bin"));
        (store.backGroundGameOver, store.backGroundHighScoreGameOver) = (Of("result"), Of("record"));
        (store.gameoverHome, store.gameoverRestart) = (Icon.Back.Round, Icon.Replay.Round);
        (store.imagesPaperTrash, store.imagesHandPaper) = (Set("paper-icon", 3), Set("paper-held", 3));
        (store.imagesPlasticTrash, store.imagesHandPlastic) = (Set("plastic-icon", 2), Set("plastic-held", 2));
        (store.imagesMetalTrash, store.imagesHandMetal) = (Set("metal-icon", 3), Set("metal-held", 3));
    }

    /// <summary>
    /// The sand and slides are the ones Database loads too, so a change of name or count belongs in
    /// both.
    /// </summary>
    public static void Fill(PreLoaderImagesCutScene store)
    {
        (store.tutorialGame1, store.imagesSand, store.imagesCutScenes) = (Of("how-to-run"), Set("sand", 2), Set("slide", 3));
        (store.buttonOK, store.buttonOKPressed) = (Icon.Play.Round, Of("play-pressed"));
        (store.buttonSkip, store.buttonSkipPressed) = (Icon.Next.Round, Of("next-pressed"));
    }

    /// <summary>
    /// Places in the arrays carry the meaning. In interludeIcons four badges come first, so plastic
    /// is at 4 and 5, paper at 6 to 8 and metal at 9 to 11. In cutScene the slides are 0 to 2,
    /// followed by the skip button and its pressed form. LevelCount holds the same five pictures
    /// twice, so 5 shows what 0 does. The bins go paper, plastic, metal, unlike TrashType, which
    /// starts with plastic.
    /// </summary>
    public static ImgSoundDatabase Database() => new()
    {
        beach_01 = Set("sand", 2),
        trashCan = [Of("paper-bin"), Of("plastic-bin"), Of("metal-bin")],
        interludeBackground = [Of("station")],
        masterMixer = new SoundMixer("MasterMixer", "Music", "SFX"),
        music = Soundtrack.LegacyClips(),
        interludeIcons = [Icon.Star.Badge, Of("sack"), Icon.Clock.Badge, Icon.Trophy.Badge, .. Pieces("icon")],
        interludeTrashRirudo = Pieces("held"),
        tutorial = [Of("how-to-run"), Of("how-to-sort")],
        tutorialButtons = [Icon.Play.Round, Of("play-pressed")],
        menuBackground = [Of("shore")],
        mainMenuButtons = [Icon.Play.Round, Icon.Help.Round, Icon.Close.Round, Icon.Home.Round],
        mainMenuLogo = [Of("logo")],
        mainMenuObjs = [Of("paper-bin"), Of("metal-bin")],
        pauseMenuButtons =
            [Icon.Replay.Round, Of("replay-pressed"), Icon.Play.Round, Of("play-pressed"), Icon.Back.Round, Of("back-pressed")],
        gameOverMenuButtons = [Icon.Replay.Round, Icon.Back.Round],
        confirmationButtons = [Icon.Check.Round, Icon.Close.Round, Of("are-you-sure")],
        mainGameUi = [Icon.Pause.Round, Of("sack")],
        font = Font.Rounded,
        cutScene = [.. Set("slide", 3), Icon.Next.Round, Of("next-pressed")],
        helpButton = Icon.Help.Round,
        sfxMusicaButton = [Icon.Sound.Round, Icon.SoundOff.Round, Icon.Music.Round, Icon.MusicOff.Round],
        LevelCount = [.. Set("level", 5), .. Set("level", 5)],
        timer = [Assets.Sprite("ui/bar"), Assets.Sprite("ui/bar-fill")],
        fontsizes = [38, 38, 75, 46],
        textColor = ["#FFFFFFFF", "#3A2547FF"],
    };

    /// <summary>
    /// Plastic fills 0 and 1, paper 2 to 4 and metal 5 to 7. The counts have to agree with the sets
    /// in the sorting store.
    /// </summary>
    private static Sprite[] Pieces(string form) =>
        [.. Set($"plastic-{form}", 2), .. Set($"paper-{form}", 3), .. Set($"metal-{form}", 3)];
}

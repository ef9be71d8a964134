namespace qz018tovikepraia;

/// <summary>Every picture, sound, size and colour of the single controller's scenes.</summary>
public sealed class ImgSoundDatabase() : Asset(nameof(ImgSoundDatabase))
{
    public required Sprite[] beach_01;

    /// <summary>By <see cref="BinType"/>.</summary>
    public required Sprite[] trashCan;
    public required Sprite[] interludeBackground;
    public required SoundMixer masterMixer;

    /// <summary>In the order of the <see cref="AudioManager"/>'s slots.</summary>
    public required Pluvo.Engine.Sound[] music;

    /// <summary>The labels of score, trash, time and best score; then two plastic, three paper and three metal pieces.</summary>
    public required Sprite[] interludeIcons;

    /// <summary>The same eight pieces, as they are carried.</summary>
    public required Sprite[] interludeTrashRirudo;
    public required Sprite[] tutorial;
    public required Sprite[] tutorialButtons;
    public required Sprite[] menuBackground;
    public required Sprite[] mainMenuButtons;
    public required Sprite[] mainMenuLogo;
    public required Sprite[] mainMenuObjs;

    /// <summary>Restart, resume and home, each followed by its pressed picture.</summary>
    public required Sprite[] pauseMenuButtons;
    public required Sprite[] gameOverMenuButtons;

    /// <summary>Yes, no and the question.</summary>
    public required Sprite[] confirmationButtons;

    /// <summary>The pause button and the runner's trash label.</summary>
    public required Sprite[] mainGameUi;
    public required Font font;

    /// <summary>Three slides, the skip button and its pressed picture.</summary>
    public required Sprite[] cutScene;
    public required Sprite helpButton;

    /// <summary>Effects on and off, music on and off.</summary>
    public required Sprite[] sfxMusicaButton;

    /// <summary>Five large badges, then five small ones.</summary>
    public required Sprite[] LevelCount;
    public required Sprite[] timer;
    public required int[] fontsizes;
    public required string[] textColor;
}

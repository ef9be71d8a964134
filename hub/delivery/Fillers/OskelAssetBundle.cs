/// <summary>Fills its own object from the running game's package when it is created.</summary>
public sealed class OskelAssetBundle : Component
{
    /// <summary>The first game-over pictures are a series of one kind; each of the rest is a kind of its own.</summary>
    private const int GameOverSeries = 6;
    private const int GameOverPictures = 10;

    /// <summary>
    /// The position of a word is the kind that LoadChar passes on: 0 for "select", 1 for "jogar", 2
    /// for "contra". Changing the order changes which card gets which picture.
    /// </summary>
    private static readonly string[] CardWords = ["select", "jogar", "contra"];

    public string fileName = "";
    /// <summary>
    /// LoadGameOver reads entries 0 to 9, so a GAMEOVER object needs at least ten names here.
    /// </summary>
    public string[] gameOverSprites = [];

    /// <summary>The normal picture, then the pressed one.</summary>
    public string[] buttonSprites = [];

    public AssetType type;
    public bool instant_sound;
    public bool text_mesh;

    private bool special_bundle;

    protected override void OnCreate()
    {
        // Read before the switch, whose GAMEOVER arm tests it, and kept for the LoadChar callbacks
        // that run in later frames.
        special_bundle = GamePackage.Manager.Get_special_bundle();
        // Each arm yields the routines to run. CHAR gives three, which run side by side; a kind
        // without an arm, or one whose condition fails, gives none and leaves the object as it is.
        IEnumerable<IEnumerator<Wait>> routines = type switch
        {
            AssetType.RENDERER or AssetType.IMAGE => [LoadSprite()],
            AssetType.SOUND when GamePackage.Manager.AssetBundleInstance is not null => [LoadSound()],
            AssetType.CHAR => CardWords.Select(LoadChar),
            AssetType.GAMEOVER when special_bundle => [LoadGameOver()],
            AssetType.ANIMATIONS => [LoadAnimation()],
            AssetType.BUTTONUI => [LoadButton()],
            AssetType.BOTAO => [LoadBotao()],
            AssetType.FONT => [LoadFont()],
            _ => [],
        };
        foreach (var routine in routines)
            Run(routine);
    }

    /// <summary>
    /// Lets a routine wait for a whole nested load, so its pictures arrive one after another in a
    /// known order.
    /// </summary>
    private static Wait WithSprite(string name, Action<Sprite?> apply) => Wait.For(GamePackage.Load(name, apply));

    private IEnumerator<Wait> LoadSprite() =>
        GamePackage.Load<Sprite>(fileName, sprite => GamePackage.PutSprite(Node, type, sprite));

    private IEnumerator<Wait> LoadSound() => GamePackage.Load<Sound>(fileName, clip =>
    {
        var source = Get<SoundSource>();
        source.Sound = clip;
        // Playing has to wait until the clip is assigned, which happens frames after creation.
        if (instant_sound)
            source.Play();
    });

    private IEnumerator<Wait> LoadChar(string word)
    {
        int kind = Array.IndexOf(CardWords, word);
        // For a fileName of "cat" the three names are "cat", "cat_jogar" and "cat_contra"; the
        // card at rest has no suffix.
        return GamePackage.Load<Sprite>(kind == 0 ? fileName : $"{fileName}_{word}", sprite =>
        {
            // Only a special bundle's object is asked for an IUniqueBundle; otherwise the loaded
            // picture is dropped.
            if (special_bundle)
                Get<IUniqueBundle>().LoadChar(sprite, kind);
        });
    }

    private IEnumerator<Wait> LoadGameOver()
    {
        for (int i = 0; i < GameOverPictures; i++)
        {
            // Pictures 0 to 5 become kind 0 with index 0 to 5; pictures 6 to 9 become kinds 1 to 4
            // with index 0. For i = 7 that is 7 - 6 + 1 = 2. Both values are declared inside the
            // loop, so each callback keeps its own pair.
            var (kind, index) = i < GameOverSeries ? (0, i) : (i - GameOverSeries + 1, 0);
            yield return WithSprite(gameOverSprites[i], sprite => Get<IUniqueBundle>().LoadGameOver(sprite, kind, index));
        }
    }

    private IEnumerator<Wait> LoadAnimation() =>
        GamePackage.Load<StateMachine>(fileName, machine => GamePackage.PutMachine(Node, machine));

    private IEnumerator<Wait> LoadButton()
    {
        yield return WithSprite(buttonSprites[1], pressed =>
        {
            var button = Get<Button>();
            (button.PressedSprite, button.HoverSprite, button.DisabledSprite) = (pressed, null, null);
        });
        // The normal picture goes to the button's Face, or to this object's own Image if Face is
        // null.
        yield return WithSprite(buttonSprites[0], normal => (Get<Button>().Face ?? Get<Image>()).Sprite = normal);
    }

    private IEnumerator<Wait> LoadBotao()
    {
        // Held until the pressed picture is in too, so the receiver gets both in the same frame.
        Sprite? released = null;
        yield return WithSprite(buttonSprites[0], sprite => released = sprite);
        yield return WithSprite(buttonSprites[1], pressed =>
        {
            Get<IUniqueBundle>().LoadBotao(released, 0);
            Get<IUniqueBundle>().LoadBotao(pressed, 1);
            Get<SpriteView>().Sprite = released;
        });
        // An empty fileName means a button without a sound.
        if (fileName != "")
            yield return Wait.For(GamePackage.Load<Sound>(fileName, Get<IUniqueBundle>().LoadBotao));
    }

    /// <summary>
    /// A font that is not found arrives as null, and PutFont then sets Font.Rounded.
    /// </summary>
    private IEnumerator<Wait> LoadFont() =>
        GamePackage.Load<Font>(fileName, font => GamePackage.PutFont(text_mesh ? Get<WorldLabel>() : Get<Label>(), font));
}

/*
 * Routes what happens in a level to two rows and turns their answers into its end. LogHit and
 * LogScore pass a miss or a find to its row, which marks it, plays a sound and changes the score.
 * A true answer means that it was the last, and then GameController ends the game or clears the
 * level. The set methods only hand pictures on, and a row that is null is skipped.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The level's picture and the tray under it, with its row of things to find and its row of chances.</summary>
public sealed class Hud : Component
{
    public Image playableImage = null!;
    public Image chanceBoxImage = null!;
    public Image[] chancesOnImages = [];
    public Image[] chancesOffImages = [];
    public HudCheckboxHolder? checkboxHolder;
    public CharacterHolder? characterHolder;
    public Image hudImage = null!;

    public HudSprites? currentSprites { get; private set; }

    public void SetPlayableImage(Sprite? sprite) => playableImage.Sprite = sprite;

    public void SetHudImage(Sprite? sprite)
    {
        hudImage.Sprite = sprite;
        Log.Info("Load hud");
    }

    public void SetChanceImages(Sprite? box, Sprite? on, Sprite? off)
    {
        chanceBoxImage.Sprite = box;
        foreach (var image in chancesOnImages)
            image.Sprite = on;
        foreach (var image in chancesOffImages)
            image.Sprite = off;
    }

    public void SetHudSprites(HudSprites? sprites)
    {
        currentSprites = sprites;
        SetPlayableImage(sprites?.playableArea.Sprite);
    }

    public void SetCharacterSprites(List<Sprite?> sprites) => characterHolder?.SetCharacterSprites(sprites);

    public void ResetHits() => checkboxHolder?.ResetHits();

    /// <summary>A miss.</summary>
    public void LogHit()
    {
        // With six chances the sixth miss answers true; a further one answers false, so GameOver
        // is not called again.
        if (checkboxHolder?.LogHit() == true)
            GameController.instance?.GameOver();
    }

    /// <summary>A find.</summary>
    public void LogScore(int index)
    {
        if (characterHolder?.LogCharRight(index) == true)
            GameController.instance?.LevelClear();
    }
}

namespace PluvoGames.Games.QZ031;

/// <summary>The row of things to find.</summary>
public sealed class CharacterHolder : Component
{
    public float timeAnimationOn;
    public float timeAnimationOff;
    public List<Character> listCharacters = [];

    /// <summary>How many of the pictures this level uses.</summary>
    private int wanted;

    public int totalHits { get; private set; }

    public void SetCharacterSprites(List<Sprite?> sprites)
    {
        (wanted, totalHits) = (Math.Min(sprites.Count, listCharacters.Count), 0);
        for (int i = 0; i < listCharacters.Count; i++)
        {
            listCharacters[i].TurnOff(timeAnimationOff);
            listCharacters[i].SetCharacterSprite(sprites.ElementAtOrDefault(i));
            listCharacters[i].Node.Active = i < wanted;
        }
    }

    /// <summary>Ticks a thing off, and tells whether it was the last.</summary>
    public bool LogCharRight(int index)
    {
        if (index < 0 || index >= wanted)
            return false;
        listCharacters[index].TurnOn(timeAnimationOn);
        qz031SoundController.instance.Hit();
        GameController.instance?.AddScore();
        return ++totalHits >= wanted;
    }
}

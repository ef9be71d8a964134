namespace PluvoGames.Games.QZ031;

/// <summary>The picture of a thing to find, with the tick that it gets when found.</summary>
public sealed class Character : Component
{
    public Image characterImage = null!;
    public Image checkbox = null!;

    public void SetCharacterSprite(Sprite? sprite) => characterImage.Sprite = sprite;

    public void TurnOn(float time) => Marks.Show(checkbox.Node, time);

    public void TurnOff(float time) => Marks.Hide(checkbox.Node, time);
}

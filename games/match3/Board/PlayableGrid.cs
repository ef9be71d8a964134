namespace PluvoGames.Games.Match3;

/// <summary>The crate that frames the board.</summary>
public sealed class PlayableGrid : Component
{
    /// <summary>The border on each side, in world units.</summary>
    public float boardPixels = 0.68f;
    public List<Sprite> listGridSprites = [];

    public static PlayableGrid? instance { get => field.Live; private set; }

    public void SetGridSize(float width, float height) =>
        Get<SpriteView>().Size = new Vector2(width, height) + new Vector2(2 * boardPixels);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        Get<SpriteView>().Sprite = listGridSprites[GameController.instance!.GetCurrentCharacterIndex() - 1];
}

namespace Pluvo.Hub;

/// <summary>Makes a tile answer the pointer: it leans under it, and wobbles with a sound when pressed.</summary>
public sealed class TileLook : Component
{
    private const float LeanAngle = 2.5f;
    private const float LeanTime = 0.3f;

    private static readonly string[] Colours = ["coral", "sun", "leaf", "sky", "violet", "pink", "orange"];

    /// <summary>When set, it takes a colour by the tile's place, so that neighbours differ.</summary>
    public Image? frame;

    protected override void OnStart()
    {
        int place = Node.Parent is { Tag: GamesDbBehaviourScript.PositionTag } position ? position.SiblingIndex : Node.SiblingIndex;
        frame?.Sprite = Assets.Sprite($"home/frame-{Colours[place % Colours.Length]}");
    }

    protected override void OnPointerEnter(Pointer pointer) => Node.RotateTo(LeanAngle, LeanTime).Ease(Ease.OutBack);

    protected override void OnPointerExit(Pointer pointer) => Node.RotateTo(0, LeanTime);

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!Get<Button>().Interactable)
            return;
        Audio.Play("sfx/select");
        Node.RotateTo(-LeanAngle, LeanTime).Ease(Ease.OutBack);
    }

    protected override void OnPointerUp(Pointer pointer) => Node.RotateTo(0, LeanTime).Ease(Ease.OutBack);
}

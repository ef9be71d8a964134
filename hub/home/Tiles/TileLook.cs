namespace Pluvo.Hub;

/// <summary>
/// Brings a tile to life: it wiggles now and then, but not once the screen has settled, leans under the pointer, and answers
/// a press.
/// </summary>
public sealed class TileLook : Component
{
    private const float LeanAngle = 2.5f;
    private const float LeanTime = 0.3f;
    private const float WiggleAngle = 4;
    private const float WiggleTime = 1.2f;

    // Seconds between one tile's wiggles. Eight tiles rest long enough that, most of the time, none of them is wiggling: a
    // wiggle turns too fast to be drawn less often, and one always under way would keep a tile's worth drawn in every frame.
    private const float ShortestRest = 8;
    private const float LongestRest = 36;

    private static readonly string[] Colours = ["coral", "sun", "leaf", "sky", "violet", "pink", "orange"];

    /// <summary>When set, it takes a colour by the tile's place, so that neighbours differ.</summary>
    public Image? frame;

    protected override void OnStart()
    {
        Run(Beckon());
        int place = (Node.Parent is { Tag: GamesDbBehaviourScript.PositionTag } position ? position : Node).SiblingIndex;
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

    private IEnumerator<Wait> Beckon()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Between(ShortestRest, LongestRest));
            // A wiggle under way when the screen settles plays out: it ends where it began.
            if (!ScreenSettling.IsSettled)
                Node.PunchTurn(WiggleAngle, WiggleTime);
        }
    }
}

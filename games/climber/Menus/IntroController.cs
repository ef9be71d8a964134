/*
 * Counts pages in introId and swaps two backgrounds between the place in view and the waiting
 * place, or leaves the story when the count runs past either end.
 */
namespace qz012kelmo;

/// <summary>The story's two pages.</summary>
public sealed class IntroController : Component
{
    public GameController gControl = null!;
    public List<Node> backgrounds = [];

    /// <summary>The place in view, then the waiting place.</summary>
    public Node[] pos = [];
    public int lastIntroId = 1;

    private int introId;

    public void ChangeIntro(int step)
    {
        // With lastIntroId 1, a step of 1 from page 1 gives 2 and loads the heroine selection.
        introId += step;
        if (introId > lastIntroId)
            gControl.LoadHeroSelection();
        else if (introId < 0)
            gControl.LoadOpen();
        else
            PlacePages();
    }

    protected override void OnStart() => PlacePages();

    private void PlacePages()
    {
        backgrounds[0].Position = pos[introId == 0 ? 0 : 1].Position;
        backgrounds[1].Position = pos[introId == 0 ? 1 : 0].Position;
    }
}

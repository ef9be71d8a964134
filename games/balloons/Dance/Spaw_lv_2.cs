/*
 * Copies figure templates into level 1 and tells the HUD how many to expect. After the rest,
 * OnFrame waits until no node tagged as a sequence is left, then SpawnGroup places a group and
 * sets spawned, which stops further spawning. The HUD counts the group down and sends
 * initiate_spaw by name to start the next wait.
 */
namespace qz008pamin;

/// <summary>Level 1's spawner: one or two sequences at a time, a second after the last group was settled.</summary>
public sealed class Spaw_lv_2 : Spawner
{
    private const float Rest = 1;

    public Node sequence_1 = null!, sequence_2 = null!, sequence_3 = null!, sequence_4 = null!, sequence_5 = null!;
    public Node sequence_6 = null!, sequence_7 = null!, sequence_8 = null!, sequence_9 = null!;
    public Node canvas = null!;

    private bool spider_tutorial = true;
    private bool spawned;
    private float time_spaw;

    public void initiate_spaw() => (time_spaw, spawned) = (0, false);

    public void endSpiderTutorial() => spider_tutorial = false;

    public override void Restart()
    {
        base.Restart();
        initiate_spaw();
    }

    protected override void OnFrame()
    {
        if (IsHalted || spider_tutorial || spawned)
            return;
        if (time_spaw < Rest)
            time_spaw += Time.Delta;
        else if (Node.FindTagged(Tags.Sequence) is null)
            SpawnGroup();
    }

    private void SpawnGroup()
    {
        Node[] templates =
            [sequence_1, sequence_2, sequence_3, sequence_4, sequence_5, sequence_6, sequence_7, sequence_8, sequence_9];
        bool pair = Rng.Range(1, 3) == 1;
        // Both picks are made even for a single figure, and they may be the same template. A pair
        // takes sides 1 and 2, so its figures never share a place.
        var (first, second) = (Rng.Pick(templates), Rng.Pick(templates));
        Place(first, pair ? 1 : Rng.Range(1, 3));
        if (pair)
            Place(second, 2);
        canvas.Get<Canvas_Controller>().objects_spawned = pair ? 2 : 1;
        spawned = true;
    }

    private void Place(Node template, int side) => template.Copy(at: PlaceOf(side).XY.WithZ(0));
}

/*
 * Stock fills the manager with a starting station, three bands of blocks of growing speed, and a
 * final station. Station and Stretch both start from Block, which lays the curve, converts speeds
 * and plants scenery; Stretch then adds the camera area, sign, celebration and sometimes a board
 * or wheel. The shelf and the count of used sights are shared by all blocks, so the order in which
 * Stock builds them affects which scenery each one gets.
 */
namespace qz003pbilo;

/// <summary>Builds the blocks that a track is laid from. They are kept switched off under one object of the scene.</summary>
internal sealed class TrackBlocks(Scene scene, StatePlayer photographer)
{
    /// <summary>From one car to the next, in units.</summary>
    public const float CarGap = 1.85f;

    /// <summary>
    /// A marker, not a height: Hills compares each value with it and puts eleven points of a circle
    /// in its place.
    /// </summary>
    private const float Loop = TrackShapes.Loop;

    // Units a second on level track. The slowest camera area lasts about six seconds, and the quickest about four.
    private static readonly (string Paint, float Speed) Easy = ("yellow", 3.3f), Medium = ("violet", 4), Hard = ("red", 5.2f);

    private static readonly string[] Sights = ["tent-red", "tree-green", "stall", "palm", "tent-violet", "tree-pink", "carousel"];

    private readonly Node shelf = scene.Child("block templates");
    /// <summary>
    /// Keeps counting from block to block and wraps around Sights, so neighbouring blocks do not
    /// all begin with the same picture.
    /// </summary>
    private int sightsUsed;

    public void Stock(BiloRollerCoasterManager ride)
    {
        // Switched off before the first block is added, so the templates are built under an
        // inactive object.
        shelf.Active = false;
        ride.randomEasyBlockCount = 2;
        ride.randomMediumBlockCount = 2;
        ride.randomHardBlockCount = 2;
        ride.initialBlock = Station(Easy, x: -0.7f, 0, 0, 0);
        ride.possibleBlocks_easy =
        [
            Stretch(Easy, 0.3f, 1, 1.4f, 1, 0.3f, 0, 0.6f, 0.6f, 0),
            Stretch(Easy, -0.4f, -0.6f, 0.2f, 1.2f, 1.6f, 1.2f, 0.4f, 0, 0),
            Stretch(Easy, 0.6f, 0.8f, 0, 0, 0.9f, 1, 0.2f, -0.4f, 0),
        ];
        ride.easy_end = Stretch(Easy, 0.4f, 1.3f, 2.3f, 3.1f, 3.3f, 2.3f, 0.6f, 0, 0);
        ride.possibleBlocks_medium =
        [
            Stretch(Medium, 0.7f, 2.3f, 2.6f, 0.8f, -0.5f, 0.8f, 2, 0.8f, 0),
            Stretch(Medium, -0.6f, 0.4f, 2.4f, 3.7f, 3.4f, 1.4f, -0.4f, -0.4f, 0),
            Stretch(Medium, 1, 2.2f, 1.4f, 1.6f, 3.2f, 3.2f, 1.4f, 0.2f, 0),
        ];
        ride.medium_end = Stretch(Medium, 0.4f, 0.4f, 0, Loop, 0, 0.4f, 0.3f, 0);
        ride.possibleBlocks_hard =
        [
            Stretch(Hard, 1, 3.4f, 4.6f, 3, 0.4f, 0, Loop, 0, 0, 0),
            Stretch(Hard, 0, Loop, 0, 0, 0, Loop, 0, 0, 0),
            Stretch(Hard, 1.2f, 3.8f, 3.6f, 0.4f, -0.4f, 2.2f, 4.6f, 4, 0.8f, 0),
        ];
        // Two heights make a path from x = 0 to x = 10, so this station stands right at the end of
        // the line.
        ride.finalBlock = Station(("red", 3.6f), x: 10, 0, 0);
    }

    private static void Sign(BiloTrailPart block)
    {
        var sign = block.Node.Sprite("sign", 0.8f, Fairground.Ground, order: -8);
        var text = sign.Node.Child("number", 0, 3.83f).Add<WorldLabel>();
        (text.FontSize, text.Colour, block.counter) = (52, Palette.Ink, text);
        sign.Node.Add<BiloCheckpointText>(checkpoint => (checkpoint.text, checkpoint.reference) = (text, sign));
    }

    /// <summary>A trigger from one x to another, as tall as any track.</summary>
    private static Node Gate(Node parent, string name, float from, float to)
    {
        // A box is centred on its node, so the node goes halfway: a gate from 20 to 20.5 has its
        // centre at 20.25 and is 0.5 wide.
        var gate = parent.Child(name, (from + to) / 2);
        gate.Add<HitBox>(box => (box.Size, box.Trigger) = (new(to - from, 16), true));
        return gate;
    }

    private static void Celebration(BiloTrailPart block, float x)
    {
        var party = block.Node.Child("party", x + 2.6f);
        party.Sprite("balloons", 0, Fairground.Ground, order: -7).Node.Swaying();
        party.Child("fireworks", 1, 2.2f).Add<ParticleEmitter>(stars =>
        {
            (stars.Sprites, stars.Colours) = ([Assets.Sprite("ui/fx/star")], [Palette.Sun, Palette.Pink, Palette.Orange]);
            stars.Burst = 26;
            stars.Speed = (3, 6);
            stars.Drag = 2.5f;
            stars.Life = (0.8f, 1.2f);
            stars.AutoPlay = false;
        });

        var states = new StateMachine("celebration");
        // BiloTrailPart.Activate fires this "activate" trigger, so the two names must stay equal.
        // The same class also plays "idle" by name.
        states.State("idle").On("activate", "party");
        // The stars burst at 0.34 of 2.6 s, about 0.88 s in, close to the 0.9 s by which
        // BiloTrailPart delays the fireworks sound.
        states.State("party", 2.6f).At(0.34f, node => node.FindBelow<ParticleEmitter>()!.Play())
            .Part("balloons").Ease(Ease.InQuad).Y(0, 9);
        block.animator = party.Add<StatePlayer>(player => player.Machine = states);
        party.Add<AnimatorAutomaticPause>();
        block.soundOnActivate = Assets.Sound("sounds/fireworks");
        // The party stands 2.6 units beyond this gate's start, so the train sets it off before
        // reaching it.
        Gate(block.Node, "feedback", x, x + 0.5f).Add<BiloFeedbackTrigger>().m_trail = block;
    }

    private static void Board(Node block, float x)
    {
        var gate = Gate(block, "board", x - 0.9f, x + 0.9f);
        gate.Sprite("board", order: -1);
        var states = new StateMachine("board");
        // BiloBoardAnimator fires "fall". No transition leads back from "falling", so the board
        // stays down.
        states.State("standing").On("fall", "falling");
        states.State("falling", 0.5f).Part("board").Ease(Ease.OutBounce).Turn(0, -125);
        var board = gate.Add<BiloBoardAnimator>();
        (board.animator, board.clip) = (gate.Add<StatePlayer>(player => player.Machine = states), Assets.Sound("sounds/board"));
    }

    private Node Station((string Paint, float Speed) band, float x, params float[] heights)
    {
        var block = Block(band, heights).Node;
        // The picture is mirrored only for a positive x, which is the final station; the first one
        // stands at -0.7.
        block.Sprite("station", x, Fairground.Ground - 0.2f, order: 30).FlipX = x > 0;
        return block;
    }

    /// <summary>A block with a camera area, and after it the celebration that a right pose earns.</summary>
    private Node Stretch((string Paint, float Speed) band, params float[] heights)
    {
        var block = Block(band, heights);
        // The block's length in x, from which the later places are measured. Nine plain heights
        // give 24: the camera area runs from 1 to 19.5, the celebration gate from 20 to 20.5, and
        // a board's gate from 20.1 to 21.9. A much shorter block would turn the camera area's
        // width negative.
        float end = block.path.GetPositionAt(1).X;
        var area = Gate(block.Node, "camera area", 1, end - 4.5f).Add<BiloGrimaceTrigger>();
        (area.possibleGrimaces, area.m_camera_flash) = (RideScene.Poses, photographer);
        Sign(block);
        Celebration(block, end - 4);
        if (band != Easy)
            Board(block.Node, end - 3);
        // The count already includes this block, and the first station is number 1. The first
        // Stretch is thus number 2 and gets a wheel, the next does not, and so on in turn.
        if (shelf.Children.Count % 2 == 0)
            Fairground.Wheel(block.Node, end / 2);
        return block.Node;
    }

    private BiloTrailPart Block((string Paint, float Speed) band, float[] heights)
    {
        var block = shelf.Child("block").Add<BiloTrailPart>();
        block.path = block.Node.Child("path").Add<PathSplines>();
        // AddPoints builds the curve at once, so the Spline read below is not null: Hills returns
        // at least six points even without heights, and four are enough.
        block.path.AddPoints([.. TrackShapes.Hills(heights).Select(point => block.path.Node.Child("point", point))]);

        var curve = block.path.Spline!;
        // Travel is measured in shares of the curve, so units a second are divided by its length.
        // At 3.3 units a second, a curve of 33 units gives 0.1, and a longer block keeps the same
        // visible speed.
        float speed = band.Speed / curve.Length;
        // The car gap becomes a share too, for the same reason; the two middle values are 75% and
        // 150% of the level speed.
        block.settings = new(speed, speed * 0.75f, speed * 1.5f, CarGap / curve.Length);
        Fairground.Rails(block.Node, curve, band.Paint);
        // Stops 3 units before the end: a block 24 long gets sights at 3.4, 7.6, 11.8, 16 and
        // 20.2.
        for (float x = 3.4f; x < curve.At(1).X - 3; x += 4.2f)
            Fairground.Plant(block.Node, (Sights[sightsUsed++ % Sights.Length], x));
        return block;
    }
}

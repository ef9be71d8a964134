/*
 * Builds both boards out of sight at ParkedX, each through Board, which makes the popup, its two
 * places, the veil behind it and a framed canvas measured in pixels. AddButton then hangs a round
 * button under the popup itself, in world units. Instructions adds texts and an endless
 * demonstration, while GameOver hands its popup the pictures, number labels, sounds and confetti
 * states to choose from. Neither method slides a board into view.
 */
namespace qz002quelt;

/// <summary>The two boards that slide over the pitch: how to play, and the result.</summary>
internal static class Popups
{
    /// <summary>
    /// Base of the drawing order: veil 9, board 10, result picture 11, button icons 12, confetti
    /// 13. Keep the gaps when changing it.
    /// </summary>
    private const int BoardOrder = 10;
    private const float ShownHeight = -0.6f;
    private const float ParkedX = -12;

    // The demonstration, in pixels of the board.
    private const float DemoReach = 90;
    /// <summary>
    /// Keeps the figure on the inner side of the ball: with the ball at 90 it stands at 90 - 38 =
    /// 52, and at -52 on the other side.
    /// </summary>
    private const float DemoStandOff = 38;
    private const float DemoGround = -62;

    public static PopUpInstructions Instructions(Scene scene)
    {
        var (popup, board) = Board<PopUpInstructions>(scene, "Como jogar", Palette.Sky);
        AddButton(popup, Icon.Play, "start");
        board.Text("Corra para baixo da bola!", (-115, -122), 32, width: 450, lines: 1);
        board.Well((240, 22), 200, 290).Picture("shoot", (0, 58));
        board.Title($"+{GameController.GoalPoints}", (240, -22), 48, width: 160);
        board.Text("No fim, chute a gol!", (240, -82), 26, width: 170);

        var demo = board.Picture("practice", (-115, 38)).Node;
        Node[] arrows = [Arrow(Icon.Left, -190), Arrow(Icon.Right, 190)];
        var marker = demo.Picture("marker", (-DemoReach, DemoGround - 36), 110).Node;
        // The one who was chosen, or Ulbek where the pitch is opened without a choice.
        int chosen = Node.Find<GameInfo>()?.playerIndex ?? GameInfo.Ulbek;
        // Starts at 38 - 90 = -52 beside the ball at -90, as if a pass to the left had just ended,
        // because the first pass goes right.
        var figure = demo.Footballer(chosen, 135, new(DemoStandOff - DemoReach, DemoGround - 34));
        var ball = demo.Picture("ball-badge", (-DemoReach, DemoGround), 48).Node;
        var hand = demo.Hand(Gesture.Tap, (190, 30));
        hand.Node.Scale = 0.6f;
        hand.Run(Demonstrate(hand, arrows, marker, figure, ball));
        return popup;

        Node Arrow(Icon icon, float x) => demo.Picture(icon.Round, (x, 30), 76).Node;
    }

    public static PopupGameOver GameOver(Scene scene, Frame frame)
    {
        var (popup, _) = Board<PopupGameOver>(scene, "Fim de jogo", Palette.Orange);
        AddButton(popup, Icon.Replay, "play-again").analyticsCaller = scene.Add<AnalyticsCaller>();
        // Gets no picture here; the popup holds the four candidates set below.
        popup.imageText = popup.Node.Child("result").Add<SpriteView>(view => view.SortingOrder = BoardOrder + 1);
        (popup.spriteMask, popup.textGameOverNone) = (Assets.Sprite("results/waiting"), Assets.Sprite("results/none"));
        (popup.textGameOverNoGoal, popup.textGameOverGoal) = (Assets.Sprite("results/kick-ups"), Assets.Sprite("results/goal"));
        (popup.meshGameOverNoGoalPoints, popup.meshGameOverNoGoalKickups) = (Number(0.4f, 0.3f), Number(0.4f, -0.7f));
        (popup.meshGameOverGoalPoints, popup.meshGameOverGoalKickups) = (Number(-1.9f, 0.3f), Number(-1.9f, -0.7f));
        (popup.audioNone, popup.audioNoGoal, popup.audioGoal) = (frame.Cue("sfx/lose"), frame.Cue("sfx/win"), frame.Cue("goal"));
        popup.anim = Confetti(popup.Node.Child("confetti", 0, 2.4f));
        return popup;

        // The two rows sit at 0.3 and -0.7; the column is 0.4 without a goal and -1.9 with one.
        WorldLabel Number(float x, float y)
        {
            var number = popup.Node.Child("number", x, y).Add<WorldLabel>();
            (number.FontSize, number.Colour, number.Node.Rect.Size) = (50, Palette.Ink, new Vector2(110, 66));
            return number;
        }
    }

    private static (T Popup, Node Board) Board<T>(Scene scene, string title, Colour colour) where T : PopUpBase, new()
    {
        // Both places are children of the scene, not of the popup, so they stay put while it moves
        // between them.
        var popup = scene.Child(typeof(T).Name, ParkedX, ShownHeight).Add<T>();
        (popup.limitRight, popup.limitLeft) = (scene.Child("shown", 0, ShownHeight), scene.Child("parked", ParkedX, ShownHeight));
        // Has a camera canvas of its own, so it does not slide with the board, and starts fully
        // transparent.
        var veil = scene.Canvas("Veil", CanvasMode.Camera, BoardOrder - 1).Cover("veil").Add<Image>();
        (veil.IsSolid, veil.Colour) = (true, Palette.Ink.WithAlpha(0));
        veil.Node.Add<PopupVeil>(dimmer => (dimmer.popup, dimmer.veil) = (popup, veil));

        var board = popup.Node.Child("board").AsCanvas(CanvasMode.World, BoardOrder);
        // Turns pixels into world units: the 780 by 460 frame measures 7.8 by 4.6.
        board.Scale = 0.01f;
        board.Box("frame", (0, 0), 780, 460).Skin("ui/window", colour).Node.Ribbon(title, Anchor.TopCentre.By(0, -8));
        return (popup, board);
    }

    private static ButtonSprite AddButton(PopUpBase popup, Icon icon, string name)
    {
        const float size = 1.4f;
        var node = popup.Node.Child(name, 0, -2.2f);
        // The press scales the outer node, the pulse this one, and the icon's fitting its own
        // child, so they do not overwrite each other.
        var face = node.Child("face").Pulsing();
        // Makes an icon of any width 1.4 units wide: one of 2 units is scaled by 0.7.
        face.Sprite(icon.Round, order: BoardOrder + 2).Node.Scale = size / icon.Round.WorldSize.X;
        // A radius of 0.84 against the icon's half width of 0.7 lets a near miss count.
        node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (size * 0.6f, true));
        // Only the feedback for the finger; the popup is reached through the ButtonSprite's
        // target.
        node.Add<PointerEvents>().Down += () =>
        {
            Audio.Play("sfx/tap");
            node.ScaleFrom(0.88f, 0.4f);
        };
        return node.Add<ButtonSprite>(button => button.target = popup);
    }

    private static StatePlayer Confetti(Node node)
    {
        // With AutoPlay off, pieces appear only when a state below throws them.
        node.Add<ParticleEmitter>(paper =>
        {
            paper.Sprites = [Assets.Sprite("ui/fx/confetti"), Assets.Sprite("ui/fx/streamer"), Assets.Sprite("ui/fx/star")];
            paper.Colours = [Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Pink];
            (paper.AutoPlay, paper.SortingOrder, paper.Box) = (false, BoardOrder + 3, new Vector2(11, 0));
            paper.Direction = 90;
            paper.Spread = 200;
            paper.Speed = (2, 9);
            paper.Drag = 1.8f;
            paper.Gravity = new Vector2(0, -4);
            paper.Life = (2, 3.2f);
            paper.Size = (0.5f, 0.9f);
            paper.Spin = (-200, 200);
        });
        var states = new StateMachine("confetti");
        states.State(PopupGameOver.NoConfetti).OnEnter(owner => owner.Get<ParticleEmitter>().Clear());
        Shower(PopupGameOver.LittleConfetti, 8);
        Shower(PopupGameOver.SomeConfetti, 45);
        Shower(PopupGameOver.MuchConfetti, 110);
        return node.Add<StatePlayer>(player => player.Machine = states);

        // Throws once on entering the state, so remaining in it adds no more pieces.
        void Shower(string state, int pieces) => states.State(state).OnEnter(owner => owner.Get<ParticleEmitter>().Throw(pieces));
    }

    private static IEnumerator<Wait> Demonstrate(TutorialHand hand, Node[] arrows, Node marker, Puppet figure, Node ball)
    {
        // Side is 1 for right and -1 for left, and flips after each kick without end.
        for (int side = 1; ; side = -side)
        {
            var landing = Footballers.Lob(ball, side * DemoReach, 150, 1.8f);
            // Positions are local because they are pixels of the board, whatever place the popup
            // has slid to.
            marker.MoveXTo(side * DemoReach, 0.1f, local: true);
            hand.Show(Gesture.Tap, Screen.PointOf(arrows[side > 0 ? 1 : 0]));
            yield return Wait.Seconds(0.5f);
            figure.FacesLeft = side < 0;
            figure.Play(Pose.Run);
            // Sets off half a second into the lob and runs for another half, ending at 52 or -52.
            figure.Node.MoveXTo(side * (DemoReach - DemoStandOff), 0.5f, local: true).Ease(Ease.OutQuad);
            // Waits for the lob itself, not a fixed time, so the kick still meets the ball if the
            // lob's timing changes.
            yield return landing;
            figure.Play(Footballers.KickUp);
        }
    }
}

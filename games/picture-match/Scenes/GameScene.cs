/*
 * Puts the game scene together and wires its parts to one GameController, which then runs the
 * play. The order of the steps matters: the pictures and the cover sprite are set first, because
 * the piece bar and the cell template are made from them, and the end window comes last, because
 * it takes the home button and the heart that it will hide. The board, the bars and the dragged
 * copy each have a builder that returns or stores what the controller needs.
 */
namespace qz025tramelio;

/// <summary>The gallery: the board in its frame, the pieces above it, lives and clock below.</summary>
internal static class GameScene
{
    private const float BoardWidth = 840;
    private const float BoardHeight = 480;
    private const float BoardY = -26;
    private const float PieceSize = 88;
    private const float PieceStep = 124;
    private const int CellLayer = 1;
    private const int DraggedOrder = 10;

    public static void Build(Scene scene)
    {
        var flow = scene.Add<SceneController>();
        var game = scene.Add<GameController>();
        game.totalTime = 10; // Long enough to find each of the five pieces in the picture.
        // Longer than the 0.8 seconds of feedback in the piece bar, so the mark on the last answer
        // has gone before the next level's pieces are dealt.
        game.transitionTime = 2.5f;
        game.touchController = scene.Add<TouchController>();
        // The index is the level: picture 2 is the board's background in level 2 and also what
        // that level's pieces are cut from.
        game.levelsBackgrounds = Array.ConvertAll(Outing.All, outing => outing.Picture);
        game.spriteHolder = Assets.Sprite("cover");

        // Among the sprites, so that the cells' triggers and the dragged copy share one world.
        scene.Backdrop("gallery");
        var table = scene.Canvas("Table", CanvasMode.Camera);
        var show = scene.Add<BoardShow>();
        (show.game, show.columnColours) = (game, Furniture.ColumnColours);
        Board(table, game);
        game.upBarController = PieceBar(table, game.levelsBackgrounds);
        game.downBarController = LowerBar(table, show);
        show.foreground = table.Cover("foreground");
        show.marker = table.Box("marker", (0, 0), 140, 140).Skin("rim", Palette.Sun).Node;
        show.onlookers =
            [scene.Puppet(Animal.Capybara, 2, new(-5.36f, -3.1f)), scene.Puppet(Animal.Toucan, 1.75f, new(5.42f, -3.1f))];
        show.onlookers[1].FacesLeft = true;

        var hud = scene.Hud;
        show.hand = hud.Hand(Gesture.Drag, (0, 0));
        show.hand.Hide();

        // Closing help or pause also lifts the dimmer, so these two lie under it; the way home lies over it.
        hud.Button(Icon.Help, Anchor.TopLeft.By(68, -186), () => game.TutorialClick(true));
        hud.Button(Icon.Pause, Anchor.TopRight.By(-68, -186), () => game.PauseClick(true));
        GameWindows.Build(hud, game, flow);
        var home = LeaveQuestion.Build(hud, Anchor.TopLeft, flow.LoadHome, () => !game.gameOver);
        EndWindow.Build(scene, game, flow, home.Node, hud.CornerButtons());
    }

    private static void Board(Node table, GameController game)
    {
        game.gamePanel = table.Box("board", (0, BoardY), BoardWidth, BoardHeight).Add<Image>();
        Guides(game.gamePanel.Node);
        game.grid = game.gamePanel.Node.Cover("grid").Add<GridLayout>();
        // After a short delay the fitter divides the board by 7 and 4, which gives cells of 120 by
        // 120, and has the controller copy the cell template into this grid 28 times.
        game.grid.Node.Add<GridSizeFiter>(fitter => (fitter.target, fitter.grid) = (game.gamePanel, game.grid));

        var cell = game.spawObject = Node.Template("cell");
        // Only a starting size: the grid lays out the copies, and each cell then fits its trigger
        // to its rectangle in every late frame.
        cell.Rect.Size = game.spriteHolder.Size;
        cell.Layer = CellLayer;
        // Neighbouring cells lie edge to edge, and without this their triggers could report each
        // other as well as the dragged piece.
        Physics.KeepApart(CellLayer, CellLayer);
        var component = cell.Add<GridComponent>();
        component.image = cell.Cover("cover").Add<Image>();
        component.trigger = cell.Add<HitBox>(box => box.Trigger = true);
    }

    /// <summary>Faint lines that show where the cells will be while the picture is being viewed.</summary>
    private static void Guides(Node board)
    {
        // The width serves for the rows too, because 840 / 7 and 480 / 4 are both 120; a board
        // with other proportions needs a separate row height. Lines fall at x = -300 to 300 and y
        // = -120, 0 and 120, leaving out the outer edges.
        const float cell = BoardWidth / GridSizeFiter.Columns;
        for (int column = 1; column < GridSizeFiter.Columns; column++)
            Line(column * cell - BoardWidth / 2, 0, 2, BoardHeight);
        for (int row = 1; row < GridSizeFiter.Rows; row++)
            Line(0, row * cell - BoardHeight / 2, BoardWidth, 2);

        void Line(float x, float y, float width, float height) =>
            board.Element("guide", x, y, width, height).Add<Image>(line => (line.IsSolid, line.Alpha) = (true, 0.3f));
    }

    private static UpBarHud PieceBar(Node table, Sprite[] pictures)
    {
        var bar = table.Box("pieces", (0, 293), 660, 132).Add<UpBarHud>();
        bar.transitionTime = 0.8f;
        // One sequence for each picture, in the same order, since UpBarHud looks them up by level
        // number.
        bar.puzzleSequences = Array.ConvertAll(pictures, picture => new PuzzleSequence(picture));
        bar.rightSprite = Assets.Sprite("right");
        bar.wrongSprite = Assets.Sprite("wrong");
        bar.correctSprite = Assets.Sprite("answered");
        var dragged = DraggedCopy();
        // The order is that of the level's index list: button 0 gets the first cell in it. The
        // buttons share one template, which is copied at each press and given the pressed button's
        // picture.
        bar.spawners = [.. Enumerable.Range(0, GameController.Pieces).Select(i => PieceButton(bar.Node, i, dragged))];
        return bar;
    }

    private static PuzzleSpawner PieceButton(Node bar, int index, Node dragged)
    {
        var at = Spot.InGrid(index, GameController.Pieces, GameController.Pieces, PieceStep, 0, 2);
        var button = bar.Box($"piece-{index}", at, PieceStep, PieceStep).Add<PuzzleSpawner>();
        var face = button.Node.SpringyFace();
        // The picture stays empty until the bar deals a level's pieces.
        button.insideImage = face.Node.Framed(null, (0, 0), PieceSize, PieceSize);
        button.spawObejct = dragged;
        button.Node.Add<PointerEvents>().Down += button.OnButtonDown;
        // This fires when a piece is dealt, when feedback appears and when it ends, so an answer
        // bumps the button twice.
        button.PictureChanged += () => face.Bump(1.2f);
        button.Pressed += picked =>
        {
            face.Bump(picked ? 0.7f : 0.92f);
            Audio.Play(picked ? "sfx/pick" : "sfx/tap");
        };
        return button;
    }

    private static Node DraggedCopy()
    {
        var copy = Node.Template("dragged piece");
        // Cells ignore any visitor without this tag, so a copy that lacked it could never be
        // dropped on one.
        copy.Tag = GridComponent.PieceTag;
        copy.Scale = 0.85f;
        copy.Angle = 6;
        copy.Add<SpriteView>().SortingOrder = DraggedOrder;
        // One order above the sprite, so that the rim is drawn over the piece's edge.
        copy.Child("rim").AsCanvas(CanvasMode.World, DraggedOrder + 1).Box("line", (0, 0), 140, 140).Skin("rim");
        // TouchController sets the position in each frame, so forces must not move the copy as
        // well.
        copy.Add<Body>().Kinematic = true;

        // A point: anything wider would enter the neighbouring cell last.
        copy.Add<HitCircle>(point => (point.Radius, point.Trigger) = (0.01f, true));
        return copy;
    }

    private static BarHud LowerBar(Node table, BoardShow show)
    {
        var plate = table.Box("lower bar", (0, -323), 1000, 80);
        plate.Scale = 0.8f;
        var bar = plate.Add<BarHud>();
        (bar.lifeOn, bar.lifeOff) = (Icon.Heart.Badge, Icon.HeartEmpty.Badge);
        // Icons run from x = -455 to -159. BarHud uses the lives left as the index, so the hearts
        // empty from the right, and there must be as many icons as lives.
        bar.lifes = [.. Enumerable.Range(0, GameController.Lives).Select(i => plate.Picture(bar.lifeOn, (-455 + 74 * i, 0), 76))];
        Array.ForEach(bar.lifes, icon => icon.Node.Add<Springy>());

        // The text is given here because BarHud writes the label only when the reading changes.
        var clock = plate.Counter(Icon.Clock, (385, 0), "0:00", 220);
        (bar.textTime, clock.Bump) = (clock.Text, 1);
        show.tally = plate.Counter(Icon.Star, (70, 0), width: 180);
        show.viewingBar = plate.Bar((80, 0), 340, Palette.Sky, Assets.Sprite("eye"), fill: 1);
        return bar;
    }
}

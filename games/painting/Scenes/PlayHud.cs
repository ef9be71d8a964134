/*
 * Builds the readouts and touch controls of the play screen on the scene's HUD and files most of
 * them in the fields of one UIController. The constructor makes that controller first, because
 * Meters, Notices, BuildPad and BuildAttack all write to it. Presses on the pad and the attack
 * button go to the given PlayerController, so the player must be built before the HUD. Pictures
 * for the tutorial, the countdown and the two attack faces are kept under the holders node, and
 * the controller receives references to them.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The columns to either side of the board: meters above, and the pad and the attack button below.</summary>
internal sealed class PlayHud
{
    private const float Column = 482;
    private const float ControlsY = -198;
    /// <summary>
    /// Both the distance from the pad's middle to a key's centre and half the side of a key's
    /// square, so opposite keys just meet at the middle.
    /// </summary>
    private const float KeyReach = 76;

    private readonly Node hud;
    private readonly Node holders;

    public PlayHud(Scene scene, Node holders, PlayerController player)
    {
        (hud, this.holders) = (scene.Hud, holders);
        Controller = scene.Add<UIController>();
        Controller._camera = scene.Camera;
        Onlooker = hud.Puppet(Animal.Toucan, 165, new(Column + 10, -50));
        Onlooker.FacesLeft = true;
        Meters();
        Notices();

        // Two empty nodes mark the places at (-482, -198) and (482, -198). The pad is built on the
        // left spot and the attack button on the right one, which agrees with defaultController
        // being true at first in qz034Data.
        Controller.LeftControllerHolder = hud.Element("left place", -Column, ControlsY);
        Controller.RightControllerHolder = hud.Element("right place", Column, ControlsY);
        Pad = BuildPad(player);
        // The hand points at the left key: -76 - 10 = -86, ten units beyond that key's centre.
        PadHand = Pad.Node.Hand(Gesture.Tap, (-KeyReach - 10, 0));
        AttackHand = BuildAttack(player).Hand(Gesture.Tap, (-45, 80));
    }

    public UIController Controller { get; }

    public ControlPad Pad { get; }

    public Puppet Onlooker { get; }

    public TutorialHand PadHand { get; }

    public TutorialHand AttackHand { get; }

    private void Meters()
    {
        var ui = Controller;
        (ui.healthBar, ui.healthEffect) = Bar(165, Icon.Heart, Palette.Coral, "lowhealth", blinkSeconds: 1.8f);
        (ui.timer, ui.timerEffect) = Bar(58, Icon.Clock, Palette.Sky, "lowtime", blinkSeconds: 1);
        ui.phaseText = Number(Assets.Sprite("props/cans"), (-425, 292), 160);
        ui.highScoreText = Number(Icon.Trophy.Badge, (0, 329), 260);
        // Scaling the label's parent shrinks the counter as a whole: a width of 260 comes out at
        // about 161.
        ui.highScoreText.Node.Parent!.Scale = 0.62f;
        ui.scoreText = Number(Icon.Star.Badge, (Column + 6, 186), 240);
    }

    private (Image, UIBarEffects) Bar(float y, Icon icon, Colour colour, string warning, float blinkSeconds)
    {
        var fill = hud.Bar((-Column - 8, y), 270, colour, icon.Badge, fill: 1);
        // The blinking animation and the warning sound belong to the fill's parent, not to the
        // fill. Callers therefore get two handles: the fill, which starts full at 1, and the
        // effects.
        var bar = fill.Node.Parent!;
        bar.Add<StatePlayer>().Machine = Animations.Bar(blinkSeconds);
        return (fill, bar.Add<UIBarEffects>(effects => effects.sound = warning));
    }

    private Label Number(Sprite badge, Spot at, float width)
    {
        var text = hud.Counter(badge, at, width: width).Text.WithGameFont();
        text.ShadowColour = Colour.Hex(0xe8d3a8);
        return text;
    }

    private void Notices()
    {
        var ui = Controller;
        ui.tutorialObj = hud.Box("tutorial", (Column + 4, 44), 290, 190).Add<Image>().Node;
        ui.tutorialObj.Rect.Size *= 0.94f;
        ui.tutorialPhase1 = holders.PictureHolder("hud/tutorial-1");
        ui.tutorialPhase2 = holders.PictureHolder("hud/tutorial-2");

        ui.phaseStartCountdownHolder = hud.Element("count-down", 0, 120);
        ui.phaseStartCoutdown = ui.phaseStartCountdownHolder.Element("number", 0, 0, 250, 250).Add<Image>();
        ui.phaseStartCoutdown.Node.Add<Springy>();
        ui.phaseStartCountdown01Rend = holders.PictureHolder("hud/count-1");
        ui.phaseStartCountdown02Rend = holders.PictureHolder("hud/count-2");
        ui.phaseStartCountdown03Rend = holders.PictureHolder("hud/count-3");
    }

    private ControlPad BuildPad(PlayerController player)
    {
        var pad = hud.Picture("hud/pad", (-Column, ControlsY)).Node.Add<ControlPad>();
        (pad.player, Controller.ControllPadObject) = (player, pad.Node);
        PadKey(pad, ControlButton.DirectionalButton.RIGHT, Key.Right);
        PadKey(pad, ControlButton.DirectionalButton.LEFT, Key.Left);
        PadKey(pad, ControlButton.DirectionalButton.UP, Key.Up);
        PadKey(pad, ControlButton.DirectionalButton.DOWN, Key.Down);
        return pad;
    }

    /// <summary>
    /// Each key takes presses in a wedge that reaches to the middle of the pad, so a small finger need not be exact.
    /// </summary>
    private static void PadKey(ControlPad pad, ControlButton.DirectionalButton direction, Key key)
    {
        string name = direction.ToString().ToLowerInvariant();
        var node = pad.Node.Element(name, 0, 0, 2 * KeyReach, 2 * KeyReach);
        // The initialiser sets the button before Direction is read to place the key.
        var control = node.Add<ControlButton>(added => (added.controlPad, added.button) = (pad, direction));
        var ahead = node.Rect.Position = control.Direction * KeyReach;
        var aside = new Vector2(ahead.Y, -ahead.X);

        node.Add<Image>(area => (area.IsSolid, area.Colour) = (true, Colour.Clear));
        // Points are measured from the key's own centre. For a direction of (1, 0), ahead is (76,
        // 0) and aside is (0, -76), which gives (-76, 0), (0, -76), (76, -76), (76, 76) and (0,
        // 76): a point at the pad's middle that widens to the full square. The squares of
        // neighbouring keys overlap, and the slanted sides divide that overlap between them.
        node.Add<HitPolygon>(wedge =>
            (wedge.Points, wedge.Enabled) = ([-ahead, aside, ahead + aside, ahead - aside, -aside], false));
        node.Add<Collider2DRaycastFilter>();
        node.Add<Shortcut>(shortcut => shortcut.key = key).Struck += control.Press;

        var button = node.AsButton();
        button.Feedback.Sound = null;
        // The picture is moved outward by 76 × 0.12, about 9 units. It refuses presses, so the
        // clear image on the key's node remains the area to touch.
        button.Face = button.Feedback.Face.Node.Picture($"hud/key-{name}", ahead * 0.12f);
        button.Face.TakesPresses = false;
    }

    private Node BuildAttack(PlayerController player)
    {
        var ui = Controller;
        ui.AttackButtonObject = hud.Element("attack place", Column, ControlsY);
        ui.attackBtn = ui.AttackButtonObject.PictureButton("hud/attack-right", (0, 0), () => player.AttackChosen(0));
        ui.attackBtn.Named("attack");
        ui.attackBtn.Feedback.RefusalSound = "sfx/locked";
        // The space bar clicks the button instead of calling the player, so it goes through the
        // button as a tap does.
        ui.attackBtn.Node.Add<Shortcut>(shortcut => shortcut.key = Key.Space).Struck += ui.attackBtn.Click;
        ui.defaultAttackButton = holders.PictureHolder("hud/attack-right");
        ui.inverseAttackButton = holders.PictureHolder("hud/attack-left");
        ui.attackCooldownImage = ui.AttackButtonObject.Picture("ui/fx/ring", (0, 0), 200);
        ui.attackCooldownImage.Fill = 0;

        // On the plate at the foot of the button's picture.
        ui.textRight = hud.Element("right count", Column + 76, ControlsY - 100);
        // This marker is at (-478, -298) and the right one at (558, -298). They are not mirror
        // images: the offsets from the column centres are 4 and 76.
        ui.textLeft = hud.Element("left count", -Column + 4, ControlsY - 100);
        // The count is a child of the HUD, not of the attack place, and starts at the right
        // marker's position.
        ui.attackBtnQuantText = hud.Text("0", ui.textRight.Rect.Position, 54, width: 54, lines: 1).WithGameFont();
        (ui.attackBtnQuantText.FontSize, ui.attackBtnQuantText.ShadowColour) = (42, Colour.Hex(0xe8d3a8));
        // A child of the count, so it keeps its place 35 units to the left wherever the count is
        // moved.
        ui.attackMultiplierText = ui.attackBtnQuantText.Node.Text("x", (-35, 0), 30, width: 30, lines: 1);
        return ui.AttackButtonObject;
    }
}

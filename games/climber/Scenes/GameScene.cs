/*
 * Assembles the playable climb and wires its components to one another. Build makes a cover for
 * the controls, then the frame, and BuildClimb puts camera, sky, walls, meter and stage into the
 * scene in that order. The stage comes last of these, so the links back to it are set once it
 * exists. The two Tune methods then fill in numbers and templates, and only after them can
 * scenery, interface and developer keys be added, since these read what the stage already holds.
 * BuildBare gives the same climb without frame or pause button.
 */
namespace qz012kelmo;

/// <summary>The climb: its camera, scenery, shaft and interface, and their tuning.</summary>
internal static class GameScene
{
    /// <summary>
    /// Half the height of the view with one lane: WallsOuterEdge multiplies it by the screen's
    /// proportions to get half the width of a sky one and a half views wide.
    /// </summary>
    private const float OneLaneZoom = 4.4f;
    private const float TwoLaneZoom = 5.2f;
    /// <summary>
    /// Distance from the shaft's middle to a wall's inner face. The wall widths are WallsOuterEdge
    /// less this edge, so moving an edge makes the wall thicker or thinner while its outer side
    /// stays put.
    /// </summary>
    private const float OneLaneEdge = 3.4f;
    private const float TwoLaneEdge = 6.6f;

    /// <summary>The walls stand at the sides of the sky, which is one and a half views wide.</summary>
    private const float WallsOuterEdge = 1.5f * OneLaneZoom * Screen.Width / Screen.Height;

    public static void Build(Scene scene)
    {
        var controls = scene.Hud.Cover("controls");
        var frame = new Frame(scene);
        // The flow receives the stage by the same assignment; the lines below need both.
        var stage = frame.Flow.sControl = BuildClimb(scene, controls);
        AddDevTools(frame.Flow.Node, stage);
        ClimbHud.AddPause(scene.Hud, frame);
    }

    /// <summary>
    /// Leaves out the frame, so no live game controller is given this stage, and the stage itself
    /// is not returned.
    /// </summary>
    public static void BuildBare(Scene scene) => BuildClimb(scene, scene.Hud.Cover("controls"));

    // Components start in the order in which they are built, and each of these measures those before it.
    private static StageController BuildClimb(Scene scene, Node controls)
    {
        var camera = scene.Camera.Node.Add<CameraController>();
        camera.zoomOneLane = OneLaneZoom;
        // The camera goes to 5.3, a little beyond the 5.2 from which the stage's zoomMod is
        // reckoned.
        camera.zoomTwoLanes = TwoLaneZoom + 0.1f;
        camera.zoomFx = 4;
        camera.zoomSpd = 0.03f;
        camera.objDestroy = scene.Add<ObjDestroyer>(tag: "ObjDestroyer");
        camera.objDestroy.UpdPosition(OneLaneZoom);
        // The box starts disabled, so it touches nothing until other code enables it.
        camera.objDestroy.Node.Add<HitBox>(box =>
        {
            box.Size = new(20, 1);
            box.Offset = new(0, 1);
            box.Trigger = true;
            box.Enabled = false;
        });

        var sky = scene.Sprite("sky/sky", order: Layer.Sky);
        var skyLayer = sky.Node.Add<Background>();
        var walls = scene.Add<WallsController>();
        var meter = ClimbHud.Meter(controls);
        var stage = scene.Add<StageController>(tag: Tags.StageController);
        stage.Node.Add<LevelDesign>().maxLvlXpDist = 12;
        stage.bg = sky;
        stage.wallControl = walls;
        stage.cam = camera;
        stage.waveMeter = meter;
        // The meter, walls and sky were built before the stage and could not be given it then.
        meter.sControl = walls.sControl = skyLayer.sControl = stage;

        // Reads the sky's picture through stage.bg, so it must follow the assignment of bg above.
        Tune(stage);
        Tune(walls);
        (walls.bgBase, walls.cam, walls.objDestroy) = (sky, camera, camera.objDestroy);
        // Reaches the walls through stage.wallControl and adds its layers to their list.
        AddScenery(scene, stage);
        ClimbHud.Build(controls, stage);
        stage.gControlPfb = Frame.Controller(Node.Template("GameController")).Node;
        // The template gets developer keys too, apart from those Build adds to the live
        // controller. This has to come after Tune, which sets the playerPfb that AddDevTools
        // reads.
        AddDevTools(stage.gControlPfb, stage);
        return stage;
    }

    private static void Tune(StageController stage)
    {
        // The sky's height taken from the two-lane zoom: a sky 12 units high would give 5.2 - 12 =
        // -6.8. A new sky picture therefore changes this value.
        stage.zoomMod = TwoLaneZoom - stage.bg.Sprite!.WorldSize.Y;
        stage.screenBotGap = 1.5f;
        // The same lag that the wave has as its minDistance, so the two change together.
        stage.initialProgression = ShaftTemplates.WaveLag;
        (stage.levelUpDelay, stage.gameOverDelay) = (2, 1.3f);
        stage.extraLifeGap = 5;
        stage.objDistance = 1.15f;
        stage.distanceYMod = 1.1f;
        stage.objDistModFromWall = 0.5f;

        stage.coinPfb = ShaftTemplates.Coin();
        stage.powerUpPfb = ShaftTemplates.PowerUp();
        stage.hazStatic = ShaftTemplates.Hazard("storm");
        stage.hazSineHor = ShaftTemplates.Swinging("wasp", vertical: false);
        stage.hazSineVer = ShaftTemplates.Swinging("spider", vertical: true);
        stage.hazWall = ShaftTemplates.WallHazard();
        stage.deathWavePfb = ShaftTemplates.Wave();
        // Comes after coinPfb is set, because the heroine is handed that same coin template.
        stage.playerPfb = HeroineTemplate.Build(stage.coinPfb);
    }

    private static void Tune(WallsController walls)
    {
        walls.speedDefault = 5.4f;
        walls.movingDelay = 0.2f;
        walls.paralaxMod = 0.0005f;
        // The widths below follow from the edges. On a 16:9 screen the outer edge is about 11.7,
        // which gives walls 8.3 wide with the long edge and 5.1 with the short one.
        walls.rndRoofRate = 35;
        (walls.edgeLong, walls.edgeShort, walls.pillarWidth) = (OneLaneEdge, TwoLaneEdge, 1);
        (walls.wallWidthLong, walls.wallWidthShort) = (WallsOuterEdge - OneLaneEdge, WallsOuterEdge - TwoLaneEdge);
        walls.wallSpriteReference = Assets.Sprite("towers/wall");
        walls.pillarSpriteReference = Assets.Sprite("towers/pillar");
        walls.checkpointSpriteReference = Assets.Sprite("towers/bridge");
        (walls.wallPfb, walls.pillarPfb) = (ShaftTemplates.Wall(), ShaftTemplates.Pillar());
        walls.checkpointPfb = ShaftTemplates.Checkpoint();
        walls.themesMid = ShaftTemplates.Themes("front", Layer.Fronts);
        walls.themesTop = ShaftTemplates.Themes("roof", Layer.Roofs);
    }

    private static void AddScenery(Scene scene, StageController stage)
    {
        Sinking("sky/town", -3.3f, 0.3f, Layer.Town);

        // The heights: what hangs from the top cloud comes down into view over a long climb.
        const float top = 24;
        // The layer's node also becomes the walls' bgCloudTop, and what the loop hangs on it moves
        // along with it.
        var heights = stage.wallControl.bgCloudTop = Sinking("sky/cloud", top, 2, Layer.Heights);
        for (int i = 0; i < 14; i++)
        {
            // Taking off the layer's own height turns a height in the scene into one under the
            // layer: i = 0 gives -22.8, which is 1.2 in the scene, and i = 13 gives 3.2, which is
            // 27.2.
            float y = 1.2f + 2 * i - top;
            // The remainder scatters the clouds without chance, from -4.5 up to just under 4.5:
            // the first four stand at -4.5, -0.8, 2.9 and -2.4.
            var cloud = heights.Sprite("sky/cloud", i * 3.7f % 9 - 4.5f, y + 1, Layer.Heights).Node;
            cloud.GoesOnAtRest("clouds").Add<Clouds>(drift => (drift.speed, drift.edgeX) = (0.003f + 0.001f * (i % 3), 8));
            var (picture, side) = i % 2 == 0 ? ("sky/balloon", -1) : ("sky/kite", 1);
            // Even steps put a balloon on the left and odd ones a kite on the right, 1.6, 2.5 or
            // 3.4 from the middle.
            heights.Sprite(picture, side * (1.6f + i % 3 * 0.9f), y, Layer.Heights).Node.Bobbing(0.12f, 4).Swaying(5);
        }

        // Makes a background layer that follows the stage and enters it in the walls' paralaxBg;
        // one that is not entered there would be unknown to the walls.
        Node Sinking(string picture, float y, float speed, int order)
        {
            var layer = scene.Sprite(picture, 0, y, order).Node.Add<Background>();
            (layer.sControl, layer.parallaxMod, layer.speedMod) = (stage, 0.5f, speed);
            stage.wallControl.paralaxBg.Add(layer);
            return layer.Node;
        }
    }

    /// <summary>
    /// The transition banner is taken from the Player on the heroine's template, so playerPfb must
    /// be set and carry a Player.
    /// </summary>
    private static void AddDevTools(Node controller, StageController stage) => controller.Add<DevTools>(keys =>
        (keys.wControl, keys.cam, keys.toSpawn) = (stage.wallControl, stage.cam, stage.playerPfb.Get<Player>().transitionPfb));
}

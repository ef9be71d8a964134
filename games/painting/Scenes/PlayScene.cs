/*
 * Assembles the play scene and connects its controllers by filling in their fields. Build goes in
 * order of need: the player comes before the HUD that sends it presses, and the HUD before the
 * windows that share its UIController. PhaseController then receives the pad, the player, the
 * spawner and the phases made from the pieces, and PlayShow receives the figures and hands it
 * needs along with those phases. The holders node carries pictures and animations that the
 * controllers refer to.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The board in the middle of its place, and the rules that play on it.</summary>
internal static class PlayScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Flow();
        var pieces = new Pieces(scene.Backdrop("places/garden"), Drops(scene));
        var holders = scene.Child("holders");
        var player = Player(scene, holders);
        var hud = new PlayHud(scene, holders, player);
        PlayWindows.Build(scene.Hud, holders, hud.Controller, flow);

        // The transition time is the curtain's 0.45 s, which falls while the stripes cover the
        // whole screen, so a change of board made then is hidden.
        var phases = scene.Add<PhaseController>();
        (phases.phaseBalances, phases.timeDangerZone, phases.phaseTransitionTime) = (Phases.All(pieces), 15, Props.CurtainDown);
        (phases.controlPad, phases.playerController, phases.spawnController) = (hud.Pad, player, Spawner(scene, holders));
        (phases.portalPref, phases.portalAnim) = (Pieces.Portal(), holders.AnimationHolder(Animations.Portal));
        phases.litFloorSprite = holders.PictureHolder("board/paint");

        // The painter is looked up below the player's node, so Player must already have added the
        // puppet.
        var show = scene.Add<PlayShow>();
        (show.phases, show.painter, show.onlooker) = (phases, player.Node.FindBelow<Puppet>()!, hud.Onlooker);
        (show.padHand, show.attackHand, show.countdown) = (hud.PadHand, hud.AttackHand, hud.Controller.phaseStartCoutdown);
    }

    private static PlayerController Player(Scene scene, Node holders)
    {
        var player = scene.Add<PlayerController>("painter", Tags.Player);
        player.maxHp = 6;
        player.hpDangerZone = 1;
        // Set before the painter's animations are made, because they are built from this value.
        player.invincibilityTimer = 2;
        player.baseMovementSpeed = 5;
        player.attacksCounter = [1];
        (player.gasPref, player.gasAnimPref, player.dashPref) = (Pieces.Cloud(), Pieces.Burst(), Pieces.Smoke());
        player.gasAnimator = holders.AnimationHolder(Animations.Burst);
        player.dash = holders.AnimationHolder(Animations.Smoke);

        // Under half a tile, or her test for walls would reach beyond the next one.
        player.Node.Add<HitBox>().Size = new(0.44f);
        // The puppet hangs two nodes below the player, so the hit box stays on the player's own
        // node, apart from "hop" and "fade". With feet at -0.4 and a height of 1.08, the head
        // reaches about 0.68 above the centre.
        var jaci = player.Node.Child("hop").Child("fade").Painter(1.08f, new(0, -0.4f), Pose.Idle, Pieces.PainterOrder);
        jaci.Node.Add<Overhang>().height = jaci.Height;
        player.Node.Add<StatePlayer>().Machine = Animations.Painter(player.invincibilityTimer);
        return player;
    }

    private static SpawnController Spawner(Scene scene, Node holders)
    {
        var items = holders.Add<ItemSpriteHolder>();
        items.healthItem = holders.PictureHolder("items/heart");
        items.timer = holders.PictureHolder("items/clock");
        items.attack = holders.PictureHolder("items/bean");

        // The order of Animations.Pests decides which pest fills which enemy type, and the array
        // needs at least three names. Each pest gives a pair: its walk and its warning.
        var pests = holders.Add<EnemySpriteHolder>();
        (pests.enemy_01_type_01, pests.enemyIndicator_01) = AnimationsOf(Animations.Pests[0]);
        (pests.enemy_02_type_02, pests.enemyIndicator_02) = AnimationsOf(Animations.Pests[1]);
        (pests.enemy_03_type_03, pests.enemyIndicator_03) = AnimationsOf(Animations.Pests[2]);

        var spawner = scene.Add<SpawnController>();
        (spawner.itemSpriteHolder, spawner.enemySpriteHolder) = (items, pests);
        return spawner;

        (StatePlayer, StatePlayer) AnimationsOf(string pest) =>
            (holders.AnimationHolder(Animations.Walk(pest)), holders.AnimationHolder(Animations.Warning(pest)));
    }

    /// <summary>
    /// AutoPlay is off, so the emitter waits to be set going. Leaving gravity aside, a drop travels
    /// between 1.8 × 0.3 = 0.54 and 3.2 × 0.45 = 1.44 units before it ends.
    /// </summary>
    private static ParticleEmitter Drops(Scene scene) => scene.Child("drops").Add<ParticleEmitter>(drops =>
    {
        drops.Sprites = [Assets.Sprite("board/drop")];
        (drops.AutoPlay, drops.SortingOrder, drops.Gravity) = (false, Pieces.DropsOrder, new(0, -7));
        (drops.Speed, drops.Life, drops.Size) = ((1.8f, 3.2f), (0.3f, 0.45f), (0.6f, 1.1f));
    });
}

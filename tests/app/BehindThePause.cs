using Pluvo.Games.Park;
using Pluvo.Hub;
using BalloonsModule = qz008pamin.BalloonsModule;
using BeachData = qz018tovikepraia.GameData;
using BeachModule = qz018tovikepraia.BeachModule;
using Bumper = qz004sukor.Bumper;
using ClimbClouds = qz012kelmo.Clouds;
using ClimberModule = qz012kelmo.ClimberModule;
using Coaster = qz003pbilo.Coaster;
using Flight = qz009fesko.Gameplay_controller;
using Games = Pluvo.App.Games;
using HeroClass = qz012kelmo.HeroClass;
using HiddenObjectsModule = PluvoGames.Games.QZ031.HiddenObjectsModule;
using KeepyUppyModule = qz002quelt.KeepyUppyModule;
using KitchenModule = qz030Kizmorada.KitchenModule;
using Match3Module = PluvoGames.Games.Match3.Match3Module;
using MemoryModule = qz001memor.MemoryModule;
using Obstacles = qz006rustq.Obstacles;
using PaintingModule = PluvoGames.Games.RuzodezedDeGudrino.PaintingModule;
using PhaseController = PluvoGames.Games.RuzodezedDeGudrino.PhaseController;
using PictureMatch = qz025tramelio.GameController;
using PictureMatchModule = qz025tramelio.PictureMatchModule;
using RacingModule = qz032tarquela.RacingModule;
using River = qz011brane.GameController;
using RiverQuizModule = qz011brane.RiverQuizModule;
using Road = qz032tarquela.Road;
using RunnerModule = qz006rustq.RunnerModule;
using RunnerScenes = qz006rustq.Scenes_Controller;
using ShooterModule = qz009fesko.ShooterModule;
using SimpleAICarBehaviour = qz004sukor.SimpleAICarBehaviour;
using TableTennisModule = qz010lotur.TableTennisModule;
using qz006Level_check = qz006rustq.qz006Level_check;
using qz012kelmoAnimationHolder = qz012kelmo.qz012kelmoAnimationHolder;

namespace Pluvo.App.Tests;

/// <summary>
/// Every game's pause, or where a game has none its question before leaving, once open: the screen rests, and nothing is drawn
/// anew but what the game marks as going on whatever it does, behind the pause too (<see cref="Common.GoesOnAtRest"/>).
/// Only some games have any, and each row names what it expects of them: the marks decide, for the bench as for this table,
/// which pauses move.
/// </summary>
public class BehindThePause
{
    /// <summary>A way to a game's open pause, and by the names of its marks what it keeps moving there: mostly nothing.</summary>
    /// <param name="Game">The game's base name, as the hub's catalogue gives it.</param>
    private sealed record Pause(string Game, Func<TestApp> Open, params string[] Moving)
    {
        /// <summary>What may show and move there too, at times, which the pause need not show.</summary>
        public string[] MayMove { get; init; } = [];

        /// <summary>Done once the pause has settled, before it is watched.</summary>
        public Action<TestApp>? Meanwhile { get; init; }

        /// <summary>What else holds behind this pause, or after it.</summary>
        public Action<TestApp>? Also { get; init; }
    }

    private static readonly Dictionary<string, Pause> Pauses = new()
    {
        ["beach"] = new(BeachModule.BaseName, () =>
        {
            var app = Launch(new BeachModule(), BeachModule.BaseName).Tap("play").WaitForScene(BeachModule.Story)
                .Tap("skip");
            if (BeachData.GetFirstTimePlaying())
                app.Tap("ok");
            return app.WaitForScene(BeachModule.Runner).Wait(3).Tap("Pause_Button");
        }),
        ["match3"] = new(Match3Module.BaseName, () =>
            Open(new Match3Module(), Match3Module.CharacterSelection, Match3Module.BaseName)
                .Wait(0.5f).Tap("Cacá").Tap("play").WaitForScene(Match3Module.Main).Wait(0.5f).Tap("close")
                .Wait(3).Tap("pause")),
        ["climber"] = new(ClimberModule.BaseName, () => Climb(new TestApp(new ClimberModule())), "clouds")
        {
            MayMove = ["checkpoint banner"],
        },
        // The banner comes in at a checkpoint and goes with the heroine's next jump, whatever the clock does; here the
        // development keys bring one in behind the pause.
        ["climber, a banner coming in"] = new(
            ClimberModule.BaseName,
            () => Climb(new TestApp(options => options with { DevKeys = true }, new ClimberModule())),
            "clouds", "checkpoint banner")
        {
            Meanwhile = app => app.Key(Key.Digit0),
        },
        ["racing"] = new(RacingModule.BaseName, () => Open(new RacingModule(), RacingModule.Open, RacingModule.BaseName)
            .OpenScene(RacingModule.Game).Tap("start").WaitUntil(() => Node.Find<Road>()!.raceOpen)
            .Wait(2).Tap("pause")),
        ["painting"] = new(PaintingModule.BaseName, () => Open(new PaintingModule(), PaintingModule.Open, PaintingModule.BaseName)
            .Tap("play").WaitForScene(PaintingModule.Cutscene).Tap("next").WaitForScene(PaintingModule.InGame)
            .WaitUntil(() => PhaseController.instance.playerController.canAttack)
            .Wait(2).Tap("pause")),
        ["bumper cars"] = new(
            Bumper.BaseName, () => Open(new ParkModule(), Bumper.Game, Bumper.BaseName).Wait(3).Tap("pause"), "rival cars")
        {
            // The rivals turn toward their goals but stay where they are, and their smoke stops until the ride goes on.
            Also = app =>
            {
                var rivals = Node.FindAll<SimpleAICarBehaviour>();
                var places = rivals.ConvertAll(rival => rival.Node.XY);
                app.Wait(1);
                Assert.Equal(places, rivals.ConvertAll(rival => rival.Node.XY));
                Assert.DoesNotContain(Node.FindAll<ParticleEmitter>(), particles => particles.IsEmitting);
                app.Tap("play").Wait(0.5f);
                Assert.Contains(Node.FindAll<ParticleEmitter>(), particles => particles.IsEmitting);
            },
        },
        ["roller coaster"] = new(
            Coaster.BaseName,
            () => Open(new ParkModule(), Coaster.Game, Coaster.BaseName).Wait(3).Tap("pause"),
            "big wheel", "clouds")
        {
            Also = _ => Assert.DoesNotContain(Node.FindAll<ParticleEmitter>(), particles => particles.IsEmitting),
        },
        ["shooter"] = new(ShooterModule.BaseName, () =>
        {
            var app = Launch(new ShooterModule(), ShooterModule.BaseName).Tap("play").WaitForScene(ShooterModule.Map).Step(2)
                .Tap("play-1").WaitForScene(ShooterModule.LevelName(1)).Step(2);
            for (int step = 1; app.Find<Flight>().tutorial; step++)
                app.Tap(step < 8 ? "next" : "play");
            return app.Wait(6).Tap("pause");
        }),
        ["table tennis"] = new(TableTennisModule.BaseName, () =>
            Open(new TableTennisModule(), TableTennisModule.Match, TableTennisModule.BaseName)
                .Tap("play").Wait(1).TapAt(new(Screen.Width * 3 / 8, 60)).Wait(0.3f).Tap("pause")),
        ["balloons"] = new(BalloonsModule.BaseName, () =>
        {
            var app = Open(new BalloonsModule(), BalloonsModule.Level(1), BalloonsModule.BaseName);
            foreach (string bar in (string[])["tutorial", "spider-tutorial"])
                app.WaitUntil(() => Screen.Area.Contains(app.Find(bar).XY)).Wait(1.1f).Tap(bar);
            return app.Wait(2).Tap("pause");
        }),
        ["runner"] = new(
            RunnerModule.BaseName,
            () =>
            {
                // The second level, which has obstacles that swing; the first has only bees, which hover in place.
                var app = Open(new RunnerModule(), RunnerModule.Open, RunnerModule.BaseName);
                qz006Level_check.instance.set_level(2);
                app.Find<RunnerScenes>().Load_gameplay();
                return app.WaitForScene(RunnerModule.Gameplay)
                    .WaitUntil(() => Node.FindAll<Obstacles>().Exists(obstacle =>
                        Swings(obstacle) && Screen.Area.Contains(app.PointOf(obstacle.Node)))).Tap("pause");
            },
            "swinging obstacles")
        {
            // Off the screen too every swinging obstacle goes on, with its flapping held like the rest of the course's.
            Also = app =>
            {
                var swinging = Node.FindAll<Obstacles>().FindAll(Swings);
                var moved = app.Moving(1);
                Assert.All(swinging, obstacle => Assert.Contains(obstacle.Node, moved));
                Assert.All(swinging, obstacle => Assert.Equal(0, obstacle.Node.FindBelow<StatePlayer>()!.Speed));
            },
        },
        ["river quiz"] = new(RiverQuizModule.BaseName, () =>
            Open(new RiverQuizModule(), RiverQuizModule.Game, RiverQuizModule.FriendsId)
                .Wait(0.3f).Tap("play").WaitUntil(() => Node.Find<River>()!.getGameRunning()).Wait(2).Tap("quit")),
        ["keepy-uppy"] = new(KeepyUppyModule.BaseName, () =>
            Open(new KeepyUppyModule(), KeepyUppyModule.Play, KeepyUppyModule.BaseName)
                .WaitFor("start").Wait(1).Tap("start").Wait(2).Tap("pause")),
        ["kitchen"] = new(KitchenModule.BaseName, () => Open(new KitchenModule(), KitchenModule.Game, KitchenModule.BaseName)
            .Wait(0.5f).Tap("check").Wait(1).Tap("pause"))
        {
            // The game's house asks before leaving, and that question rests as its pause does.
            Also = app => Rests(app.Tap("resume").Wait(1).Tap("home").Wait(1.5f), "the kitchen's question before leaving"),
        },
        ["hidden objects"] = new(HiddenObjectsModule.BaseName, () =>
            Launch(new HiddenObjectsModule(), HiddenObjectsModule.BaseName)
                .Wait(0.1f).Tap("play").WaitForScene(HiddenObjectsModule.Game).Wait(1.2f).Tap("close intro").Tap("close tutorial")
                .Wait(2).Tap("pause")),
        ["picture match"] = new(PictureMatchModule.BaseName, () =>
        {
            var app = Open(new PictureMatchModule(), PictureMatchModule.Open, PictureMatchModule.BaseName).Tap("play")
                .WaitForScene(PictureMatchModule.Game).Wait(0.5f).Tap("tutorial/check");
            var game = PictureMatch.instance!;
            return app.WaitUntil(() => !game.transition).Wait(0.4f).Tap($"level-{game.currentLevel}/play").Wait(2).Tap("pause");
        }),
        ["memory"] = new(MemoryModule.BaseName, () => Open(new MemoryModule(), MemoryModule.Play, MemoryModule.BaseName)
            .Wait(2).Tap("home")),
    };

    public static TheoryData<string> Rows => [.. Pauses.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void OnlyWhatTheGameKeepsGoingIsDrawnAnewBehindThePause(string row)
    {
        var pause = Pauses[row];
        using var app = pause.Open().Wait(1.5f);
        Assert.True(Common.Rest.Holds, "the screen rests");
        pause.Meanwhile?.Invoke(app);

        var poses = Poses();
        var drawing = app.WatchDrawing();
        var moved = poses.Where(pose => pose.Key.IsAlive && Pose(pose.Key) != pose.Value).Select(pose => pose.Key).ToList();
        Assert.True(drawing.StrayCount == 0,
            $"{drawing.StrayCount} changed parts lie outside what goes on at rest ({Names(drawing.InView)}): " +
            string.Join("; ", drawing.Strays));
        Assert.True(drawing.InView.IsSubsetOf([.. pause.Moving, .. pause.MayMove]),
            $"marked as going on at rest: {Names(drawing.InView)}; expected: {Names([.. pause.Moving, .. pause.MayMove])}");
        if (pause.Moving.Length == 0)
        {
            Assert.True(drawing.FramesDrawn == 0, $"{drawing.FramesDrawn} frames drew something new");
        }
        else
        {
            // What shows of it is drawn anew; off the screen it still moves, and nothing else does.
            var movedMarks = moved.Select(Redrawing.MarkOver).OfType<Common.GoesOnAtRest>().Select(mark => mark.what).ToHashSet();
            Assert.All(pause.Moving, what => Assert.True(
                drawing.InView.Contains(what) ? drawing.Redrawn.Contains(what) : movedMarks.Contains(what),
                $"{what}: {(drawing.InView.Contains(what) ? "not drawn anew" : "not moving off the screen")}"));
            var strays = moved.Where(node => Redrawing.MarkOver(node) is null).Select(node => node.Path).Take(10).ToList();
            Assert.True(strays.Count == 0, $"moved, though nothing marks it as going on at rest: {string.Join(", ", strays)}");
        }

        pause.Also?.Invoke(app);
    }

    [Fact]
    public void EveryGameOfTheHubHasARow()
    {
        using var app = new TestApp(Games.All()).GoHome();
        var games = Platform.Services.Keys.LoadMap(HubKeys.GamesBasegame).Values.ToHashSet();

        var rows = Pauses.Values.Select(pause => pause.Game).ToHashSet();
        Assert.True(games.SetEquals(rows),
            $"games without a row: {Names(games.Except(rows))}; rows for no game of the hub: {Names(rows.Except(games))}");
    }

    /// <summary>Asserts that a screen left alone draws nothing new.</summary>
    internal static void Rests(TestApp app, string what)
    {
        var drawing = app.WatchDrawing();
        Assert.True(drawing.FramesDrawn == 0,
            $"{what}: {drawing.FramesDrawn} frames drew something new: {string.Join("; ", drawing.Strays)}");
    }

    private static TestApp Launch(IModule game, string id) => new TestApp(game).LaunchFromHub(id);

    private static TestApp Open(IModule game, string scene, string package) => new TestApp(game).OpenScene(scene, package);

    private static TestApp Climb(TestApp app)
    {
        app.LaunchFromHub(ClimberModule.BaseName).ExpectKept(nameof(qz012kelmoAnimationHolder))
            .Tap("play").WaitForScene(ClimberModule.Intro).Tap("next").Tap("next")
            .WaitForScene(ClimberModule.HeroSelection).Tap(HeroClass.Speed).Tap("play").Step(2);
        if (app.Scene == ClimberModule.Tutorial)
            app.Tap("next").Tap("next").Tap("next");
        return app.WaitForScene(ClimberModule.Game).Wait(2).Tap("pause");
    }

    private static bool Swings(Obstacles obstacle) =>
        obstacle.behavior != Obstacles.Still && obstacle.vel != 0;

    private static Dictionary<Node, (Vector3, float, float)> Poses() =>
        World.Current.Nodes.ToDictionary(node => node, Pose);

    private static (Vector3, float, float) Pose(Node node) => (node.Position, node.Angle, node.Scale);

    private static string Names(IEnumerable<string> names) => names.Any() ? string.Join(", ", names.Order()) : "none";
}

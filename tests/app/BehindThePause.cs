using Pluvo.Games.Park;
using BalloonsModule = qz008pamin.BalloonsModule;
using BeachData = qz018tovikepraia.GameData;
using BeachModule = qz018tovikepraia.BeachModule;
using Bumper = qz004sukor.Bumper;
using ClimbClouds = qz012kelmo.Clouds;
using ClimberModule = qz012kelmo.ClimberModule;
using Coaster = qz003pbilo.Coaster;
using Flight = qz009fesko.Gameplay_controller;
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
/// Every game's pause, or where a game has none its question before leaving, once open: the screen rests and nothing new is
/// drawn, except in the games where something goes on behind the pause whatever the game does. There only that moves.
/// </summary>
public class BehindThePause
{
    /// <summary>A way to a game's open pause, and what keeps moving behind it: nothing, in most games.</summary>
    private sealed record Pause(Func<TestApp> Open, params Func<Node, bool>[] Movers);

    private static readonly Dictionary<string, Pause> Pauses = new()
    {
        ["beach"] = new(() =>
        {
            var app = Launch(new BeachModule(), BeachModule.BaseName).Tap("play").WaitForScene(BeachModule.Story)
                .Tap("skip");
            if (BeachData.GetFirstTimePlaying())
                app.Tap("ok");
            return app.WaitForScene(BeachModule.Runner).Wait(3).Tap("Pause_Button");
        }),
        ["match3"] = new(() => Open(new Match3Module(), Match3Module.CharacterSelection, Match3Module.BaseName)
            .Wait(0.5f).Tap("Cacá").Tap("play").WaitForScene(Match3Module.Main).Wait(0.5f).Tap("close")
            .Wait(3).Tap("pause")),
        ["climber"] = new(
            () =>
            {
                var app = Launch(new ClimberModule(), ClimberModule.BaseName).ExpectKept(nameof(qz012kelmoAnimationHolder))
                    .Tap("play").WaitForScene(ClimberModule.Intro).Tap("next").Tap("next")
                    .WaitForScene(ClimberModule.HeroSelection).Tap(HeroClass.Speed).Tap("play").Step(2);
                if (app.Scene == ClimberModule.Tutorial)
                    app.Tap("next").Tap("next").Tap("next");
                return app.WaitForScene(ClimberModule.Game).Wait(2).Tap("pause");
            },
            node => node.Has<ClimbClouds>()),
        ["racing"] = new(() => Open(new RacingModule(), RacingModule.Open, RacingModule.BaseName)
            .OpenScene(RacingModule.Game).Tap("start").WaitUntil(() => Node.Find<Road>()!.raceOpen)
            .Wait(2).Tap("pause")),
        ["painting"] = new(() => Open(new PaintingModule(), PaintingModule.Open, PaintingModule.BaseName)
            .Tap("play").WaitForScene(PaintingModule.Cutscene).Tap("next").WaitForScene(PaintingModule.InGame)
            .WaitUntil(() => PhaseController.instance.playerController.canAttack)
            .Wait(2).Tap("pause")),
        ["bumper cars"] = new(
            () => Open(new ParkModule(), Bumper.Game, Bumper.BaseName).Wait(3).Tap("pause"),
            node => node.Has<SimpleAICarBehaviour>()),
        ["roller coaster"] = new(
            () => Open(new ParkModule(), Coaster.Game, Coaster.BaseName).Wait(3).Tap("pause"),
            node => node.Has<CloudBGBehaviour>(), node => node.Has<RotateAround>()),
        ["shooter"] = new(() =>
        {
            var app = Launch(new ShooterModule(), ShooterModule.BaseName).Tap("play").WaitForScene(ShooterModule.Map).Step(2)
                .Tap("play-1").WaitForScene(ShooterModule.LevelName(1)).Step(2);
            for (int step = 1; app.Find<Flight>().tutorial; step++)
                app.Tap(step < 8 ? "next" : "play");
            return app.Wait(6).Tap("pause");
        }),
        ["table tennis"] = new(() => Open(new TableTennisModule(), TableTennisModule.Match, TableTennisModule.BaseName)
            .Tap("play").Wait(1).TapAt(new(Screen.Width * 3 / 8, 60)).Wait(0.3f).Tap("pause")),
        ["balloons"] = new(() =>
        {
            var app = Open(new BalloonsModule(), BalloonsModule.Level(1), BalloonsModule.BaseName);
            foreach (string bar in (string[])["tutorial", "spider-tutorial"])
                app.WaitUntil(() => Screen.Area.Contains(app.Find(bar).XY)).Wait(1.1f).Tap(bar);
            return app.Wait(2).Tap("pause");
        }),
        ["runner"] = new(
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
            node => node.GetOrNull<Obstacles>() is { } obstacle && Swings(obstacle)),
        ["river quiz"] = new(() => Open(new RiverQuizModule(), RiverQuizModule.Game, RiverQuizModule.FriendsId)
            .Wait(0.3f).Tap("play").WaitUntil(() => Node.Find<River>()!.getGameRunning()).Wait(2).Tap("quit")),
        ["keepy-uppy"] = new(() => Open(new KeepyUppyModule(), KeepyUppyModule.Play, KeepyUppyModule.BaseName)
            .WaitFor("start").Wait(1).Tap("start").Wait(2).Tap("pause")),
        ["kitchen"] = new(() => Open(new KitchenModule(), KitchenModule.Game, KitchenModule.BaseName)
            .Wait(0.5f).Tap("check").Wait(1).Tap("pause")),
        ["hidden objects"] = new(() => Launch(new HiddenObjectsModule(), HiddenObjectsModule.BaseName).Wait(0.1f).Tap("play")
            .WaitForScene(HiddenObjectsModule.Game).Wait(1.2f).Tap("close intro").Tap("close tutorial")
            .Wait(2).Tap("pause")),
        ["picture match"] = new(() =>
        {
            var app = Open(new PictureMatchModule(), PictureMatchModule.Open, PictureMatchModule.BaseName).Tap("play")
                .WaitForScene(PictureMatchModule.Game).Wait(0.5f).Tap("tutorial/check");
            var game = PictureMatch.instance!;
            return app.WaitUntil(() => !game.transition).Wait(0.4f).Tap($"level-{game.currentLevel}/play").Wait(2).Tap("pause");
        }),
        ["memory"] = new(() => Open(new MemoryModule(), MemoryModule.Play, MemoryModule.BaseName)
            .Wait(2).Tap("home")),
    };

    public static TheoryData<string> Games => [.. Pauses.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void OnlyWhatGoesOnWhateverTheGameDoesMovesBehindThePause(string game)
    {
        var pause = Pauses[game];
        using var app = pause.Open().Wait(1.5f);
        Assert.True(Common.Rest.Holds, "the screen rests");
        if (pause.Movers.Length == 0)
        {
            var moved = app.Moving(1).Select(node => node.Path).Take(10);
            int drawn = app.FramesDrawnAnew();
            Assert.True(drawn == 0, $"{drawn} frames drew something new; moved: {string.Join(", ", moved)}");
            return;
        }

        var moving = app.Moving();
        Assert.All(pause.Movers, mover => Assert.Contains(moving, node => mover(node)));
        Assert.All(moving, node => Assert.True(Above(node).Any(above => pause.Movers.Any(mover => mover(above))), node.Path));
        Assert.NotEqual(0, app.FramesDrawnAnew());
    }

    private static TestApp Launch(IModule game, string id) => new TestApp(game).LaunchFromHub(id);

    private static TestApp Open(IModule game, string scene, string package) => new TestApp(game).OpenScene(scene, package);

    private static bool Swings(Obstacles obstacle) =>
        obstacle.behavior != Obstacles.Still && obstacle.vel != 0;

    private static IEnumerable<Node> Above(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            yield return at;
    }
}

namespace Pluvo.App;

/// <summary>The games in the app, a line each.</summary>
public static class Games
{
    public static IModule[] All() =>
    [
        new qz012kelmo.ClimberModule(),
        new PluvoGames.Games.QZ031.HiddenObjectsModule(),
        new qz009fesko.ShooterModule(),
        new qz030Kizmorada.KitchenModule(),
        new qz001memor.MemoryModule(),
        new qz025tramelio.PictureMatchModule(),
        new qz008pamin.BalloonsModule(),
        new qz002quelt.KeepyUppyModule(),
        new qz006rustq.RunnerModule(),
        new qz011brane.RiverQuizModule(),
        new qz010lotur.TableTennisModule(),
        new PluvoGames.Games.Match3.Match3Module(),
        new qz018tovikepraia.BeachModule(),
        new qz032tarquela.RacingModule(),
        new Pluvo.Games.Park.ParkModule(),
        new PluvoGames.Games.RuzodezedDeGudrino.PaintingModule(),
    ];
}

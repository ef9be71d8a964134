/*
 * Lists the app's games as modules that put off their own making. All wraps each constructor call
 * in a lambda through Later, and registering the wrapper hands that lambda to the registry instead
 * of running it.
 */
namespace Pluvo.App;

/// <summary>The games in the app, a line each. Each game's code is read only when one of them is first opened.</summary>
public static class Games
{
    /// <summary>
    /// Each call builds new wrappers. A new game needs its constructor inside a lambda like the
    /// rest: called directly here, it would run, and load its types, as the list is made.
    /// </summary>
    public static IModule[] All() =>
    [
        Later(() => new qz012kelmo.ClimberModule()),
        Later(() => new PluvoGames.Games.QZ031.HiddenObjectsModule()),
        Later(() => new qz009fesko.ShooterModule()),
        Later(() => new qz030Kizmorada.KitchenModule()),
        Later(() => new qz001memor.MemoryModule()),
        Later(() => new qz025tramelio.PictureMatchModule()),
        Later(() => new qz008pamin.BalloonsModule()),
        Later(() => new qz002quelt.KeepyUppyModule()),
        Later(() => new qz006rustq.RunnerModule()),
        Later(() => new qz011brane.RiverQuizModule()),
        Later(() => new qz010lotur.TableTennisModule()),
        Later(() => new PluvoGames.Games.Match3.Match3Module()),
        Later(() => new qz018tovikepraia.BeachModule()),
        Later(() => new qz032tarquela.RacingModule()),
        Later(() => new Pluvo.Games.Park.ParkModule()),
        Later(() => new PluvoGames.Games.RuzodezedDeGudrino.PaintingModule()),
    ];

    private static IModule Later(Func<IModule> make) => new LaterModule(make);

    private sealed class LaterModule(Func<IModule> make) : IModule
    {
        public void Register(Registry registry) => registry.Later(make);
    }
}

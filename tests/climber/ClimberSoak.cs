/*
 * Hands the shared soak a fresh app and the way from the hub into the climb.
 */
namespace qz012kelmo.Tests;

public sealed class ClimberSoak() : Soak(() => Visit.NewApp(), app => app.LaunchFromHub(ClimberModule.BaseName));

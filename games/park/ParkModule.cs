namespace Pluvo.Games.Park;

/// <summary>Parque Pirilampo: the roller coaster, "Montanha-Russa", and the bumper cars, "Bate-Bate".</summary>
public sealed class ParkModule : IModule
{
    public void Register(Registry registry)
    {
        new qz003pbilo.CoasterScreens().Register(registry);
        new qz004sukor.BumperScreens().Register(registry);
    }
}

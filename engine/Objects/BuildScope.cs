namespace Pluvo.Engine;

/// <summary>While one is open, creation and enabling callbacks wait; see <see cref="Node.Building"/>.</summary>
public readonly struct BuildScope : IDisposable
{
    private readonly Population population;

    internal BuildScope(Population population)
    {
        this.population = population;
        population.BeginBuilding();
    }

    public void Dispose() => population.EndBuilding();
}

namespace PluvoGames.Games.Match3;

/// <summary>A component of which the first copy lasts for the visit; any later one destroys its object.</summary>
public abstract class PersistentSingleton<T> : ComponentSingletonPersistent<T> where T : PersistentSingleton<T>;

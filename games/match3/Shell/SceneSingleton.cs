namespace PluvoGames.Games.Match3;

/// <summary>A component that is found in the scene on first use, or else made.</summary>
public abstract class SceneSingleton<T> : ComponentSingleton<T> where T : Component, new();

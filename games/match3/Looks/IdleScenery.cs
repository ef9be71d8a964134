namespace PluvoGames.Games.Match3;

/// <summary>
/// Marks scenery that another component moves only to keep the sky alive, as the clouds that the menus'
/// <see cref="BackgroundAnimator"/> drifts: where a frame's drift is too slow to see, the window may draw it less often.
/// </summary>
public sealed class IdleScenery : Component, IIdleMotion;

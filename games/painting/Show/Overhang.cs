namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Keeps a puppet easy to see as the boards grow. Its feet stay on their tile.</summary>
public sealed class Overhang : Component
{
    /// <summary>In tiles, before it is enlarged.</summary>
    public float height;

    protected override void OnLateFrame() => Get<Puppet>().Height = height * Courtyard.FigureScale;
}

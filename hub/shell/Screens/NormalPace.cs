namespace Pluvo.Hub;

/// <summary>Undoes the pause or the silence that a game may have been left in.</summary>
public sealed class NormalPace : Component
{
    protected override void OnCreate()
    {
        Time.Scale = 1;
        Audio.RestoreVolumes();
    }
}

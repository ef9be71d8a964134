namespace Pluvo.Games.Park;

/// <summary>Keeps its object across scenes. Nothing clears it away again, so it belongs in no shipped scene.</summary>
public sealed class DontDestroySetup : Component
{
    public bool dontDestroyEnable = true;

    protected override void OnStart()
    {
        if (dontDestroyEnable)
            Node.KeepAcrossScenes();
    }
}

namespace Pluvo.Kit;

/// <summary>What a data controller does when it starts. Saving and adding are for whoever authors the data file.</summary>
public enum DataControllerActions
{
    SaveOnStreamingAssets,
    LoadFromStreamingAssets,
    LoadFromResources,
    LoadFromBundle,
    AddReskinId,
}

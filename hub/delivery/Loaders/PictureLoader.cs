namespace Pluvo.Hub;

/// <summary>A loader whose object shows a picture, which an author may set as a placeholder to name the real one.</summary>
public abstract class PictureLoader : AssetLoaderFromAssetBundle
{
    public bool automaticRefreshName = true;

    protected abstract Sprite? Shown { get; }

    /// <summary>For authoring: takes the name of the picture now shown as the one to load.</summary>
    public void RefreshName()
    {
        if (automaticRefreshName && Shown is { } placeholder)
            fileName = placeholder.Name;
    }
}

namespace Pluvo.Kit;

/// <summary>The mixer group to which an entry of a <see cref="SoundTable{T}"/> belongs.</summary>
public enum AudioType
{
    Music,
    Sfx,
    InGame,
}

/// <summary>The kind of asset that a filler loads, and so the component that receives it.</summary>
public enum AssetType
{
    RENDERER,
    IMAGE,
    SOUND,
    CHAR,
    GAMEOVER,
    ANIMATIONS,
    BUTTONUI,
    BOTAO,
    FONT,
    SPRITEMASK,
}

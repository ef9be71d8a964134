/*
 * Carries one fixed string under the name inherited from Asset.
 */
namespace Pluvo.Engine;

/// <summary>A data file.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}

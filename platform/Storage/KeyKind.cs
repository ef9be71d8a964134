namespace Pluvo.Platform;

/// <summary>The kinds of value that a key of the <see cref="KeyStore"/> holds.</summary>
public enum KeyKind
{
    Text,
    Number,
    List,
    Map,
    NumberMap,
    ListMap,
}

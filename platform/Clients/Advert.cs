namespace Pluvo.Platform;

/// <summary>What an advert says, as plain text, and the web page that it leads to, if any.</summary>
public sealed record Advert(string Headline, string Text, string? Link);

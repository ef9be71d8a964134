namespace Pluvo.Platform;

/// <summary>Opens web pages and mail drafts outside the app, and nothing else: other schemes can start programs.</summary>
public sealed class Links
{
    private readonly Func<Uri, bool>? open;

    internal Links(Func<Uri, bool>? open) => this.open = open;

    /// <summary>Opens an http or https address. Anything else, or an address that the system cannot open, answers false.</summary>
    public bool OpenPage(string? address) => Open(address, Uri.UriSchemeHttp, Uri.UriSchemeHttps);

    /// <summary>Opens a "mailto:" address, its subject and body already escaped, in the mail app.</summary>
    public bool OpenMail(string? address) => Open(address, Uri.UriSchemeMailto);

    private bool Open(string? address, params ReadOnlySpan<string> schemes)
    {
        address = address?.Trim();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link)
            || !schemes.Contains(link.Scheme)
            || address.Any(char.IsControl))
        {
            Log.Warning("A link was not opened: it is not a web or mail address.");
            return false;
        }

        return open?.Invoke(link) ?? false;
    }
}

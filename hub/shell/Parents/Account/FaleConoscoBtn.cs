/// <summary>
/// Opens a mail to support that carries the player's support code. Without a code, or where no mail app takes it, it shows
/// the address instead, for the parent to write to.
/// </summary>
public sealed class FaleConoscoBtn : Component
{
    public string supportAddress = "suporte@pluvo.example";

    /// <summary>Shows the address and the code, when there is one.</summary>
    public Popup? addressWindow;
    public Label? addressText;
    public Label? codeText;

    /// <summary>Spaces become "%20": mail apps would show a "+" as it is.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void SendEmail()
    {
        string? code = Services.Keys.Has(HubKeys.BackendId) ? Services.Keys.LoadString(HubKeys.BackendId) : null;
        if (code is not null && Mail(code))
            return;
        addressText?.Text = supportAddress;
        codeText?.Text = code is null ? "" : $"Código de suporte: {code}";
        addressWindow?.Open();
    }

    private bool Mail(string code)
    {
        Services.Analytics.Send("UI:Parents:Contact");
        string subject = MyEscapeURL("Pluvo Games - Ajuda");
        string body = MyEscapeURL($"Olá! Código de suporte {code}. Escreva abaixo sua mensagem:\n\n");
        return Services.Links.OpenMail($"mailto:{supportAddress}?subject={subject}&body={body}");
    }
}

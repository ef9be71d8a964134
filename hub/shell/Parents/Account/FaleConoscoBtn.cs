/// <summary>Opens a mail to support that carries the player's support code. Without a code it does nothing.</summary>
public sealed class FaleConoscoBtn : Component
{
    public string supportAddress = "suporte@pluvo.example";

    /// <summary>Spaces become "%20": mail apps would show a "+" as it is.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void SendEmail()
    {
        if (!Services.Keys.Has(HubKeys.BackendId))
            return;
        string code = Services.Keys.LoadString(HubKeys.BackendId);
        Services.Analytics.Send("UI:Parents:Contact");
        string subject = MyEscapeURL("Pluvo Games - Ajuda");
        string body = MyEscapeURL($"Olá! Código de suporte {code}. Escreva abaixo sua mensagem:\n\n");
        Services.Links.OpenMail($"mailto:{supportAddress}?subject={subject}&body={body}");
    }
}

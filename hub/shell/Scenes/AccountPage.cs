/*
 * Builds the page in code: widgets are placed first, then joined to the components that do the
 * work through fields and click handlers. Build lays out the page and returns the same node it was
 * given. Its three helpers make the windows, which hang on the canvas and not on the page.
 * Contact, cache and erase each have their own component, and their buttons only call it.
 */
namespace Pluvo.Hub;

/// <summary>The parents' second page: the support code, contact, the terms, and the two ways of clearing the device.</summary>
internal static class AccountPage
{
    private const float ButtonWidth = 410;

    private const string Terms =
        "O Pluvo Games foi feito para crianças, com a companhia de um adulto.\n\n"
        + "Guardamos o nome, a idade, o avatar, o tema e os horários neste aparelho, com uma cópia no servidor do aplicativo. "
        + "Também registramos os jogos, as telas e os botões usados, para melhorar a brincadeira.\n\n"
        + "O aplicativo pode mostrar anúncios e telas de patrocinadores, com links para fora dele. Não há compras.\n\n"
        + "Dúvidas ou pedidos sobre os dados? Toque em “Fale conosco”.";

    public static Node Build(Node page, Node canvas, Node tabBar)
    {
        page.Text("Código de suporte", (0, 190), 42, lines: 1);
        var code = page.Well((0, 112), 560, 80).Text("Disponível ao conectar", (0, 0), 38, lines: 1).Named("support code");
        code.Node.Add<backendIDshow>();
        page.Text("Ele vai junto com a sua mensagem e nos ajuda a achar a conta.", (0, 44), 24, width: 860, lines: 1);

        var contact = page.Add<FaleConoscoBtn>();
        // Fills the window fields of the contact component. SendEmail skips a field that is null,
        // so without this call a press with no code or no mail app would show nothing.
        AddressWindow(canvas, contact);
        page.TextButton("Fale conosco", (-220, -50), contact.SendEmail, Icon.Mail, Palette.Leaf, ButtonWidth);

        var terms = page.TextButton("Termos de uso", (220, -50), null, Icon.Info, Palette.Sky, ButtonWidth).Named("btn_P_Policy");
        // The terms window is built now, together with the page. The button only holds its node.
        terms.Node.Add<PanelActivator>().panel = TermsWindow(canvas, tabBar);
        terms.Clicked += terms.Node.Add<TweenAnimatorButton>().OnClick;

        var cache = page.Add<ManualClearCacheButton>();
        var clear = page.TextButton("Limpar cache", (-220, -160), cache.OnClick, Icon.Brush, Palette.Orange, ButtonWidth);
        // The window is also built here, once, and a press runs just its Open. Nothing is erased
        // until the button inside it is pressed.
        page.TextButton("Apagar tudo", (220, -160), EraseWindow(canvas).Open, Icon.Bin, Palette.Coral, ButtonWidth);
        var cleared = page.Add<ClearCacheBehaviour>();
        cleared.clearCachePanel = page.Notice("Cache limpo!", (0, 86), 860);
        // A second handler on the same button: one press empties the cache through OnClick and
        // shows the notice through activator.
        clear.Clicked += cleared.activator;
        return page;
    }

    private static Node TermsWindow(Node canvas, Node tabBar)
    {
        var window = canvas.Window("Termos de uso", 1000, 600, name: "terms");
        window.Body.Text(Terms, (0, -12), 27, width: 860, lines: 13).Alignment = Anchor.Left;
        // This window closes through a component that is also given the tab bar, where the other
        // windows use their own Close.
        var closer = window.Node.Add<PanelDeactvatorWithMessageSender>();
        (closer.panel, closer.controller) = (window.Node, tabBar);
        window.CloseButton(closer.ClosePanel);
        return window.Node;
    }

    private static void AddressWindow(Node canvas, FaleConoscoBtn contact)
    {
        var window = canvas.Window("Fale conosco", 860, 440, Palette.Leaf, "contact");
        window.Body.Text("Escreva para nós neste endereço:", (0, 110), 32, width: 760, lines: 1);
        // The address is on show from the start, and SendEmail writes it again before it opens the
        // window, so a later change of supportAddress still appears.
        contact.addressText = window.Body.Well((0, 30), 700, 96).Text(contact.supportAddress, (0, 0), 44, lines: 1)
            .Named("support address");
        // Starts empty. SendEmail writes the code here, or an empty text when there is none.
        contact.codeText = window.Body.Text("", (0, -50), 30, width: 760, lines: 1).Named("code to send");
        window.Body.TextButton("Entendi", (0, -128), window.Close, Icon.Check, Palette.Leaf, 320);
        window.CloseButton();
        contact.addressWindow = window;
    }

    private static Popup EraseWindow(Node canvas)
    {
        var window = canvas.Window("Apagar tudo?", 780, 420, Palette.Coral, "erase all");
        window.Body.Text("O perfil, os favoritos e os jogos baixados saem deste aparelho, e o aplicativo começa de novo.",
            (0, 40), width: 660, lines: 3);
        window.Body.TextButton("Cancelar", (-170, -105), window.Close, Icon.Back, Palette.Sky, 320);
        // DeleteAllDatabase asks no question of its own, so this window is where the parent
        // confirms.
        var eraser = window.Node.Add<DeleteDatabase>();
        window.Body.TextButton("Apagar", (170, -105), eraser.DeleteAllDatabase, Icon.Bin, Palette.Coral, 320);
        return window;
    }
}

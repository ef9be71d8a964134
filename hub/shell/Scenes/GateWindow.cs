/*
 * Builds the gate and wires it, while the rules stay in the components it adds. Digit keys and the
 * erase key share one digit template and three places, and redraw the typed answer there. The
 * confirm key sends Check to the ParentalControl, which reads the digits back from the screen.
 * That component is returned so that the caller can subscribe to Passed.
 */
namespace Pluvo.Hub;

/// <summary>The parents' gate: the question and the display on the left, the keypad on the right.</summary>
internal static class GateWindow
{
    private const float QuestionX = -205;
    private const float KeypadX = 245;
    private const float KeyStep = 112;

    public static ParentalControl Build(HubScreen screen, float x)
    {
        var gate = screen.Scene.Add<ParentalControl>();
        gate.backGround = screen.Stage.Cover("gate backdrop").Add<Image>(sheet => sheet.TakesPresses = true).Node;
        gate.backGround.SiblingIndex = 0;
        var panel = gate.panel = screen.Stage.Box("gate", (x, -34), 940, 590).Skin("ui/window", Palette.Violet).Node;
        panel.Ribbon("Área dos pais", Anchor.TopCentre.By(0, -8), 560);
        panel.Picture(Icon.Lock.Badge, (QuestionX, 165), 96);
        panel.Text("Só para adultos! Resolva a conta para entrar.", (QuestionX, 66), 30, width: 400);
        gate.text = panel.Text("", (QuestionX, -40), 72, width: 420, lines: 1).Named("question").Node;

        var digit = Node.Template("digit");
        // GateDigits finds the typed digits by this tag alone. Without it on the template, the
        // copies could be neither read nor cleared.
        digit.Tag = GateDigits.Tag;
        digit.Add<Label>(label => (label.FontSize, label.Colour) = (64, Palette.Ink));
        digit.Add<TweenAnimatorStart>();
        Node[] places = [.. Enumerable.Range(0, 3).Select(place => Place(panel, place))];

        // Gives a key of either kind the same template and places. The order matters: the first
        // place takes the units.
        T Link<T>(Button button) where T : GateKey, new() => button.Node.Add<T>(key =>
        {
            key.number = digit;
            key.firstNumberPosition = places[0];
            key.secondNumberPosition = places[1];
            key.thirdNumberPosition = places[2];
        });

        for (int number = 0; number < 10; number++)
        {
            // Keys 1 to 9 take cells 0 to 8. Zero takes cell 10, between erase at 9 and confirm at
            // 11.
            var button = panel.Box($"key {number}", KeyAt(number == 0 ? 10 : number - 1), 100, 100).AsButton();
            button.Face = button.Feedback.Face.Node.Skin("ui/key");
            var key = Link<ButtonSendNumber>(button);
            // This text is the key's value: it is copied to the display and later parsed as a
            // number, so it must stay a bare digit.
            key.selfNumber = button.Face.Node.Text($"{number}", (0, 7), 52, width: 70, lines: 1).Node;
            button.Clicked += key.onClick;
        }

        var erase = panel.Button(Icon.Left, KeyAt(9)).Named("erase");
        erase.Clicked += Link<DeleteNumbers>(erase).onClick;
        var confirm = panel.Button(Icon.Check, KeyAt(11)).Named("confirm");
        confirm.Clicked += confirm.Node.Add<OkParental>(ok => ok.controller = gate.Node).OnClick;
        return gate;
    }

    /// <summary>
    /// Places run from right to left, units first: place 0 is at x -205 + 116 = -89, and place 2 at
    /// -321.
    /// </summary>
    private static Node Place(Node panel, int place) =>
        panel.Box($"place {place + 1}", (QuestionX + (1 - place) * 116, -165), 104, 112).Skin("ui/field").Node;

    /// <summary>
    /// Three cells to a row, from the top left. Cell 5 is column 2, row 1: x 245 + 112 = 357, y 158
    /// - 112 = 46.
    /// </summary>
    private static Spot KeyAt(int index) => (KeypadX + (index % 3 - 1) * KeyStep, 158 - index / 3 * KeyStep);
}

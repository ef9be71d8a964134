/*
 * NameField and AgePicker build the controls and return them, leaving callers to save the values.
 * In the age picker the two step buttons send their clicks to the picker's node, and one text on
 * the cake holds the age for picker, cake and callers alike.
 */
namespace Pluvo.Hub;

/// <summary>The two controls that the first run and the profile screen share.</summary>
internal static class ProfileFields
{
    private const int LongestName = 20;
    private const int CandleColours = 5;

    public static TextField NameField(this Node parent, Spot at, float width) =>
        parent.Field("name", at, "Seu nome", width, LongestName);

    /// <summary>A birthday cake between a minus and a plus, 490 by 210.</summary>
    public static AgeBehaiourShow AgePicker(this Node parent, Spot at)
    {
        var picker = parent.Box("age picker", at, 490, 210).Add<AgeBehaiourShow>();
        var cake = picker.Node.Box("cake", (0, -28), 300, 152).Add<BirthdayCake>();
        cake.spring = cake.Node.SpringyFace();
        var face = cake.spring.Node;
        face.Picture("profile/cake", (0, 0));
        // The last index is included, which makes one candle more than there are entries in
        // Ages.All. Colours repeat after five, so candle 5 looks like candle 0, and they start at
        // one spot.
        for (int i = 0; i <= Ages.All.Length; i++)
            cake.candles.Add(face.Picture($"profile/candle-{i % CandleColours}", (0, 92)).Node);
        picker.ageViewerText = cake.age = face.Title(HubDefaults.Age, (0, -4), 66, Colour.White, 170).Named("age");
        // A button 92 wide at 196 ends at 242, just inside the picker's half width of 245.
        picker.minus = StepButton(picker, Icon.Minus, "-", -196);
        picker.plus = StepButton(picker, Icon.Plus, "+", 196);
        return picker;
    }

    private static Node StepButton(AgeBehaiourShow picker, Icon icon, string name, float x)
    {
        var button = picker.Node.Button(icon, (x, -28), size: 92).Named(name);
        button.Feedback.RefusalSound = "sfx/locked";
        var step = button.Node.Add<ButtonSendMessageToUpdate>();
        (step.button, step.controller) = (button.Node, picker.Node);
        button.Clicked += step.onClick;
        return button.Node;
    }
}

/*
 * Build makes two hidden steps over the splash and chains them by their confirm buttons: name,
 * then age, then whatever the caller passes as leaving. It returns both steps, and showing the
 * first is left to others. NameControllerPlayer and AgeControllerPlayer save the answers, while
 * ProfileSync and RestoredName are wired to the same name field for a restored profile.
 */
namespace Pluvo.Hub;

/// <summary>The splash's two questions on a first run, and the login that may bring their answers back.</summary>
internal static class FirstRunForm
{
    /// <param name="scene">The splash.</param>
    /// <param name="logo">What gives way to the form.</param>
    /// <param name="leaving">What is switched on when the form is complete.</param>
    public static (Node NameStep, Node AgeStep) Build(Scene scene, Node logo, Node leaving)
    {
        // Both steps are built before any button, because the name's confirm button must already
        // know the age step.
        var (nameStep, nameCard) = Step(scene, logo, "name step", "Qual é o seu nome?", Palette.Sky, Pose.Wave);
        var (ageStep, ageCard) = Step(scene, logo, "age step", "Quantos anos você tem?", Palette.Violet, Pose.Cheer);

        nameCard.Text("Oi! Eu sou o Pluvo.\nVamos brincar juntos?", (0, 70), 38);
        var field = nameCard.NameField((0, -44), 440);
        var name = nameStep.Add<NameControllerPlayer>(step => step.inputFiled = field.Node);
        var next = Confirm(nameCard, Icon.Right, name.onClick, nameStep, ageStep);
        // Needs the field and its confirm button, so it comes after both.
        nameStep.Add<TypedAnswer>(answer => (answer.field, answer.confirm) = (field, next));

        var picker = ageCard.AgePicker((0, 20));
        var age = ageStep.Add<AgeControllerPlayer>(step => step.ageTxt = picker.ageViewerText.Node);
        var done = Confirm(ageCard, Icon.Check, age.onClick, ageStep, leaving);
        done.Feedback.Sound = "sfx/right";
        done.Clicked += () => Effects.Confetti(0.5f);

        // Hidden at first and handed to ProfileSync as its panel. As a child of the name step, it
        // can't be showing once that step is switched off.
        var settled = nameStep.Child("profile settled");
        settled.Active = false;
        settled.Add<RestoredName>().field = field;
        scene.Add<ProfileSync>().preferencePanel = settled;
        return (nameStep, ageStep);
    }

    private static (Node Step, Node Card) Step(Scene scene, Node logo, string name, string question, Colour colour, Pose pose)
    {
        var step = scene.Hud.Cover(name);
        // Switched off before StandsInFor is added, so the logo is not displaced while the form is
        // being built.
        step.Active = false;
        step.Add<StandsInFor>().other = logo;
        step.Host((0, 262), 130).Pose = pose;
        var card = step.Box("card", (0, -70), 560, 380).SpringyFace(popsFrom: 0.6f).Node.Skin("ui/window", colour).Node;
        card.Ribbon(question, Anchor.TopCentre.By(0, -8), 640);
        return (step, card);
    }

    private static Button Confirm(Node card, Icon icon, Action save, Node step, Node next)
    {
        var button = card.RoundButton(icon.Glyph, Anchor.BottomCentre.By(0, 14), save, Palette.Leaf, 128).Named("confirm");
        button.Feedback.Face.Breath = 0.04f;
        // The save action is given to the button first and the swap is subscribed afterwards, so
        // the answer is taken while its step is still on.
        var swap = button.Node.Add<NextPanelActvator>();
        (swap.panelToDeactivate, swap.panelToActivate) = (step, next);
        button.Clicked += swap.onClick;
        return button;
    }
}

/*
 * Builds the page on which a parent picks the hours for play. Row makes a slider and its time
 * label for each end of the window, and Build hands the pairs to hourControllreChange, which
 * follows the sliders, and to HourControl, whose OnClickHrIn the save button calls. The switch at
 * the top drives UseControlBehaviour, which holds the cover over the sliders and the save button.
 */
namespace Pluvo.Hub;

/// <summary>The parents' first page: the use control and its time window.</summary>
internal static class SettingsPage
{
    public static Node Build(Node page)
    {
        page.Text("Limitar o horário de brincar", (-80, 186), 42, width: 700, lines: 1).Alignment = Anchor.Left;
        page.Text("Fora do horário escolhido, o Pluvo dorme e os jogos ficam fechados.", (-80, 132), 24, width: 700, lines: 1)
            .Alignment = Anchor.Left;

        var well = page.Well((0, -10), 870, 216);
        var order = page.Add<hourControllreChange>();
        (order.sliderHourInitial, order.textChange) = Row(well, "start", "Começa às", 50, 0, Palette.Sun);
        (order.sliderHourFinal, order.textChangeFinal) =
            Row(well, "end", "Termina às", -50, TimeWindow.LastStep, Palette.Violet);
        // Subscribed only after Row has set the starting values, so that filling the sliders does
        // not reach these handlers.
        order.sliderHourInitial.Changed += _ => order.Changed();
        order.sliderHourFinal.Changed += _ => order.ChangedFinal();
        var cover = well.Cover("cover").Skin("ui/plate", Palette.Cream.WithAlpha(0.68f));
        cover.TakesPresses = true;

        var hours = page.Add<HourControl>();
        (hours.initialHourSlider, hours.finalHourSlider) = (order.sliderHourInitial, order.sliderHourFinal);
        var save = page.TextButton("Salvar", (0, -176), hours.OnClickHrIn, Icon.Check).Named("save");
        save.Feedback.RefusalSound = "sfx/locked";
        page.Add<SaveBehaviour>().savePanel = page.Notice("Horário salvo!", (0, -168));
        // Joins the button's click after OnClickHrIn, which TextButton was given when the button
        // was made.
        save.Clicked += save.Node.Add<PanelMessagerToSave>(messenger => messenger.savePanelController = page).onClick;

        var toggle = page.Box("use control", (365, 168), 132, 80).AsButton();
        toggle.Feedback.Sound = "sfx/toggle";
        toggle.Clicked += toggle.Node.Add<ButtonSendMessageToChangeToggle>(sender => sender.controller = page).OnClick;
        var control = page.Add<UseControlBehaviour>();
        // Both pictures lie at the same spot of the face, so only one should show at a time.
        control.userControlOff = toggle.Feedback.Face.Node.Picture("ui/switch-off", (0, 0)).Node;
        control.userControlOn = toggle.Feedback.Face.Node.Picture("ui/switch-on", (0, 0)).Node;
        (control.panelDisabled, control.saveButton) = (cover.Node, save);
        return page;
    }

    /// <summary>
    /// The step sets both the slider and the label, so the two agree before anything moves. Build
    /// passes 0 and LastStep, the widest window.
    /// </summary>
    private static (Slider, Label) Row(Node well, string name, string words, float y, int step, Colour colour)
    {
        well.Text(words, (-325, y), 30, width: 180, lines: 1).Alignment = Anchor.Left;
        var slider = well.Slider(name, (20, y), width: 510, colour: colour);
        (slider.Max, slider.Notch, slider.Value) = (TimeWindow.LastStep, 1, step);
        var face = well.Box($"{name} time", (350, y), 136, 62).Skin("ui/pill").Node;
        return (slider, face.Text(TimeWindow.LabelOf(step), (0, 2), 36, width: 112, lines: 1));
    }
}

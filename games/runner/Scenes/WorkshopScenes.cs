namespace qz006rustq;

/// <summary>Development scenes for the controls that no screen uses. They need no package.</summary>
internal static class WorkshopScenes
{
    /// <summary>A panel to drag, level marks, a slider that follows a walker, and the scrolling list.</summary>
    public static void BuildPanels(Scene scene)
    {
        scene.Camera.HalfHeight = Frame.HalfHeight;
        scene.Backdrop("ui/meadow");
        var panel = scene.Canvas("board", CanvasMode.Camera).Panel((0, 0), 460, 200);
        panel.Add<UiAutoDrag>();
        panel.Add<UiDrag>(drag => (drag.limit_up, drag.limit_down) = (new(0, 3), new(0, -1)));
        for (int level = 1; level <= 3; level++)
        {
            var mark = panel.Child($"mark {level}", 130 * (level - 2)).Add<Button_bundle>();
            (mark.level_controller, mark.level, mark.check) = (true, level, 2);
            mark.button_on = mark.Node.Picture(Icon.Star.Badge, (0, 0)).Node;
            mark.button_off = mark.Node.Picture(Icon.Lock.Badge, (0, 0)).Node;
        }

        var walker = scene.Puppet(Animal.Jaguar, 2, new(0, -3));
        walker.Pose = Pose.Walk;
        var slider = scene.Hud.Slider("progress", Anchor.BottomCentre);
        slider.Interactable = false;
        slider.Node.Add<Progress_bar>(bar => (bar.slider, bar.max_value, bar.player) = (slider, 8, walker.Node.Drifting(1)));
        scene.Hud.Add<ScroolView>();
    }

    /// <summary>A column of animals under a camera that is dragged.</summary>
    public static void BuildCamera(Scene scene)
    {
        scene.Camera.Node.Add<Camera_toutch>(drag => (drag.min_y, drag.max_y) = (-6, 6));
        for (int i = 0; i < Cast.All.Count; i++)
            scene.Puppet(Cast.All[i], 1.7f, new(0, 8 - 2 * i));
    }
}

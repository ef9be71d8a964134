/*
 * Build lays out one board in rows, with columns at -450, -150, 150 and 450. From the top come
 * windows driven by bus events, with a set of theme colours beside them; then choices with arrows;
 * then the older name tools; and last the fixed colour controllers. The small helpers build one
 * sample each and give components the objects they refer to. The samples share the scene, so an
 * event or tag may reach several of them.
 */
namespace Pluvo.Hub;

/// <summary>A development scene for the profile's components that no screen uses.</summary>
internal static class ProfileWorkshopScene
{
    public const string Name = "profile-workshop";

    public static void Build(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        var board = scene.Hud.Panel((0, -50), 1220, 590);
        scene.Hud.Title("Oficina do perfil", Anchor.TopCentre, 60);
        scene.Hud.Button(Icon.Home, Anchor.TopLeft, () => Scenes.Load(HubScenes.Bootstrap));
        scene.Add<AvatarsDbBehaivour>();
        scene.Add<BgsDbBehaivour>();
        scene.Add<PlayerHasBehaviourToBg>().Hud = board;

        // The buttons raise the events of the bus and don't call a window. One press therefore
        // reaches all listeners: the profile event opens ProfileWindowController, and the avatar
        // and background events close it.
        Window<AvatarWindowController>(board, -450, "Avatar", Icon.Profile, GlobalEventSystem.OpenAvatarPanel);
        Window<BackgroundWindowController>(board, -150, "Fundo", Icon.Brush, GlobalEventSystem.OpenBackgroundPanel);
        Window<ProfileWindowController>(board, 150, "Nome", Icon.Pencil, GlobalEventSystem.OpenProfilePanel);
        ThemeColours(board);
        MarksAndArrows(scene, board);
        OlderName(board);
        Fixed<ColorControllerBehaviourHome>(board, -450, HubDefaults.Bg, "text2");
        Fixed<ColorControllerBehaviourFavorites>(board, -150, "brelvani-6", "button2", "button4");
        Fixed<ColorControllerBehaviourTags>(board, 150, HubDefaults.Bg, "button1");
        Fixed<ColorControllerBehaviourTagsResult>(board, 450, "praia", "button3");
    }

    private static void Window<T>(Node board, float x, string text, Icon icon, Action raise) where T : Component, new()
    {
        var window = board.Picture(icon.Round, (x, 220), 90).Named(typeof(T).Name).Node;
        // The panel goes on the same object as the window component, which is where a controller
        // with no panel assigned looks for it.
        window.Add<WindowPanel>();
        window.Add<T>();
        board.TextButton(text, (x, 120), raise, width: 260);
    }

    private static void ThemeColours(Node board)
    {
        var swatches = board.Well((450, 220), 260, 80);
        // Three swatches are linked to ColorChanger through its fields, while the fourth has a
        // ColorFrontground of its own. They stand 60 apart, from -90 to 90.
        var changer = swatches.Add<ColorChanger>();
        changer.gameObject14 = Swatch(swatches, "14", -90);
        changer.gameObject15 = Swatch(swatches, "15", -30);
        changer.gameObject30 = Swatch(swatches, "30", 30);
        Swatch(swatches, "front", 90).Add<ColorFrontground>();
        board.TextButton("Pintar", (450, 120), swatches.Add<CanvasUpdateColors>().updateColors, width: 260);
    }

    private static void MarksAndArrows(Scene scene, Node board)
    {
        // One template serves both selection components. It has no size, so the check mark is
        // offset from the centre of whatever it is placed on.
        var mark = Node.Template(ChoiceGrid.MarkName);
        mark.Rect.Size = Vector2.Zero;
        mark.Picture(Icon.Check.Round, (30, -30), 44);
        scene.Add<AvatarSelectedBehaviour>().selected = mark;
        scene.Add<BgSelectedBehaviour>().selected = mark;
        // Plain objects under the names of the two controllers, without the controllers
        // themselves, which ChoiceWindows would add.
        scene.Child(AvatarController.ObjectName);
        scene.Child(BgController.ObjectName);

        Choice(board, -300, Renamed(Animal.Macaw.Portrait, "arara"), BtnChangeAvatar.Tag, BtnChangeAvatar.MarkPlace);
        board.Button(Icon.Left, (-420, 10), scene.Add<BtnAvtarLeft>().OnClick, 84).Named(nameof(BtnAvtarLeft));
        board.Button(Icon.Right, (-180, 10), scene.Add<BtnAvtarRight>().OnClick, 84).Named(nameof(BtnAvtarRight));
        Choice(board, 300, Renamed(Assets.Sprite("ui/meadow"), "campo"), BtnChangeBg.Tag, BtnChangeBg.MarkPlace);
        board.Button(Icon.Left, (180, 10), scene.Add<BtnBgLeft>().OnClick, 84).Named(nameof(BtnBgLeft));
        board.Button(Icon.Right, (420, 10), scene.Add<BtnBgRight>().OnClick, 84).Named(nameof(BtnBgRight));
    }

    private static void Choice(Node board, float x, Sprite picture, string tag, string markPlace)
    {
        // The picture's own node becomes the button. It gets the tag and the covering mark place
        // that the templates in ChoiceWindows have, so code that goes by these treats it as a real
        // choice.
        var button = board.Picture(picture, (x, 10), 104).Node.Add<Button>().Node;
        button.Tag = tag;
        button.Cover(markPlace);
    }

    private static void OlderName(Node board)
    {
        var name = board.Text("", (450, -100), width: 260, lines: 1).Named("older name").Node;
        // The label starts hidden, and the last button shows it.
        name.Active = false;
        board.TextButton("Gravar", (-450, -100), board.Add<ChangeEditorName>().ChangeNameChild, width: 260);
        // Pressing this changes nothing on the board: the component reads the stored values and
        // drops them.
        board.TextButton("Reler", (-150, -100), board.Add<ProfileToSavePlayerPrefs>().OnClick, width: 260);
        var show = board.TextButton("Mostrar", (150, -100), width: 260);
        // MsgActivateBackend is subscribed before PerfilNameChanger, so its handler gets the label
        // first, while it may still be hidden.
        show.Clicked += show.Node.Add<MsgActivateBackend>(added => added.inputUpdate = name).onClick;
        show.Clicked += show.Node.Add<PerfilNameChanger>(added => added.panelName = name).OnClick;
    }

    private static void Fixed<T>(Node board, float x, string theme, params string[] lettered) where T : FixedColours, new()
    {
        var well = board.Well((x, -210), 290, 80).Add<T>().Named(typeof(T).Name);
        // A link named in lettered becomes a letter, and any other a plain swatch, so both text
        // and image colours can be seen. For example, "button2" and "button4" give letters at -2 *
        // 38 = -76 and at 0.
        Node Link(string name, int place) => lettered.Contains(name)
            ? well.Node.Text("A", (place * 38, 0), width: 34, lines: 1).Named(name).Node
            : Swatch(well.Node, name, place * 38);

        (well.button1, well.button2) = (Link("button1", -3), Link("button2", -2));
        (well.button3, well.button4) = (Link("button3", -1), Link("button4", 0));
        (well.text1, well.text2, well.text3) = (Link("text1", 1), Link("text2", 2), Link("text3", 3));
        // The sprite is renamed to the theme's name, which is what the colour component goes by,
        // so the picture itself can stay hidden.
        well.Bg = well.Node.Picture(Renamed(Assets.Sprite("ui/meadow"), theme), (0, 0)).Node;
        well.Bg.Active = false;
    }

    private static Node Swatch(Node parent, string name, float x) =>
        parent.Box(name, (x, 0), 32, 44).Add<Image>(image => image.IsSolid = true).Node;

    /// <summary>These components go by pictures' names, and this scene has no packages to take the real ones from.</summary>
    private static Sprite Renamed(Sprite picture, string name) => new(name, picture.Texture, picture.Size);
}

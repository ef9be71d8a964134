/*
 * Build makes the podium side first, then three windows stacked in one frame, then the tabs that
 * choose among them. Tabs and windows are not linked directly: both carry a ProfileWindowType, and
 * a window's controller turns its panel on or off by comparing the type announced on
 * GlobalEventSystem with its own. The name label is shared by the display components and the
 * form's confirm button. The back button and arrival come last, because they animate parts built
 * before.
 */
namespace Pluvo.Hub;

/// <summary>The profile screen: the avatar on a podium, beside a window with tabs for avatar, theme, and name and age.</summary>
internal static class ProfileScene
{
    /// <summary>
    /// The two centres keep the sides apart: the name ribbon, 400 wide, ends at -232, and the
    /// frame, 812 wide, begins at -202.
    /// </summary>
    private const float PodiumX = -432;
    private const float WindowX = 204;

    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene);
        var stage = screen.Stage;
        stage.Rays((PodiumX, 20), 470, Colour.White.WithAlpha(0.55f));
        stage.Picture("profile/podium", (PodiumX, -160));
        var avatar = LargeAvatar(stage);
        var name = stage.Ribbon("", (PodiumX, -274), 400, Palette.Violet).Named("player name");
        // Ribbon returns its text. The parent is the ribbon itself, which takes the theme's colour
        // and moves on arrival with the name in it.
        var nameRibbon = name.Node.Parent!;
        nameRibbon.Add<ColorBackground>();
        name.Rect.Width = 264;
        name.Node.Add<ChangeName>();
        scene.Add<NameChanger>().namePlayer = name.Node;

        var frame = stage.Box("frame", (WindowX, -66), 812, 540).Skin("ui/window", Palette.Violet).Node;
        frame.Add<ColorBackground>();
        var avatars = Window(frame, ProfileWindowType.avatar);
        var themes = Window(frame, ProfileWindowType.background);
        var details = Window(frame, ProfileWindowType.profile);
        ChoiceWindows.Avatars(avatars.Node);
        ChoiceWindows.Themes(themes.Node);
        NameAndAge(details.Node, name.Node, SavedNotice(stage));

        // The tab row is a WindowPanel because the back button and the arrival both take it as
        // one.
        var tabs = stage.Box("tabs", (WindowX, 272), 812, 110).Add<WindowPanel>();
        Tab(tabs.Node, ProfileWindowType.avatar, "Avatar", Icon.Profile, Palette.Orange);
        Tab(tabs.Node, ProfileWindowType.background, "Fundo", Icon.Brush, Palette.Pink);
        Tab(tabs.Node, ProfileWindowType.profile, "Nome", Icon.Pencil, Palette.Sky);

        var back = screen.BackButton<SceneLoaderProfileTween>();
        back.buttonsConteiner = tabs;
        var arrival = screen.Arrives<TweenBgProfileMoveAndActvator>(back.Node);
        arrival.avatar = avatar;
        arrival.namePlayer = nameRibbon;
        arrival.buttonsConteiner = tabs;
        arrival.avatarView = avatars;
    }

    private static Node LargeAvatar(Node stage)
    {
        var holder = stage.Box("large avatar", (PodiumX, 20), 390, 390);
        var spring = holder.SpringyFace(popsFrom: 0.4f);
        spring.Breath = 0.015f;
        // The picture is clear until its loader delivers, and the bump below answers that moment.
        var picture = ChoiceWindows.LoadedImage(spring.Node.Cover("picture")).Node;
        picture.Tag = AvatarImageChangerPerfil.Tag;
        picture.Get<ImageLoaderFromAssetBundle>().onAssetLoaded += () => spring.Bump(1.12f);

        var button = picture.Add<Button>();
        // Pressed is used rather than Clicked, so the avatar squashes as soon as it is touched.
        button.Pressed += () => spring.Bump(0.85f);
        button.Pressed += () => Audio.Play("sfx/jump");
        picture.Add<AvatarImageChangerPerfil>().avt = button;
        // The outer holder is returned, so the arrival can move it without disturbing the spring's
        // own scaling inside.
        return holder;
    }

    private static WindowPanel Window(Node frame, ProfileWindowType type)
    {
        var window = frame.Box($"{type} window", (0, 5), 756, 464);
        // Added before the window's panel, which works because the controller looks its panel up
        // on first use. Nothing may ask it to open or close until the next line has run.
        window.Add<ProfileSceneWindowController>().windowType = type;
        return window.Add<WindowPanel>(panel => panel.OffScale = 0.9f);
    }

    private static void Tab(Node tabs, ProfileWindowType type, string text, Icon icon, Colour colour)
    {
        const float width = 250;
        // Tabs stand 250 + 22 = 272 apart, with the type of value 1 in the middle.
        float x = ((int)type - 1) * (width + 22);
        // Made before the button so that it lies behind, and 26 wider so that its edge shows. The
        // avatar's highlight starts on, to go with the tab chosen first.
        var highlight = tabs.Box("highlight", (x, 0), width + 26, 120).Skin("ui/card-ring").Node.Add<WindowPanel>();
        (highlight.IsOn, highlight.OffScale) = (type == ProfileWindowType.avatar, 0.85f);

        var button = tabs.TextButton(text, (x, 0), icon: icon, colour: colour, width: width);
        button.Feedback.Sound = "sfx/flip";
        var tab = button.Node.Add<ButtonOpenWindowPanel>(added => (added.m_panel, added.windowType) = (highlight, type));
        button.Clicked += tab.OnButtonClick;
    }

    private static void NameAndAge(Node window, Node shownName, SaveBehaviour notice)
    {
        window.Text("Qual é o seu nome?", (0, 196), 36, lines: 1);
        var field = window.NameField((0, 124), 600);
        window.Text("Quantos anos você tem?", (0, 36), 36, lines: 1);
        var picker = window.AgePicker((-84, -106));

        // After the picker, which writes the name that this reads if there is none.
        var save = window.Add<PLayerPrefsController>();
        (save.inputFiled, save.inputPlaceholder, save.ageTxt) = (field.Node, field.Placeholder!, picker.ageViewerText.Node);

        var confirm = window.RoundButton(Icon.Check.Glyph, (290, -134), colour: Palette.Leaf, size: 136).Named("confirm");
        confirm.Feedback.Sound = "sfx/right";
        var refresh = confirm.Node.Add<NameSendMessageToChange>();
        (refresh.Name, refresh.savePanelController) = (shownName, notice.Node);
        (refresh.inputField, refresh.inputText) = (field, field.Label!.Node);
        // This click handler comes first, so PLayerPrefsController on the window is asked to save
        // before the shown name is refreshed.
        confirm.Clicked += confirm.Node.Add<PlprefmessageController>(ask => ask.Controller = window).OnClick;
        confirm.Clicked += refresh.OnclicktToName;
    }

    private static SaveBehaviour SavedNotice(Node stage)
    {
        // Ribbon and bubble alike hand back their text; here the named node itself is hidden and
        // later shown.
        var bubble = stage.Bubble("Tudo salvo!", (PodiumX + 60, 250), 250, 100).Named("saved").Node;
        bubble.Active = false;
        bubble.Add<CountToShutDown>();
        // SaveBehaviour sits on an object of its own, so it stays active while the bubble is
        // hidden.
        return stage.Child("save notice").Add<SaveBehaviour>(notice => notice.savePanel = bubble);
    }
}

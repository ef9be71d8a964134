/*
 * AddFavouriteDialog prepares two templates, a canvas and its content, and hands them to a
 * ButtonFavoriteBehaviour, whose OnClick the caller wires to a button. Content builds three
 * alternative pages, for a game that can be added, one already kept and a full list, and gives
 * them to buttonCheckFavoriteOnGame. Adding and removing go through one ButtonOkToFavorite, which
 * also holds the download page, its progress display and the failure panel. The buttons that
 * change nothing go to a PanelDeactvator.
 */
namespace Pluvo.Hub;

/// <summary>The dialog in which a child adds the running game to the favourites, or takes it out.</summary>
public static class FavouriteDialog
{
    /// <summary>Above a game's interface and windows; below the effects.</summary>
    private const int Order = Screens.EffectsOrder - 1;

    /// <summary>
    /// Gives a game's scene the dialog: <c>hud.Button(Icon.Heart, Anchor.TopRight, scene.AddFavouriteDialog().OnClick)</c>.
    /// After a change, the object named "FavShifter" is sent "ClickButton".
    /// </summary>
    public static ButtonFavoriteBehaviour AddFavouriteDialog(this Scene scene) =>
        scene.Child("Favourite dialog").AddFavouriteDialog();

    /// <summary>The same, on an object of the caller's.</summary>
    public static ButtonFavoriteBehaviour AddFavouriteDialog(this Node holder)
    {
        var canvas = Node.Template("Favourite canvas").AsCanvas(order: Order);
        // The tag comes from ButtonFavoriteBehaviour itself, so the canvas can be recognised by
        // the same constant.
        canvas.Tag = ButtonFavoriteBehaviour.CanvasTag;
        var content = Content();
        return holder.Add<ButtonFavoriteBehaviour>(opener => (opener.canvasFavorite, opener.favoritePrefab) = (canvas, content));
    }

    private static Node Content()
    {
        var content = Node.Template("favourite");
        content.Rect.Size = Screen.Size;
        var window = content.Window("Favoritos", 760, 540, Palette.Pink).Rests();
        window.Open();
        // Both components sit on the content's root and not on a page, so the buttons of several
        // pages can share them. They are made before the pages because the buttons take their
        // methods as handlers.
        var closer = content.Add<PanelDeactvator>();
        var actions = content.Add<ButtonOkToFavorite>();
        actions.Added += Celebrate;
        actions.Removed += () => Audio.Play("sfx/poof");

        var offer = Page(window.Body, "to add", "Guardar este jogo para brincar\naté sem internet?", Pose.Wave);
        offer.Picture(Icon.Heart.Badge, (150, 96), 150).Node.Pulsing().Get<Pulse>().Unscaled = true;
        offer.TextButton("Guardar", Anchor.BottomCentre, actions.OnClickCaller, Icon.Heart).Named("add favourite");

        var already = Page(window.Body, "already", "Este jogo é um favorito.\nQuer tirar da lista?", Pose.Cheer);
        already.Picture(Icon.Heart.Badge, (150, 96), 150).Node.Picture(Icon.Check.Badge, (48, -44), 64);
        already.TextButton("Tirar", Anchor.BottomCentre, actions.RemoveFavorite, Icon.Bin, Palette.Coral, 260)
            .Named("remove favourite");
        already.TextButton("Deixar", Anchor.BottomCentre, closer.ClosePanel, Icon.Heart, width: 260).Named("keep favourite");

        var full = Page(window.Body, "six already", "Você já tem seis favoritos!\nTire um para guardar este.", Pose.Idle);
        // One heart for each favourite allowed, three to a row, shifted 160 to the right to clear
        // the puppet. The loop follows Limit, but the 6 in the grid and the number in the text are
        // fixed and have to agree with it.
        for (int i = 0; i < FavouriteGames.Limit; i++)
            full.Picture(Icon.Heart.Badge, Spot.InGrid(i, 6, 3, 84, 78, 100).Offset!.Value + new Vector2(160, 0), 80);
        full.TextButton("Entendi", Anchor.BottomCentre, closer.ClosePanel, Icon.Check).Named("understood");

        var choice = content.Add<buttonCheckFavoriteOnGame>();
        (choice.PanelToFavorite, choice.PanelAlreadyFavorite, choice.PanelSixFavorites) = (offer, already, full);

        // Made after the three pages, so that as a later sibling it lies over the one that is
        // showing. Its sheet hides that page without switching it off.
        actions.panelDownloader = Covering(Page(window.Body, "download", "Guardando o jogo...", Pose.Dance));
        actions.panelDownloader.Picture(Icon.Download.Round, (150, 96), 130);
        actions.progressBar = actions.panelDownloader.Bar((0, -122), 520, Palette.Pink, Icon.Heart.Badge);
        actions.textDownload = actions.panelDownloader.Text("0%", (0, -184), lines: 1).Node;
        // A template outside the window, so it has no parent to take a size from and is given the
        // body's.
        actions.downloadPanelCrash = Failure(window.Body.Rect.Size);

        window.CloseButton(closer.ClosePanel).Named("close favourite").Feedback.Sound = "sfx/close";
        return content;
    }

    private static Node Failure(Vector2 size)
    {
        var panel = Node.Template("download failed");
        // Covering measures the panel for its sheet, so the size has to be set before that call.
        panel.Rect.Size = size;
        Fill(Covering(panel), "Não deu para guardar o jogo.\nVeja se a internet está ligada.", Pose.Sad);
        panel.Picture(Icon.Offline.Round, (150, 96), 130);
        // The panel carries its own PanelDeactvator, so this button is tied to the failure panel
        // and not to the whole dialog.
        panel.TextButton("Entendi", Anchor.BottomCentre, panel.Add<PanelDeactvator>().ClosePanel, Icon.Check).Named("understood");
        return panel;
    }

    private static Node Page(Node body, string name, string words, Pose pose)
    {
        var page = body.Cover(name);
        // Pages start hidden, which leaves it to the components that hold them to show the right
        // one.
        page.Active = false;
        Fill(page, words, pose);
        return page;
    }

    private static void Fill(Node page, string words, Pose pose)
    {
        // The puppet stands left of the middle at the height of the callers' pictures, which go at
        // about 150 on the right; the words run below both.
        var pluvo = page.PluvoPuppet(140, new(-130, 96));
        (pluvo.Pose, pluvo.Unscaled, pluvo.Rains) = (pose, true, false);
        page.Text(words, (0, -54), 36, width: 660);
    }

    /// <summary>Lets a page hide the one under it, and that one's buttons.</summary>
    private static Node Covering(Node page)
    {
        // The sheet is 40 narrower and 56 lower than the page and sits 22 down, leaving 20 free at
        // either side, 50 at the top and 6 at the bottom.
        var sheet = page.Box("sheet", (0, -22), page.Rect.Width - 40, page.Rect.Height - 56).Add<Image>();
        sheet.IsSolid = true;
        sheet.TakesPresses = true;
        sheet.Colour = Palette.Cream;
        // Moved to the back of the page, because Fill has already added the puppet and the words,
        // which the sheet would otherwise cover.
        sheet.Node.SiblingIndex = 0;
        return page;
    }

    private static void Celebrate()
    {
        Audio.Play("sfx/sparkle");
        Effects.Sparkles(Screen.Centre, Palette.Pink);
    }
}

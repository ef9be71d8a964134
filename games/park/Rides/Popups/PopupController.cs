/*
 * Places a ride's final score on a shared canvas, and confirmations on a canvas of their own.
 * Controller is the template itself, not a copy, and supplies the collections; get and
 * SetupInstantiatePopup make the copies that are seen. A confirmation keeps its two callbacks
 * until Answer runs one and closes it, while OpenFinalScore reports the result, picks a collection
 * and opens its popup.
 */
namespace Pluvo.Games.Park;

/// <summary>Its statics place a ride's popups; a placed copy is the confirmation popup.</summary>
public abstract class PopupController<TRide> : Component where TRide : IRide
{
    private const string CanvasName = "Canvas.Popup";

    private static PopupController<TRide>? controller;
    private static Canvas? popupCanvas;

    public Collection[] popupCollections = [];
    public Label myText = null!;

    private EmptyCallback? onYes;
    private EmptyCallback? onNo;

    public static string ControllerTemplate => $"Prefabs/Popups/{TRide.Id}_PopupController";

    public static string CanvasTemplate => $"Prefabs/Popups/{TRide.Id}_{CanvasName}";

    public static PopupController<TRide> Controller =>
        controller ??= Assets.Template(ControllerTemplate)!.Get<PopupController<TRide>>();

    /// <summary>
    /// A canvas in the current scene comes first, then the one used before if it still exists, and
    /// only then a new copy. The lookup runs on each read, so the result follows a change of scene.
    /// </summary>
    public static Canvas PopupCanvas => popupCanvas =
        Node.Find(CanvasName)?.Get<Canvas>() ?? popupCanvas.Live ?? Assets.Template(CanvasTemplate)!.Copy().Get<Canvas>();

    public static string PopupTemplate(string popupName) => $"Popup/{TRide.Id}_{popupName}";

    /// <summary>The cached templates hold pictures of a package that is about to be unloaded.</summary>
    public static void ForgetTemplates() => controller = null;

    public static PopupController<TRide> get(string popupName) =>
        Assets.Template(PopupTemplate(popupName))!.Copy().Get<PopupController<TRide>>();

    public static void confirmation(string message, EmptyCallback? setOnYes, EmptyCallback? setOnNo)
    {
        var popup = get("confirmation");
        (popup.myText.Text, popup.onYes, popup.onNo) = (message, setOnYes, setOnNo);
        popup.Node["fade"].ColourTo(Colour.White.WithAlpha(0.6f), 0.3f);
        popup.Node["Popup"].ScaleTo(1, 0.8f);
    }

    public static Collection? GetCollection(string collectionID) =>
        Array.Find(Controller.popupCollections, collection => collection.nameID == collectionID);

    public static SimplePopup SetupInstantiatePopup(SimplePopup popup)
    {
        // The template's place and size are set again under the new parent, and scale 0 is the
        // closed state from which Open grows the copy.
        var copy = popup.Node.Copy(under: PopupCanvas.Node);
        (copy.Rect.Position, copy.Rect.Size, copy.Scale) = (popup.Node.Rect.Position, popup.Node.Rect.Size, 0);
        return copy.Get<SimplePopup>();
    }

    public static void OpenFinalScore(
        CharacterDetailsData charData, int stars, int points, EmptyCallback? closeCallback, string collectionID)
    {
        Controller.ReportResult(charData, stars, points);
        // An unknown ID falls back to "default", which has to exist; the popup has to be this
        // ride's FinalScorePopup, or the cast throws.
        var collection = GetCollection(collectionID) ?? GetCollection(Collection.Default)!;
        var popup = (FinalScorePopup<TRide>)SetupInstantiatePopup(collection.finalScorePopup);
        popup.Open(charData, stars, points, closeCallback);
    }

    public void ConfirmAction() => Answer(onYes);

    public void CancelAction() => Answer(onNo);

    public void CloseAndDestroy()
    {
        Node["fade"].ColourTo(Colour.White.WithAlpha(0), 0.2f);
        Node["Popup"].ScaleTo(0, 0.5f);
        // Later than the fade of 0.2 and the shrinking of 0.5 seconds, so both can run to their
        // end.
        Node.Destroy(0.8f);
    }

    protected virtual void ReportResult(CharacterDetailsData charData, int stars, int points)
    {
    }

    private void Answer(EmptyCallback? callback)
    {
        // The popup lingers after its answer: it must neither answer again nor swallow the ride's controls.
        (onYes, onNo) = (null, null);
        Get<Canvas>().TakesPresses = false;
        callback?.Invoke();
        CloseAndDestroy();
    }
}

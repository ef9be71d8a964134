using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>One line of text that takes the keyboard when pressed, until Enter, Escape or a press elsewhere.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;

    private int caret;
    private float lastEdit;
    private int beganInFrame;

    /// <summary>The text changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field gave up the keyboard.</summary>
    public event Action<string>? Ended;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>A child of the label that blinks where the next letter goes.</summary>
    public Node? Caret { get; set; }

    /// <summary>Active only while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool DigitsOnly { get; set; }

    public string Text
    {
        get;
        set
        {
            value = Accepted(value, Limit > 0 ? Limit : int.MaxValue);
            if (field == value)
                return;
            caret = Math.Clamp(caret, 0, value.Length);
            field = value;
            Show();
            Changed.Notify(value);
        }
    } = "";

    public bool IsEditing => World.System<Keyboard>().Holder == this;

    /// <summary>Takes the keyboard, with the caret after the text.</summary>
    public void BeginEditing()
    {
        var keyboard = World.System<Keyboard>();
        if (keyboard.Holder != this)
            keyboard.Holder?.EndEditing();
        keyboard.Holder = this;
        World.Input.WantsText = true;
        (caret, lastEdit, beganInFrame) = (Text.Length, Time.UnscaledNow, Time.Frame);
        Show();
    }

    public void EndEditing()
    {
        if (Release())
            Ended.Notify(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            BeginEditing();
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        Edit();
        if (!IsEditing)
            return;
        // The press that began the editing, perhaps on some button, does not end it.
        bool pressedElsewhere = Input.Pointer.WentDown && beganInFrame != Time.Frame;
        if (pressedElsewhere || !Interactable || Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape))
            EndEditing();
        else
            Caret?.Active = (Time.UnscaledNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    private bool Release()
    {
        if (!IsEditing)
            return false;
        World.System<Keyboard>().Holder = null;
        World.Input.WantsText = false;
        Caret?.Active = false;
        return true;
    }

    private void Edit()
    {
        var (text, at) = (Text, caret);
        if (Input.WasStruck(Key.Left))
            at = Before(text, at);
        if (Input.WasStruck(Key.Right))
            at = After(text, at);
        if (Input.WasStruck(Key.Home))
            at = 0;
        if (Input.WasStruck(Key.End))
            at = text.Length;
        if (Input.WasStruck(Key.Backspace))
            (text, at) = (text[..Before(text, at)] + text[at..], Before(text, at));
        if (Input.WasStruck(Key.Delete))
            text = text[..at] + text[After(text, at)..];
        if (Input.Typed != "")
        {
            string typed = Accepted(Input.Typed, Limit > 0 ? Limit - new StringInfo(text).LengthInTextElements : int.MaxValue);
            (text, at) = (text.Insert(at, typed), at + typed.Length);
        }

        if (text == Text && at == caret)
            return;
        (caret, lastEdit) = (at, Time.UnscaledNow);
        Text = text;
        Show();
    }

    // Characters are counted as a reader would: a letter with its accent is one, however it is stored.
    private static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private static int Before(string text, int index)
    {
        int start = 0;
        while (After(text, start) < index)
            start = After(text, start);
        return start;
    }

    private string Accepted(string text, int room)
    {
        var kept = new StringBuilder();
        for (int i = 0; i < text.Length && room > 0; i = After(text, i))
        {
            if (DigitsOnly ? !char.IsAsciiDigit(text[i]) : char.IsControl(text[i]))
                continue;
            kept.Append(text, i, DigitsOnly ? 1 : After(text, i) - i);
            room--;
        }

        return kept.ToString();
    }

    private void Show()
    {
        Label?.Text = Text;
        Placeholder?.Active = Text == "";
        if (Label is null || Caret is null || !IsEditing)
            return;
        // An empty line has no width: the caret goes where the placeholder's first letter begins, which shares the line's place.
        if (Text == "" && Placeholder?.GetOrNull<Label>() is { } hint)
        {
            Caret.LocalXY = hint.TextArea.PointAt(new Vector2(0, 0.5f)) - new Vector2(2 * (Caret.GetOrNull<UiRect>()?.Size.X ?? 0), 0);
            return;
        }

        // As a share of the whole line, the place holds however far the label has shrunk.
        using var font = new SKFont(Label.Font.Typeface, Label.FontSize) { LinearMetrics = true };
        float share = Maths.Share(0, font.MeasureText(Text), font.MeasureText(Text.AsSpan(0, caret)));
        Caret.LocalXY = Label.TextArea.PointAt(new Vector2(share, 0.5f));
    }

    /// <summary>Knows the one field that is being edited.</summary>
    private sealed class Keyboard : IWorldSystem
    {
        public TextField? Holder { get; set; }
    }
}

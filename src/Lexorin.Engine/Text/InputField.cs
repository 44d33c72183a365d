/*
 * Turns keyboard, pointer and input method events into edits of one line. mText is the committed
 * text, mComposition the unfinished input shown at the caret, and mCaret an index into mText.
 * Edits by the player go through Replace, which raises TextChanged, while Show brings the label,
 * placeholder and blink into line with the fields. LateUpdate then places the caret by measuring
 * the text before it.
 */
using System.Globalization;

namespace Lexorin.Engine;

/// <summary>
/// A line of text that the player edits, with a caret, pasting and an input method's composition.
/// Its label must be aligned to the left and must not wrap; the caret is a child of the label, pinned to its left.
/// </summary>
public sealed class InputField : Component, IPointerHandler, IKeyboardTarget
{
    private const float cBlinkSeconds = 0.53f;

    private string mText = "";
    private string mComposition = "";
    private int mCaret;
    private double mBlinkStart;

    public event Action<string>? TextChanged;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Runtime.Current.Keyboard.Focus == this;

    /// <summary>Setting it puts the caret at the end and raises no event.</summary>
    public string Text
    {
        get => mText;
        set
        {
            (mText, mCaret) = (value, value.Length);
            Show();
        }
    }

    /// <summary>
    /// At either end the caret stays put: the defaults are 0 before the first stop and the length
    /// after the last.
    /// </summary>
    private int PreviousStop => Stops().LastOrDefault(stop => stop < mCaret);
    private int NextStop => Stops().FirstOrDefault(stop => stop > mCaret, mText.Length);

    public void Focus()
    {
        Runtime.Current.Keyboard.Focus = this;
        Show();
    }

    public void Blur()
    {
        if (IsFocused)
            Runtime.Current.Keyboard.Focus = null;
    }

    void IPointerHandler.OnPointerDown(PointerEventData data)
    {
        var x = Label.Node.ScreenToLocal(data.Position).X - Label.Node.Rect.X;
        mCaret = Stops().MinBy(stop => MathF.Abs(WidthOf(mText[..stop]) - x));
        Focus();
    }

    void IPointerHandler.OnPointerUp(PointerEventData data) { }

    void IKeyboardTarget.OnText(string text)
    {
        mComposition = "";
        var typed = new StringInfo(string.Concat(text.Where(c => !char.IsControl(c))));
        // Counts characters as the player sees them: with MaxLength 10 and 8 present, pasting 5
        // inserts 2. Text set from code may exceed the limit; room is then negative and nothing
        // goes in.
        var room = MaxLength > 0 ? MaxLength - new StringInfo(mText).LengthInTextElements : int.MaxValue;
        var count = Math.Min(room, typed.LengthInTextElements);
        Replace(mCaret, mCaret, count > 0 ? typed.SubstringByTextElements(0, count) : "");
    }

    void IKeyboardTarget.OnComposition(string text)
    {
        mComposition = text;
        Show();
    }

    void IKeyboardTarget.OnKey(EKey key)
    {
        switch (key)
        {
            case EKey.Backspace:
                Replace(PreviousStop, mCaret, "");
                break;
            case EKey.Delete:
                Replace(mCaret, NextStop, "");
                break;
            // Pasting takes the typing path, so control characters such as line breaks are dropped
            // and MaxLength holds.
            case EKey.Paste:
                ((IKeyboardTarget)this).OnText(Runtime.Current.Host.Clipboard);
                break;
            case EKey.Enter:
                Submitted?.Invoke(mText);
                break;
            case EKey.Escape:
                Blur();
                break;
            default:
                mCaret = CaretAfter(key);
                Show();
                break;
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected override void LateUpdate()
    {
        // The caret is shown and hidden for 0.53 s in turn: 0.6 s after the last change the
        // quotient is 1 and it is off.
        Caret.Active = IsFocused && (int)((Time.Real - mBlinkStart) / cBlinkSeconds) % 2 == 0;
        if (Caret.Active)
            Caret.AnchoredPosition = Caret.AnchoredPosition.WithX(WidthOf(mText[..mCaret] + mComposition));
    }

    private int CaretAfter(EKey key) =>
        key switch { EKey.Left => PreviousStop, EKey.Right => NextStop, EKey.Home => 0, _ => mText.Length };

    /// <summary>
    /// An e followed by a combining accent and an a has the stops 0, 2 and 3, so the caret cannot
    /// part the accent from its letter.
    /// </summary>
    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(mText).Append(mText.Length);

    /// <summary>
    /// Measure works at the full font size, but the label may have shrunk: 100 wide at size 40 is
    /// 80 at a fitted 32.
    /// </summary>
    private float WidthOf(string text) => Label.Measure(text).X * Label.FittedFontSize / Label.FontSize;

    private void Replace(int start, int end, string inserted)
    {
        var before = mText;
        mText = mText[..start] + inserted + mText[end..];
        mCaret = start + inserted.Length;
        Show();
        // Raised last, when text, caret and label agree. Backspace at the start changes nothing
        // and so raises nothing.
        if (mText != before)
            TextChanged?.Invoke(mText);
    }

    private void Show()
    {
        Label.Text = mText.Insert(mCaret, mComposition);
        Placeholder?.Active = Label.Text.Length == 0;
        mBlinkStart = Time.Real;
    }
}

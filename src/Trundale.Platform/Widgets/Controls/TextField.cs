/*
 * Edits one line of text held in a TextBlock, with the caret kept as an index in UTF-16 units.
 * Typed text comes in through Insert and keys through Edit; insertions and deletions both end in
 * Replace, which rebuilds the string, moves the caret and raises Changed. The focus is not stored
 * here but asked of the host's widgets, which Focus and Blur tell to change it. Paint and
 * OnPointerDown both measure from TextX, so a click lands on the character that is drawn there.
 */
using System.Text;

namespace Trundale.Platform.Widgets;

/// <summary>One line of text that the player edits. While it has the focus, no key reaches the game.</summary>
public sealed class TextField : Sprite
{
    private const float Padding = 12;
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1;

    private readonly TextBlock block = new() { Shrinks = false };
    private readonly TextBlock hint = new();
    private int caret;
    private double editedAt;

    public TextField() => TakesPointer = true;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter; the field has given up the focus.</summary>
    public event Action<string>? Submitted;

    public event Action? FocusLost;

    public string Text
    {
        get => block.ToString();
        set
        {
            // Compared before the block takes the value. A different text puts the caret at its
            // end, so it cannot lie beyond a shorter one; the same text leaves it alone. Changed
            // is not raised by this setter.
            if (value != Text)
                caret = value.Length;
            block.Set(value);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public Func<string>? Placeholder { get; set; }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Which characters may be typed; control characters never are.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    public float FontSize
    {
        get => block.FontSize;
        set => block.FontSize = hint.FontSize = value;
    }

    public Color TextColor { get; set; } = Color.White;

    public Color FocusColor { get; set; } = Color.White;

    public bool HasFocus => Host.Current.Widgets.Focused == this;

    private Rect Inner => Area.Inset(Padding, 0);

    // Slides left so that the caret stays in view.
    private float TextX => Inner.X - (HasFocus ? MathF.Max(0, block.WidthOf(caret) - Inner.Width) : 0);

    /// <summary>
    /// Steps over a surrogate pair as one character: after "a" and an emoji the caret is at 3, and
    /// this gives 1. The check for caret &gt; 1 keeps a lone low surrogate at the start from giving
    /// -1.
    /// </summary>
    private int BeforeCaret => caret == 0 ? 0 : caret - (char.IsLowSurrogate(Text[caret - 1]) && caret > 1 ? 2 : 1);

    private int AfterCaret =>
        Math.Min(Text.Length, caret + (caret < Text.Length && char.IsHighSurrogate(Text[caret]) ? 2 : 1));

    public void Focus()
    {
        if (IsActiveAndEnabled)
            Host.Current.Widgets.Focus(this);
        // Restarts the blinking, so that the caret is visible at once.
        editedAt = Time.UnscaledElapsed;
    }

    public void Blur()
    {
        // Without this check, disabling one field would take the focus from another.
        if (HasFocus)
            Host.Current.Widgets.Focus(null);
    }

    internal void OnFocusLost() => FocusLost?.Invoke();

    internal void Insert(string typed)
    {
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            // The first character that does not fit ends the insertion, even if a shorter one
            // follows. With 199 of 200 units used, an emoji of two units is left out whole rather
            // than split.
            if (Text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(rune) && Accepts?.Invoke(rune) != false)
                accepted.Append(rune.ToString());
        }
        Replace(caret, caret, accepted.ToString());
    }

    internal void Edit(Key key)
    {
        editedAt = Time.UnscaledElapsed;
        caret = key switch
        {
            Key.Left => BeforeCaret,
            Key.Right => AfterCaret,
            Key.Home => 0,
            Key.End => Text.Length,
            _ => caret,
        };
        // Backspace and Delete left the caret alone in the switch, so the range still starts from
        // the old position.
        if (key == Key.Backspace)
            Replace(BeforeCaret, caret, "");
        else if (key == Key.Delete)
            Replace(caret, AfterCaret, "");
        else if (key is Key.Enter or Key.Escape)
            Blur();
        // Raised after Blur, so a handler sees the field without focus and may give it back.
        if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    internal override void OnPointerDown(Vector2 pixel)
    {
        // TextX depends on the caret and the focus, so it is read before either changes, while it
        // still matches what was on screen.
        caret = block.IndexAt(FromScreen(pixel).X - TextX);
        Focus();
    }

    internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (HasFocus)
            painter.Outline(Area, Radius, CaretWidth, FocusColor);
        // Set after the panel and the focus outline, which reach beyond Inner. The extra
        // CaretWidth leaves room for a caret at either end.
        painter.Clip(Inner.Inset(-CaretWidth, 0));
        if (block.Length == 0 && Placeholder is not null)
        {
            hint.Set(Placeholder());
            hint.Paint(painter, Inner, TextColor.WithAlpha(0.4f), Align.Start, Align.Centre);
        }
        block.Paint(painter, Inner with { X = TextX }, TextColor, Align.Start, Align.Centre);
        // Shown for the first half of each second since the last edit: at 0.3 s and 1.2 s, but not
        // at 0.7 s.
        if (HasFocus && (Time.UnscaledElapsed - editedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(
                new Rect(TextX + block.WidthOf(caret), Area.Centre.Y - FontSize * 0.6f, CaretWidth, FontSize * 1.2f),
                0,
                FocusColor
            );
    }

    protected override void OnDisable() => Blur();

    private void Replace(int start, int end, string text)
    {
        // Backspace at the start, Delete at the end and wholly rejected input come here, and raise
        // no Changed.
        if (start == end && text.Length == 0)
            return;
        block.Set(Text[..start] + text + Text[end..]);
        (caret, editedAt) = (start + text.Length, Time.UnscaledElapsed);
        Changed?.Invoke(Text);
    }
}

/*
 * Remembers the hovered widget from one Paint to the next and draws its note once the pointer has
 * stayed for the delay. WidgetSystem calls it after the widgets, so the bubble lies on top, and
 * passes null while the pointer is down, which hides it and restarts the wait.
 */
namespace Trundale.Platform.Widgets;

/// <summary>The note that appears by a widget on which the pointer rests, with the key that presses it.</summary>
internal sealed class TooltipBubble
{
    private const float DelaySeconds = 0.35f;
    private const float FontSize = 15;
    private const float Gap = 8;
    private static readonly Vector2 Padding = new(10, 6);
    private static readonly Color Background = Color.Hex(0x0c0f14).WithAlpha(0.95f);

    private readonly TextBlock text = new() { FontSize = FontSize };
    private Widget? owner;
    private double since;

    public void Paint(Painter painter, Widget? hovered)
    {
        // The note is asked for only when the hovered widget changes, not in each frame.
        if (hovered != owner)
        {
            (owner, since) = (hovered, Time.UnscaledElapsed);
            text.Set(Describe(hovered));
        }
        if (owner is null || text.Length == 0 || Time.UnscaledElapsed - since < DelaySeconds)
            return;

        var window = new Rect(0, 0, Screen.Size.Width, Screen.Size.Height);
        var room = window.Size / Canvas.Scale;
        var target = owner.ScreenRect.Through(Matrix3x2.CreateScale(1 / Canvas.Scale));
        var size = text.Measure(float.PositiveInfinity) + 2 * Padding;
        // Centred on the target but kept a gap from the sides: in a room 1280 wide, a bubble of
        // 200 for a target centred at 1250 starts at 1072, not 1150.
        var x = Scalar.Clamp(target.Centre.X - size.X / 2, Gap, room.X - size.X - Gap);
        var y = target.Centre.Y < room.Y / 2 ? target.Bottom + Gap : target.Y - Gap - size.Y;
        var bubble = new Rect(new Vector2(x, y), size);
        painter.Aim(Matrix3x2.CreateScale(Canvas.Scale), window, 1);
        painter.Fill(bubble, Padding.Y, Background);
        text.Paint(painter, bubble, Color.White, Align.Centre, Align.Centre);
    }

    private static string Describe(Widget? widget)
    {
        var note = widget?.Tooltip?.Invoke() ?? "";
        if (note.Length == 0 || widget is not TouchPad { Keys: [var key, ..] })
            return note;
        return $"{note}  [{KeyNames.Of(key)}]";
    }
}

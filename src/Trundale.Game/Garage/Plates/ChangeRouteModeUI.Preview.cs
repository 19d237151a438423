namespace Trundale.Game.Garage;

// The name on the preview sign scrolls even when it fits: it waits at the left edge, runs out to the left, and comes
// back in from beyond the right edge after another wait, as the signs on the buses do.
public sealed partial class ChangeRouteModeUI
{
    // Design units of a letter at the preview's size, for a name that has not been laid out yet.
    private const float LetterShare = 0.55f;

    private void UpdateNamePreview()
    {
        previewOffset = 0;
        previewWidth = 0;
        previewPauseTimer = MathF.Max(previewPause, 0);
        L_PreviewNameRoute?.SetText(RouteDisplayControl.ShownName(routeName));
        PlacePreview();
    }

    private void ScrollPreview(float seconds)
    {
        if (L_PreviewNameRoute is not { } label || routeName.Length == 0)
            return;
        if (previewPauseTimer > 0)
        {
            previewPauseTimer -= seconds;
            return;
        }
        previewWidth = TextWidth(label);
        previewOffset -= seconds * MathF.Max(previewSpeed, 0);
        if (previewWidth + previewOffset < 0)
        {
            previewOffset = WindowWidth(label) + MathF.Max(previewGap, 0);
            previewPauseTimer = MathF.Max(previewPause, 0);
        }
        PlacePreview();
    }

    private void PlacePreview()
    {
        if (L_PreviewNameRoute is not { } label)
            return;
        label.Place = Place.Left(previewOffset, 0, TextWidth(label), label.Place.Size.Y);
    }

    private float TextWidth(Label label) => routeName.Length * label.FontSize * LetterShare;

    private static float WindowWidth(Label label) =>
        label.Node.Parent?.Get<Widget>() is { } window ? window.Area.Width : label.Area.Width;
}

namespace Trundale.Game.Shell;

/// <summary>
/// Keeps a picture in shape while the screen lies on its side: in landscape its width follows its height at
/// <see cref="aspectRatio"/>; upright, it takes whatever width its place gives it.
/// </summary>
public sealed class SmartBasedOn : Component
{
    public required Widget targetWidget;

    /// <summary>Width over height, as the picture was drawn.</summary>
    public required float aspectRatio;

    private bool? wasLandscape;

    protected override void OnStart() => Follow();

    protected override void OnFrame() => Follow();

    // Only a change of orientation touches the widget, so that others may set its shape in between.
    private void Follow()
    {
        var isLandscape = Screen.Size.Width > Screen.Size.Height;
        if (isLandscape == wasLandscape)
            return;
        wasLandscape = isLandscape;
        targetWidget.AspectRatio = isLandscape ? aspectRatio : 0;
    }
}

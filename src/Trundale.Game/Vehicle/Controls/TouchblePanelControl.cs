namespace Trundale.Game.Vehicle;

/// <summary>Shows a touch area of the drive, such as the one that orbits the camera, only while the HUD is up.</summary>
public sealed class TouchblePanelControl : Component
{
    public NGameMenu? ngameMenu;
    public required Node rightTouchPanel;

    protected override void OnStart() => ngameMenu ??= NGameMenu.Instance;

    protected override void OnFrame()
    {
        var isShown = ngameMenu is not { State: not NGameMenuState.Normal };
        if (rightTouchPanel.IsActiveSelf != isShown)
            rightTouchPanel.SetActive(isShown);
    }
}

namespace Trundale.Content.Screens;

// The hired drivers' window over the drive; the drivers go on working while it is open.
public static partial class InGameScreens
{
    private static void HiringWindow(Node canvas, NGameMenu menu)
    {
        Screens.HiringWindow.EnsureManager();
        var window = Screens.HiringWindow.Build(canvas, menu.CloseHiringDriversWindowButton_Click);
        // Escape stays with the menu, which goes back to the drive with it.
        WithoutEscape(window);
        menu.hiringDriversModeObjects = window.Root;
    }
}

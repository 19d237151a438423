namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>The build index of the main menu.</summary>
    public const int MenuSceneIndex = 1;

    public void OpenSettingsWindowButton_Click()
    {
        previousLastMenuState = MenuState;
        MenuState = NGameMenuState.Settings;
    }

    public void CloseSettingsWindowButton_Click() => MenuState = NGameMenuState.Normal;

    public void OpenHiringDriversWindowButton_Click()
    {
        previousLastMenuState = MenuState;
        MenuState = NGameMenuState.HiringDrivers;
    }

    public void CloseHiringDriversWindowButton_Click() => MenuState = NGameMenuState.Normal;

    public void OnBuildModeOn() => MenuState = NGameMenuState.Build;

    public void OnPlayBackButton_Click() => MenuState = NGameMenuState.Normal;

    /// <summary>Leaves the drive for the main menu, which puts the client back offline once it has disconnected.</summary>
    public void OnMenuButton_Click()
    {
        MenuState = NGameMenuState.Loading;
        Net.Disconnect();
        Scene.Load(MenuSceneIndex);
    }

    /// <summary>Offline the same scene loads again in the same room, so the car spawns anew; online it is an exit.</summary>
    public void OnRestartButton_Click()
    {
        if (IsOnline)
        {
            OnMenuButton_Click();
            return;
        }
        MenuState = NGameMenuState.Loading;
        Scene.Load(Scene.Name);
    }
}

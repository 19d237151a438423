/*
 * Takes the in-game menu through two scripted runs: one visits the pause window, its tabs, the
 * settings, the restart and the way out, the other looks at what a pause stores. In the first,
 * most checks are the until lines, which also keep the next click from coming before its window is
 * there.
 */
namespace Trundale.Tests;

public sealed class InGameMenuTests
{
    [Fact]
    public void ThePlayerPausesLooksAtTheMapAndSettingsResumesRestartsAndLeaves()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do(
            """
            click OpenPauseWindowButton_Click
            until NGameMenu.MenuState == "Pause" 1
            until Time.Scale == 0 0.1
            until AudioListener.Pause == true 0.1
            until NGameMenu.OpenPauseTab == 0 0.1
            click OnPauseModeTab4_Click
            until NGameMenu.OpenPauseTab == 3 0.1
            click OnPauseModeTab1_Click
            click OpenSettingsWindowButton_Click
            until NGameMenu.MenuState == "Settings" 1
            key Escape
            until NGameMenu.MenuState == "Normal" 1
            until Time.Scale == 1 0.1
            click OpenPauseWindowButton_Click
            click ClosePauseWindowButton_Click
            until NGameMenu.MenuState == "Normal" 1
            click OpenPauseWindowButton_Click
            click OnRestartButton_Click
            until Scene.BuildIndex == 2 30
            until NGameMenu.MenuState == "Normal" 30
            click OpenPauseWindowButton_Click
            click OnMenuButton_Click
            until Scene.BuildIndex == 1 30
            """
        );
        // Asked after the restart and back in the menu, so the stored value has outlived both
        // drives.
        Assert.Equal("1", play.Ask($"call Prefs.GetInt \"{"TutorialDrivingKeys"}\""));
    }

    [Fact]
    public void PausingTheDriveStoresTheCarsFuelAndDamage()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("call StartGenerate.curCarLogick.AddDamageContacts 30\nwait 0.2\nkey Escape");
        var tank = StartGenerate.Instance!.playerGasolineController!;
        Assert.Equal(30, Prefs.GetFloat(tank.keyRazbitost));
        // An exact match needs the fuel level to stand still from the moment it is stored, which
        // holds only while the drive is paused.
        Assert.Equal(tank.CurrentGasolineLvl, Prefs.GetFloat(tank.keyBenz));
    }
}

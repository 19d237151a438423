/*
 * Checks that the drive screen's gadgets follow the state behind them: the pedal the held key, the
 * needle the speed, the arc the navigation target, and the mute flags the radio's choice. After
 * each change the scripts wait a little, so that the game has run on before the result is read.
 */
namespace Trundale.Tests;

public sealed class DriveGadgetScenarioTests
{
    [Fact]
    public void TheNeedlePedalAndArcAnswerTheDrive()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var gas = NGameMenu.Instance!.B_Gaz!;
        var resting = gas.LocalScale;
        play.Do("key W down\nwait 3");
        Assert.True(gas.LocalScale.X < resting.X, "The held gas pedal does not sink.");
        var needle = Assert.Single(Scene.FindAll<RotateSpeedArrow>());
        var speed = MobileController.Current.player!.Get<CarControllerV2>()!.speed;
        // Makes sure that the bus is really moving, so that the needle is not merely compared at
        // rest.
        Assert.InRange(speed, 10, 200);
        Assert.Equal(RotateSpeedArrow.AngleFor(speed), needle.Node.LocalEulerAngles.Z, 0.5f);
        play.Do("key W up\nwait 0.2");
        Assert.Equal(resting, gas.LocalScale);

        // A target round the next corner: the arc climbs from it to the arrow over the bus.
        var bus = MobileController.Current.player!;
        // 60 ahead and 30 to the right puts the goal about 67 from the bus.
        var goal = new Node("Goal") { Position = bus.Position + bus.Forward * 60 + bus.Right * 30 };
        var navigation = PlayerNavigationControl.Instance!;
        (navigation.call_target, navigation.navigateActive) = (goal, true);
        play.Do("wait 0.2");
        var arc = Assert.Single(Scene.FindAll<SplineMove>());
        Assert.True(arc.displayPreview);
        Assert.Equal(goal.Position, arc.Markers[0].Position);
        Assert.True(arc.Markers[arc.Markers.Count / 2].Position.Y > goal.Position.Y + 10, "The arc does not rise.");

        // Switching navigation off leaves the markers in the list but sends them all to one
        // parking place.
        navigation.navigateActive = false;
        play.Do("wait 0.2");
        Assert.All(arc.Markers, marker => Assert.Equal(SplineMove.Parked, marker.Position));
    }

    [Fact]
    public void TheRadioTakesTheMusicsPlaceOnlyWhileItIsOn()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("wait 1.5");
        // Nothing has been pressed yet: the music is already muted at the start of the drive, and
        // choosing no station below brings it back.
        Assert.True(play.Get<bool>("MusicPlayer._audioSource.Mute"));
        play.Do("click Magnitola_Click\nclick NoneRadio_Click\nwait 0.2");
        Assert.False(play.Get<bool>("MusicPlayer._audioSource.Mute"));
        Assert.True(play.Get<bool>("RadioControl._audioSource.Mute"));
        play.Do("click Magnitola_Click\nclick Radio2_Click\nwait 0.2");
        Assert.True(play.Get<bool>("MusicPlayer._audioSource.Mute"));
        Assert.True(play.Get<bool>("RadioControl._audioSource.IsPlaying"));
    }
}

/*
 * Feeds key and pointer events into the host and checks what the input hub makes of them under the
 * three steering schemes. The constructor puts pedals, arrows, handbrakes, a road pad and a wheel
 * on a canvas and hands them to the hub. Events go through the host's input queue, pass the touch
 * pads and show up in the hub's values after frames have run. Scheme 0 is tilt, 1 the arrows and 2
 * the wheel.
 */
using Trundale.Content;
using Trundale.Tests;

namespace Trundale.Game.Tests.Vehicle.Hub;

public sealed class InputHubTests : IDisposable
{
    private readonly TestHost game = new(new GameContent([], TrundaleContent.Game.Resources));
    private readonly MobileController hub;
    private readonly TouchPad road;

    public InputHubTests()
    {
        var scene = new Node("Scene");
        hub = Content.Hub.Build(scene);
        var canvas = scene.AddChild("Canvas");
        canvas.Add<Canvas>();
        (hub.gasPedal_1, hub.brakePedal_1, hub.brakePedal_2) = (
            Pad("Gas", Key.W),
            Pad("Brake 1", Key.S),
            Pad("Brake 2", Key.S)
        );
        (hub.handBrake_1, hub.handBrake_2) = (Pad("Handbrake 1", Key.Space), Pad("Handbrake 2", Key.Space));
        (hub.leftArrow_2, hub.rightArrow_2) = (Pad("Left", Key.A), Pad("Right", Key.D));
        road = canvas.AddChild(SmoothFollow3CamMP.OrbitPadName).Add(new TouchPad());
        var wheel = canvas.AddChild("Wheel").Add(new TouchPad { Keys = [Key.A, Key.D] });
        var deadZone = wheel.Node.AddChild("Dead zone").Add(new Widget());
        hub.steeringWheel = wheel.Node.Add(new SteeringWheel { _sprite = wheel, PointZoneToDeadZone = deadZone });
        game.RunFrames();

        ButtonCarControl Pad(string name, Key key) =>
            canvas.AddChild(name).Add(new TouchPad { Keys = [key] }).Node.Add<ButtonCarControl>();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0.93f, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    public void TheSteeringKeysSteerThroughTheControlsOfTheChosenScheme(int scheme, float steering, float brake)
    {
        Choose(scheme);
        Hold(Key.D, Key.S);
        game.RunSeconds(0.5f);
        Assert.Equal(steering, hub.steering, 0.01f);
        Assert.Equal(brake, hub.pressBrake);
        Assert.Equal(scheme == 1 ? 1 : 0, hub.pressRight);
        Assert.Equal(scheme == 2 ? 1 : 0, hub.steeringWheelInput);
        Assert.Equal(0, hub.pressLeft);
    }

    [Fact]
    public void InTheTiltSchemeTheMouseHeldOnTheRoadLeansTheDevice()
    {
        Choose(0);
        game.RunFrames();
        // 0.4 of the full width from the centre is 0.8 of the half width, which gives a steering
        // of 0.8.
        var right = road.ScreenCentre + new Vector2(road.ScreenRect.Size.X * 0.4f, 0);
        Post(new InputEvent.PointerMove(right));
        Post(new InputEvent.PointerDown(right));
        game.RunSeconds(1);
        Assert.Equal(0.8f, hub.steering, 0.02f);
        Post(new InputEvent.PointerUp(right));
        game.RunSeconds(1);
        Assert.Equal(0, hub.steering, 0.01f);
    }

    [Fact]
    public void AHiddenArrowLetsGoAtOnceAndTheWheelSpringsBack()
    {
        Choose(1);
        Hold(Key.D);
        game.RunSeconds(0.5f);
        // D is still down when its arrow is hidden. The arrow must drop its press by itself, or
        // the car would go on turning.
        Choose(2);
        Post(new InputEvent.KeyUp(Key.D));
        game.RunFrames();
        Assert.Equal((0, 0), (hub.pressRight, hub.steering));

        var wheel = hub.steeringWheel!;
        wheel.SteeringWheelAngle = 200;
        // A frame of 0.04 seconds takes 72 degrees off the wheel, 200 - 72 = 128. From 10 the same
        // step would pass the centre, so it must stop at 0.
        game.Host.RunFrame(1 / 25f);
        Assert.Equal(128, wheel.SteeringWheelAngle, 0.01f);
        wheel.SteeringWheelAngle = 10;
        game.Host.RunFrame(1 / 25f);
        Assert.Equal((0, 0), (wheel.SteeringWheelAngle, wheel.Input));
    }

    [Fact]
    public void APedalRisesAndFallsAtItsRatesAndStaysWithinItsTravel()
    {
        Choose(1);
        Hold(Key.W);
        game.RunSeconds(0.1f);
        // The pedal rises by 3 a second, so 0.1 seconds give 0.3; three frames of release take
        // 0.25 away. A full second would add 3, but the travel ends at 1.
        Assert.Equal(0.3f, hub.pressGas, 0.001f);
        Post(new InputEvent.KeyUp(Key.W));
        game.RunFrames(3);
        Assert.Equal(0.05f, hub.pressGas, 0.001f);
        Hold(Key.W);
        game.RunSeconds(1);
        Assert.Equal(1, hub.pressGas);
    }

    [Fact]
    public void TheNitroKeyWorksOnceTheCollectionRewardHasUnlockedIt()
    {
        // An older save may hold fewer rewards than there are collections.
        SaveManager.data.collectionsRewardRecieves = [1];
        Tap(Key.N);
        Assert.False(hub.pressNitro);
        SaveManager.data.collectionsRewardRecieves = [0, 0, 0];
        Tap(Key.N);
        Assert.False(hub.pressNitro);

        // The reward at index 1 is the one that unlocks nitro.
        SaveManager.data.collectionsRewardRecieves[1] = 1;
        Tap(Key.N);
        Assert.True(hub.pressNitro && !hub.canPressNitro);
        // Clearing the press is not enough to fire again; the hub refuses until its nitro button
        // is made active once more.
        hub.pressNitro = false;
        Tap(Key.N);
        Assert.False(hub.pressNitro);
        hub.SetActiveColorSpriteNitro();
        Tap(Key.N);
        Assert.True(hub.pressNitro);
    }

    /// <summary>
    /// Storing the scheme is not enough: the hub must be told to switch its controls to it.
    /// </summary>
    private void Choose(int scheme)
    {
        UserSettings.TypeControl = scheme;
        hub.ActiveCarControlButtons();
    }

    private void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Post(new InputEvent.KeyDown(key));
    }

    /// <summary>
    /// Both events are posted before the frame runs, so the press must count although the key is
    /// already up again.
    /// </summary>
    private void Tap(Key key)
    {
        Post(new InputEvent.KeyDown(key));
        Post(new InputEvent.KeyUp(key));
        game.RunFrames();
    }

    private void Post(InputEvent input) => game.Host.Input.Post(input);
}

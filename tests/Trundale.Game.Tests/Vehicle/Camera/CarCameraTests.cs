/*
 * Drives the car camera on a hand-built car and rig, and reads back its orbit, view and position.
 * The constructor wires the nodes into the camera and runs one frame, so the tests begin with a
 * started camera. The car stays at the origin facing +Z, which makes a negative Z of the camera
 * mean behind it. The tests then call the camera directly or let the host run while it follows.
 */
using Trundale.Tests;

namespace Trundale.Game.Tests.Vehicle.Camera;

public sealed class CarCameraTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SmoothFollow3CamMP camera;
    /// <summary>
    /// It is attached to no node, so its direction changes when a test sets it and not through
    /// driving.
    /// </summary>
    private readonly CarControllerV2 driving = new();
    private readonly Node car;

    public CarCameraTests()
    {
        car = new Node("Car");
        var body = car.AddChild("Body");
        var hands = car.AddChild("Hands");
        var rig = new Node("Rig");
        var pivot = rig.AddChild("Pivot");
        var lens = pivot.AddChild("Camera").Add<Platform.Graphics.Camera>();
        camera = rig.Add(
            new SmoothFollow3CamMP
            {
                myCam = lens,
                pivot = pivot,
                carController = driving,
                playerCar = car,
                playerMeshBody = body,
                playerMeshRuki = hands,
                cam1pivot = car.AddChild("Outside", new Vector3(0, 2, 0)),
                cam2pivot = car.AddChild("Inside", new Vector3(0, 2, 4)),
                cam3pivot = car.AddChild("Front", new Vector3(0, 1, 6)),
                camSalonPivot = car.AddChild("Salon", new Vector3(0, 2, 0)),
            }
        );
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheButtonCyclesTheFiveViewsAndEachResetsTheOrbit()
    {
        var seen = new List<(float Near, bool Body, bool Hands)>();
        for (var press = 0; press < 5; press++)
        {
            // A non-zero orbit before the press proves that the change of view clears it.
            camera.orbitX = 30;
            camera.CarCameraChange_Click();
            Assert.Equal((0, 0, 50), (camera.orbitX, camera.orbitY, camera.targetFieldOfView));
            seen.Add((camera.myCam.NearClip, camera.playerMeshBody!.IsActiveSelf, camera.playerMeshRuki!.IsActiveSelf));
        }
        // Five presses lead back to view 0, so the last entry below is the outside view again,
        // with the body shown and the hands hidden.
        Assert.Equal(0, camera.curCam);
        Assert.Equal(
            [(0.3f, true, false), (0.1f, false, true), (0.3f, true, false), (0.1f, false, false), (0.3f, true, false)],
            seen
        );
    }

    [Fact]
    public void TheOrbitKeepsItsPitchWithinLimitsAndWrapsItsYaw()
    {
        (camera.orbitX, camera.orbitY) = (370, 100);
        camera.ORBIT();
        Assert.Equal((10, 80), (camera.orbitX, camera.orbitY));
        game.RunSeconds(3);
        Assert.Equal((10, 80), (camera.orbitX, camera.orbitY));
    }

    [Fact]
    public void TheThirdPersonViewTurnsToTheFrontAfterHalfASecondOfReversing()
    {
        driving.direction = -1;
        // The checks at 0.4 and 0.6 seconds stand on both sides of the half-second delay.
        game.RunSeconds(0.4f);
        Assert.False(camera.TPSAutoReverse);
        game.RunSeconds(0.2f);
        Assert.True(camera.TPSAutoReverse);
        game.RunSeconds(2);
        Assert.True(camera.Node.Position.Z > 3, $"At {camera.Node.Position}");

        driving.direction = 1;
        game.RunSeconds(2);
        Assert.False(camera.TPSAutoReverse);
        Assert.True(camera.Node.Position.Z < -3, $"At {camera.Node.Position}");
    }

    [Fact]
    public void AWallBehindTheCarPullsTheCameraInFrontOfIt()
    {
        game.RunSeconds(1);
        Assert.True(camera.Node.Position.Z < -5);
        // The wall is 0.5 thick around z = -3, so its face towards the car is at -2.75, inside the
        // range asserted below.
        var wall = new Node("Wall") { Layer = Layers.Buildings, LocalPosition = new(0, 2, -3) };
        wall.Add(new BoxCollider { Size = new(10, 10, 0.5f) });
        game.RunSeconds(0.5f);
        Assert.InRange(camera.Node.Position.Z, -2.9f, -2.5f);
    }
}

using Trundale.Content;
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Tests.Vehicles;

/// <summary>
/// A flat square of asphalt with the scene's hub and a player's bus on it, driven through the hub's on-screen pedals
/// and arrows as a finger or a key would press them.
/// </summary>
internal sealed class TestGround : IDisposable
{
    private const float HalfSize = 1500;

    private readonly TestHost host = new();
    private readonly Vector3 start;

    public TestGround(VehicleSpec spec, float slopeDegrees = 0)
    {
        var scene = new Node("Test Ground");
        Vector3[] corners =
        [
            new(-HalfSize, 0, -HalfSize),
            new(-HalfSize, 0, HalfSize),
            new(HalfSize, 0, HalfSize),
            new(HalfSize, 0, -HalfSize),
        ];
        var ground = scene.AddChild("Ground");
        ground.Layer = Layers.Ground;
        ground.EulerAngles = new Vector3(-slopeDegrees, 0, 0);
        ground.Add(
            new MeshCollider
            {
                Mesh = new Mesh("Ground", corners, new Vertex[4], [0, 1, 2, 0, 2, 3]),
                Material = Grounds.Asphalt,
            }
        );
        Hub = Content.Hub.Build(scene);
        var pedals = scene.AddChild("Pedals");
        (Gas, Brake, Handbrake, Left, Right) = (Pad("Gas"), Pad("Brake"), Pad("Handbrake"), Pad("Left"), Pad("Right"));
        (Hub.gasPedal_1, Hub.brakePedal_2, Hub.handBrake_2, Hub.leftArrow_2, Hub.rightArrow_2) = (
            Gas,
            Brake,
            Handbrake,
            Left,
            Right
        );
        Hub.mobileTypeController = MobileController.MobileTypeController.TouchScreen;

        start = ground.Rotation * new Vector3(0, 0, -HalfSize + 100);
        // The bus takes the preset that the settings choose by default, as the player's bus does at its spawn.
        Bus = PlayerCars
            .TemplateOf(spec)
            .Instantiate(
                null,
                node =>
                {
                    node.SetPose(start + Vector3.Up * 0.3f, ground.Rotation);
                    node.Require<CarControllerV2>().carBehaviorType = (MobileController.BehaviorType)
                        UserSettings.TypeCarMode;
                }
            );
        Hub.player = Bus;
        Car = Bus.Require<CarControllerV2>();
        Bus.Require<CarIDSync>().ownerID = Bus.Require<NetworkView>().Id;
        host.RunSeconds(2);

        ButtonCarControl Pad(string name) => pedals.AddChild(name).Add<TouchPad>().Node.Add<ButtonCarControl>();
    }

    public MobileController Hub { get; }

    public Node Bus { get; }

    public CarControllerV2 Car { get; }

    public ButtonCarControl Gas { get; }
    public ButtonCarControl Brake { get; }
    public ButtonCarControl Handbrake { get; }
    public ButtonCarControl Left { get; }
    public ButtonCarControl Right { get; }

    /// <summary>km/h, as the body moves.</summary>
    public float TrueSpeed => Car.rigid.Velocity.Length() * 3.6f;

    public float Elapsed => (float)Time.Elapsed;

    /// <summary>A box lying ahead of the bus, so many metres beyond where it starts, turned by a yaw.</summary>
    public Node AddBlock(float ahead, Vector3 size, float yaw, int layer)
    {
        var block = new Node("Block", Bus.Parent) { Layer = layer };
        block.SetPose(start + Vector3.Forward * ahead + Vector3.Up * (size.Y / 2), Quaternion.Euler(0, yaw, 0));
        block.Add(new BoxCollider { Size = size, Material = Grounds.Paving });
        return block;
    }

    public static void Hold(ButtonCarControl pad, bool isHeld) => pad.pressing = isHeld;

    public void Run(float seconds) => host.RunSeconds(seconds);

    /// <summary>Runs a frame at a time while the condition holds, calling the watcher each frame; fails after the time.</summary>
    public float RunWhile(Func<bool> condition, float withinSeconds, Action? watch = null)
    {
        var start = Elapsed;
        while (condition())
        {
            Assert.True(Elapsed - start < withinSeconds, $"Still so after {withinSeconds} s, at {TrueSpeed} km/h.");
            host.RunFrames();
            watch?.Invoke();
        }
        return Elapsed - start;
    }

    public void Dispose() => host.Dispose();
}

using Trundale.Content.Props;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Work;

/// <summary>The star collection's reward in the cab: a gold star on a cord over the dashboard, seen through the windscreen.</summary>
public static class CabAccessory
{
    private const float StarScale = 0.16f;
    private const float CordMetres = 0.3f;

    // Ahead of the steering wheel and to its right, where a mascot hangs from the windscreen's top clear of the road ahead.
    private static readonly Vector3 OverTheWheel = new(0.55f, 1.3f, 0.42f);

    private static readonly Lazy<Mesh> Cord = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(Vector3.Zero, Vector3.Up * CordMetres, 0.008f, new Paint(Color.Hex(0xb0342a)), 5);
        return mesh.Build("Mascot cord");
    });

    /// <summary>Hidden until the route work finds the stars' reward taken.</summary>
    public static Node Add(VehicleModel model)
    {
        var wheel = model.SteeringWheel;
        var panel = (wheel.Parent ?? model.Root).AddChild("Cab accessory", wheel.LocalPosition + OverTheWheel);
        // Turned as the body stands, so that the cord hangs plumb however the wheel's column leans.
        panel.Rotation = model.Root.Rotation;
        panel.AddChild("Cord").Add(new MeshRenderer(Cord.Value) { CastsShadows = false });
        var star = panel.AddChild("Star");
        star.LocalScale = new Vector3(StarScale);
        star.LocalPosition = Vector3.Down * (0.65f * StarScale);
        star.Add(new MeshRenderer(Pickups.Star) { CastsShadows = false });
        panel.SetActive(false);
        return panel;
    }
}

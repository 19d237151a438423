using Trundale.Content.Fittings;
using Trundale.Content.Props;
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Menu;

/// <summary>
/// The build bay beside the depot's turntable, where the dream cars grow part by part, and the view of it that the
/// menu camera glides to.
/// </summary>
public static class DreamCarStage
{
    // In the hall's free corner to the right of the turntable, clear of the fittings along the walls.
    private static readonly Vector3 BayCentre = new(13.5f, 0, -8.5f);
    private static readonly Vector3 ViewOffset = new(-6.2f, 2.3f, -5.8f);
    private static readonly Vector3 LookOffset = new(0.4f, -0.1f, 0);

    // Three quarters of the nose towards the camera.
    private const float CarYaw = -95;
    private const float BayWidth = 7;
    private const float BayDepth = 6.5f;
    private const float StripeWidth = 0.14f;

    private static readonly Lazy<Mesh> Floor = new(BayFloor);

    /// <summary>The bay, the two cars bare and their controller; returns the camera's viewpoint of the bay.</summary>
    public static Node Build(Node parent)
    {
        var bay = parent.AddChild("Dream car bay", BayCentre);
        bay.AddChild("Floor").Add(new MeshRenderer(Floor.Value) { CastsShadows = false });
        var table = DreamCarTable.Default;
        var cars = Fleet.DreamCars.Select((spec, i) => Car(bay, spec, SpoilerOf(table, i))).ToArray();
        bay.Add(
            new DreamCarController
            {
                DreamCar1 = cars.ElementAtOrDefault(0),
                DreamCar2 = cars.ElementAtOrDefault(1),
                Detals_Price = table.SoftPrices(),
                Detals_Price2 = table.GoldPrices,
                percentsProgress = table.BarShares,
            }
        );
        var view = parent.AddChild("Dream car view", BayCentre + ViewOffset);
        view.LookAt(BayCentre + LookOffset);
        return view;
    }

    private static int SpoilerOf(DreamCarTable table, int car) =>
        Math.Clamp(table.Spoilers.ElementAtOrDefault(car), 0, TuningParts.Spoilers.Count - 1);

    private static DreamCarMenu Car(Node bay, VehicleSpec spec, int spoiler)
    {
        var rotation = Quaternion.Euler(0, CarYaw, 0);
        var node = bay.AddChild(spec.Id, Vector3.Zero, rotation);
        var model = VehicleBuilder.Build(node, spec);
        GarageLook.Fit(node, model);
        var parts = model.DreamParts!;
        var fin = model
            .SpoilerMount.AddChild("Wing")
            .Add(new MeshRenderer(TuningParts.Spoilers[spoiler]) { Material = model.Paint.Material });
        // Without wheels the shell rests on its sills.
        var sill = VehicleBuilder.ColliderBoxes(spec)[0].Min.Y;
        var car = node.Add(
            new DreamCarMenu
            {
                Lights = parts.Lights,
                CarPlates = parts.Plates,
                Doors = parts.Doors,
                Wheels = parts.Wheels,
                Spoiler = fin.Node,
                GlassMaterial = model.Glass.Material,
                BodyMaterial = model.Paint.Material,
                BodyColor = spec.Paint,
                PositionCarWithWheels = bay.AddChild("With wheels", Vector3.Zero, rotation),
                initialCarTransform = bay.AddChild("On its sills", Vector3.Down * (sill - 0.02f), rotation),
            }
        );
        car.ResetDreamCarToDefault();
        node.Add(new InitialisationParametrs { key = PlayerCarLogic.KeyOf(spec), isDreamCar = true });
        return car;
    }

    // A dark mat with the amber edge that the depot paints round its working places.
    private static Mesh BayFloor()
    {
        var mesh = new MeshBuilder();
        mesh.Patch(Vector3.Up * 0.008f, BayWidth, BayDepth, Palette.Iron.Shaded(0.8f));
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Patch(new(0, 0.014f, side * (BayDepth - StripeWidth) / 2), BayWidth, StripeWidth, Palette.Amber);
            mesh.Patch(new(side * (BayWidth - StripeWidth) / 2, 0.014f, 0), StripeWidth, BayDepth, Palette.Amber);
        }
        return mesh.Build("Dream car bay");
    }
}

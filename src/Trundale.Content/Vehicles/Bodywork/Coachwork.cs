/*
 * Runs the whole construction of a vehicle, from an empty set of mesh builders to finished meshes.
 * Draw gives the full blueprint and DrawLow a single mesh with the wheels fixed in it; each makes
 * its own instance, which serves for one drawing. The steps share mesh builders, queued openings
 * and colours, and the blueprint, so their order matters. The detail level decides which builders
 * are really one and the same.
 */
namespace Trundale.Content.Vehicles;

/// <summary>Builds the meshes of one vehicle from its table row and notes where its moving parts go.</summary>
internal sealed partial class Coachwork
{
    private static readonly Face[] Sides = [Face.Left, Face.Right];

    private readonly VehicleSpec spec;
    private readonly BodyShape shape;
    private readonly Hull hull;
    private readonly Detail detail;
    private readonly Surfaces body;
    private readonly Surfaces doors = Surfaces.Separate();
    private readonly MeshBuilder cabin;
    private readonly MeshBuilder lenses;
    private readonly Blueprint blueprint = new();

    private Coachwork(VehicleSpec spec, Detail detail)
    {
        (this.spec, this.detail) = (spec, detail);
        shape = Fleet.Shapes[spec.Shape];
        hull = new Hull(spec, shape, detail);
        var merged = new MeshBuilder();
        // Below player detail, paint and trim share one builder, and at low detail glass joins
        // them. Code can thus write to the usual surface without asking which mesh it ends in.
        body = IsFine ? Surfaces.Separate() : new(merged, merged, detail == Detail.Low ? merged : new());
        cabin = IsFine ? new() : merged;
        // Unless this is a player taxi, lenses is the trim builder itself, which Finish recognises
        // by reference.
        lenses = IsFine && spec.Kind == VehicleKind.Taxi ? new() : body.Trim;
    }

    private bool IsFine => detail == Detail.Player;
    private bool IsTram => spec.Kind == VehicleKind.Tram;
    private bool IsRetro => spec.Era == Era.Retro;
    private bool IsModern => spec.Era == Era.Modern;
    private float HalfWidth => spec.Width / 2;
    private float HalfLength => spec.Length / 2;
    private float Eave => spec.Height - shape.RoofDepth;
    /// <summary>
    /// On a transit vehicle the floor hangs from the belt: a belt of 1.5 gives 0.68 and one of 1.4
    /// gives 0.66.
    /// </summary>
    private float Floor => spec.IsTransit ? shape.Belt - (shape.Belt > 1.45f ? 0.82f : 0.74f) : shape.Skirt + 0.04f;

    /// <summary>Where the foot of the windscreen is along the vehicle.</summary>
    private float Cowl => HalfLength - shape.Bonnet;

    private MeshBuilder Trim => body.Trim;

    /// <summary>White where a material supplies the colour, so that the garage can change it.</summary>
    private Paint BodyPaint => Finishes.Enamel(IsFine ? Color.White : spec.Paint);

    public static Blueprint Draw(VehicleSpec spec)
    {
        var work = new Coachwork(spec, spec.IsPlayable ? Detail.Player : Detail.Traffic);
        work.BuildOutside();
        work.BuildCabin();
        return work.Finish();
    }

    public static Mesh DrawLow(VehicleSpec spec)
    {
        var work = new Coachwork(spec, Detail.Low);
        work.BuildOutside();
        // The wheels are known only after BuildOutside. They are placed at their centres here, as
        // this mesh has no joints to move them.
        foreach (var wheel in work.blueprint.Wheels)
        {
            using (work.Trim.At(wheel.Center, wheel.Center.X < 0 ? 180 : 0))
                WheelMeshes.AddPlain(work.Trim, spec.WheelRadius, wheel.Width, sides: 8);
        }
        return work.Trim.Build($"{spec.Id} low");
    }

    /// <summary>
    /// BuildSkin reads the openings and colours once, so they must be queued before it. Mouldings
    /// also avoid the openings and come later still.
    /// </summary>
    private void BuildOutside()
    {
        CutWheelArches();
        if (spec.IsTransit)
            CutTransitOpenings();
        else
            CutCarOpenings();
        PlanLivery();
        BuildSkin();
        BuildRunningGear();
        BuildFront();
        BuildRear();
        BuildRoof();
        if (detail != Detail.Low)
            BuildMirrors();
        if (spec.IsTransit)
            BuildRouteSigns();
    }

    private Blueprint Finish()
    {
        Mesh Build(MeshBuilder mesh, string part) => mesh.Build($"{spec.Id} {part}");

        blueprint.Paint = Build(body.Paint, "body");
        blueprint.Glass = Build(body.Glass, "glass");
        blueprint.Wheelset = BuildWheelset();
        foreach (var (lamp, mesh) in glows)
            blueprint.Glows[lamp] = Build(mesh, $"{lamp} lamps");
        // For traffic, trim and cabin are already in the paint mesh. The door builders are built
        // only below, so nothing may be put in them at lower detail.
        if (!IsFine)
            return blueprint;

        blueprint.Trim = Build(Trim, "trim");
        blueprint.Cabin = Build(cabin, "cabin");
        // Null when the lenses are already part of the trim, which would otherwise be built twice.
        blueprint.Lenses = lenses == Trim ? null : Build(lenses, "lenses");
        blueprint.DoorPaint = Build(doors.Paint, "door paint");
        blueprint.DoorTrim = Build(doors.Trim, "door trim");
        blueprint.DoorGlass = Build(doors.Glass, "door glass");
        return blueprint;
    }
}

using Trundale.Content.Tables;
using Trundale.Content.Traffic;

namespace Trundale.Content.Vehicles;

/// <summary>
/// The vehicles that a player drives, as templates at "Prefabs/PlayerCars/" + the vehicle's id: the body from the
/// builder, on a rigid body with wheel colliders, the driving model, its lamps, exhaust and dents.
/// </summary>
public static partial class PlayerCars
{
    public const string Folder = "Prefabs/PlayerCars";

    /// <summary>The garage's, by bus index.</summary>
    public static IReadOnlyList<Template> Garage { get; } = [.. Fleet.Garage.Select(TemplateOf)];

    public static IReadOnlyList<Template> DreamCars { get; } = [.. Fleet.DreamCars.Select(TemplateOf)];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var template in Garage.Concat(DreamCars))
            resources.Add(Folder, template);
    }

    public static Template TemplateOf(VehicleSpec spec) =>
        new(
            spec.Id,
            root =>
            {
                Build(root, spec);
                BrakeZones.AddBehind(root, spec);
            }
        );
}

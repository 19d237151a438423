/*
 * Turns a built tram model into a drivable vehicle in one pass. Lamp groups are sorted into head
 * and brake lists, which go to the TramMoveController with the pantograph, its spark emitter and
 * the sizes from the spec. The shared player logic, work equipment and garage look are fitted
 * afterwards.
 */
using Trundale.Content.Fittings;

namespace Trundale.Content.Vehicles;

// A work tram has no driving model and no sprung wheels: a kinematic body that its controller moves along the rails.
public static partial class PlayerCars
{
    /// <summary>Km/h: the top speed of a town tram, whatever its row says.</summary>
    private const float TramTopSpeedKmh = 50;

    private const float TramHeadlightIntensity = 5;

    private static void BuildTram(Node root, VehicleSpec spec, VehicleModel model, Body body)
    {
        (body.IsKinematic, body.UsesGravity) = (true, false);
        var (heads, brakes) = (new List<Node>(), new List<Node>());
        foreach (var (lamp, group) in model.Lamps)
        {
            if (lamp == Lamp.Head && group.Positions.Count > 0)
            {
                // The mean position lets one beam serve the whole group: lamps at x = -0.8 and 0.8
                // put it at x = 0. The count check above prevents a division by zero.
                var centre = group.Positions.Aggregate(Vector3.Zero, (sum, at) => sum + at) / group.Positions.Count;
                var beam = model.MeshRoot.AddChild("Lamp Head", centre);
                beam.Add(
                    new Light(LightKind.Spot)
                    {
                        Color = Color.Hex(0xfff1d0),
                        Intensity = TramHeadlightIntensity,
                        Range = HeadlightRange,
                    }
                );
                beam.SetActive(false);
                heads.AddRange([group.Node, beam]);
            }
            else if (lamp is Lamp.Brake or Lamp.Tail)
                brakes.Add(group.Node);
        }
        var sparks = model.PantographHead?.AddChild("Sparks");
        // Rate 0 emits nothing until it is raised. Without a pantograph head the emitter stays
        // null.
        var emitter = sparks?.Add(new ParticleEmitter(DrivingEffects.Sparks with { Rate = 0, Capacity = 48 }));
        root.Add(new TramBotMove { isBotCanControl = false });
        // The lower speed wins: a row of 70 gives 50, a row of 40 stays 40. Axles needs at least
        // one entry.
        root.Add(
            new TramMoveController
            {
                chassis = model.MeshRoot,
                maxSpeed = MathF.Min(TramTopSpeedKmh, spec.TopSpeedKmh),
                bogieHalfSpacing = spec.Axles[0],
                halfLength = spec.Length / 2,
                pantograph = model.PantographHead?.Parent,
                particleSystemSpark = emitter,
                headLights = [.. heads],
                brakeLights = [.. brakes],
            }
        );
        PlayerCarLogic.Fit(root, spec);
        Work.WorkVehicle.Equip(root, model);
        GarageLook.Fit(root, model);
    }
}

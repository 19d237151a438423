/*
 * Connects the modelled lamps, panels, dials and exhaust to the components that animate them.
 * AddLamps makes one node for each group of lamps that has a matching light type, then gives the
 * controller the meshes to dent and the cab parts to turn. AddExhaust puts smoke on the pipe of
 * any vehicle that is not electric.
 */
namespace Trundale.Content.Vehicles;

// The lamps, each driven by the state of the car, the dents and the exhaust.
public static partial class PlayerCars
{
    private const float HeadlightRange = 50;
    /// <summary>
    /// Tail and brake lamps share the type BrakeLight, so these two thresholds are all that tells
    /// them apart: the tail lamps' is the lower.
    /// </summary>
    private const float TailGlowAbove = 0.2f;
    private const float BrakeGlowAbove = 1;

    private static void AddLamps(VehicleModel model, CarControllerV2 car)
    {
        foreach (var (lamp, group) in model.Lamps)
        {
            var (kind, glowAbove) = lamp switch
            {
                Lamp.Head => (CarLight.LightType.HeadLight, 0.05f),
                Lamp.Tail => (CarLight.LightType.BrakeLight, TailGlowAbove),
                Lamp.Brake => (CarLight.LightType.BrakeLight, BrakeGlowAbove),
                Lamp.Reverse => (CarLight.LightType.ReverseLight, 0.05f),
                Lamp.Left or Lamp.Right => (CarLight.LightType.Indicator, 0.5f),
                _ => ((CarLight.LightType?)null, 0f),
            };
            // Skips lamps without a light type, and empty groups, whose average position would be
            // a division by zero.
            if (kind is not { } type || group.Positions.Count == 0)
                continue;
            // One node stands for the whole group, at its middle: headlamps at x = -0.6 and 0.6
            // share a single spotlight at x = 0.
            var centre = group.Positions.Aggregate(Vector3.Zero, (sum, at) => sum + at) / group.Positions.Count;
            var node = model.MeshRoot.AddChild($"Lamp {lamp}", centre);
            node.Layer = model.Root.Layer;
            // Only headlamps cast real light. It starts at intensity 0, so it is dark until
            // something raises it.
            if (type == CarLight.LightType.HeadLight)
                node.Add(
                    new Light(LightKind.Spot)
                    {
                        Color = Color.Hex(0xfff1d0),
                        Intensity = 0,
                        Range = HeadlightRange,
                    }
                );
            node.Add(
                new CarLight
                {
                    lightType = type,
                    glow = group.Node,
                    glowAbove = glowAbove,
                    chassis = model.Paint.Node,
                }
            );
        }

        car.useDamage = true;
        // The trim dents with the paint where there is any; a vehicle without it, such as a
        // traffic car, has its whole body in Paint.
        car.deformableMeshFilters = model.Trim is { } trim ? [model.Paint, trim] : [model.Paint];
        car.contactSparkle = DrivingEffects.Sparks;
        car.wheelDamage = CarControllerV2.WheelDamage.Visual;
        car.SteeringWheel = model.SteeringWheel;
        car.speedometerNeedle = model.SpeedometerNeedle;
    }

    private static void AddExhaust(VehicleModel model, VehicleSpec spec)
    {
        if (spec.Engine == EngineKind.Electric)
            return;
        var pipe = model.Exhaust;
        pipe.Add(new ParticleEmitter(DrivingEffects.Smoke));
        pipe.Add(
            new CarExhaust
            {
                minEmission = 6,
                maxEmission = 30,
                minSize = 0.2f,
                maxSize = 0.45f,
                minSpeed = 0.5f,
                maxSpeed = 2,
            }
        );
    }
}

using Trundale.Content.Vehicles;

namespace Trundale.Content.Fittings;

/// <summary>What a battered car gives off: smoke once it is badly dented, fire beyond that, and the blast of a wreck.</summary>
public static class CrashEffects
{
    /// <summary>
    /// Gives a car the car logic that shows these effects on its roof over the engine, where the camera behind it can
    /// see them, with its body and wheels from its driving model; what else the logic needs is set before it starts.
    /// </summary>
    public static CarLogick AddDamage(Node root, VehicleSpec spec, Action<CarLogick>? fit = null)
    {
        var driving = root.Get<CarControllerV2>();
        var top = root.AddChild("Crash", new Vector3(0, spec.Height, spec.Length * 0.3f));
        var logick = new CarLogick
        {
            transCrashL1 = top,
            transCrashL2 = top,
            transCrashL3 = top,
            crashSmoke = Smoke,
            crashFire = Fire,
            crashExplosion = Explosion,
            bodyMeshRenderer = driving?.deformableMeshFilters.FirstOrDefault(),
            wheelFL = driving?.FrontLeftWheelCollider,
            wheelFR = driving?.FrontRightWheelCollider,
            wheelBL = driving?.RearLeftWheelCollider,
            wheelBR = driving?.RearRightWheelCollider,
        };
        fit?.Invoke(logick);
        root.Add(logick);
        // The driving model looks for its car logic when it is created, which may have been before this fitting.
        driving?._carLogic ??= logick;
        return logick;
    }

    private static readonly ParticleStyle SmokeStyle = new()
    {
        Rate = 9,
        Capacity = 80,
        Lifetime = 2.6f,
        Speed = 1.1f,
        Spread = 14,
        Acceleration = new Vector3(0, 0.8f, 0),
        StartSize = 0.35f,
        EndSize = 2.2f,
        StartColor = new Color(0.22f, 0.22f, 0.23f, 0.55f),
        EndColor = new Color(0.45f, 0.45f, 0.46f, 0),
    };

    private static readonly ParticleStyle FireStyle = new()
    {
        Material = EffectMaterials.Glow,
        Rate = 40,
        Capacity = 120,
        Lifetime = 0.9f,
        Speed = 1.8f,
        Spread = 22,
        Acceleration = new Vector3(0, 2.5f, 0),
        StartSize = 1.1f,
        EndSize = 0.15f,
        StartColor = new Color(1, 0.62f, 0.18f, 0.9f),
        EndColor = new Color(0.9f, 0.15f, 0.05f, 0),
    };

    private static readonly ParticleStyle BlastStyle = FireStyle with
    {
        Rate = 0,
        Capacity = 120,
        Lifetime = 1.2f,
        Speed = 7,
        Spread = 80,
        StartSize = 1.4f,
        EndSize = 0.3f,
    };

    public static Template Smoke { get; } = new("Crash smoke", node => node.Add(new ParticleEmitter(SmokeStyle)));

    public static Template Fire { get; } =
        new(
            "Crash fire",
            node =>
            {
                node.Add(new ParticleEmitter(FireStyle));
                node.AddChild("Smoke", Vector3.Up).Add(new ParticleEmitter(SmokeStyle with { Rate = 14 }));
            }
        );

    public static Template Explosion { get; } =
        new("Explosion", node => node.Add(new ExplosionBurst { Style = BlastStyle }));
}

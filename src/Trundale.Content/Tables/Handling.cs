using Trundale.Content.Sounds;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Tables;

/// <summary>The handling presets, the kinds of ground and the drives of the player's vehicles, read from their table.</summary>
public static class Handling
{
    private static readonly Table Rows = Assets.ReadTable<Table>("tables/handling.json");

    private static readonly Dictionary<string, SurfaceMaterial> Materials = new()
    {
        [Grounds.Asphalt.Name] = Grounds.Asphalt,
        [Grounds.Paving.Name] = Grounds.Paving,
        [Grounds.Grass.Name] = Grounds.Grass,
    };

    /// <summary>In the order of <see cref="MobileController.carBehaviorAssets"/>.</summary>
    public static IReadOnlyList<CarBehaviorAsset> Presets => Rows.Presets;

    public static IReadOnlyList<GroundMaterialFrictionAsset> GroundRows { get; } =
    [.. Rows.Grounds.Select(row => row.ToAsset(Materials[row.Ground]))];

    /// <summary>The share of a vehicle's power that its engine gives the wheels.</summary>
    public static float PowerShare => Rows.PowerShare;

    /// <summary>In m/s² at full brake.</summary>
    public static float BrakingDeceleration => Rows.BrakingDeceleration;

    /// <summary>Degrees at full lock, before the inner wheel's extra.</summary>
    public static float SteerAngleOf(VehicleSpec spec) => spec.IsTransit ? Rows.SteerAngle : Rows.CarSteerAngle;

    public static Drive DriveOf(EngineKind engine) => Rows.Drives[engine];

    /// <summary>The character of one kind of engine, in RPM.</summary>
    public sealed record Drive(
        float IdleRpm,
        float RedLineRpm,
        float PeakTorqueRpm,
        float RatedRpm,
        float ShiftUpRpm,
        float ShiftDownRpm,
        int Gears
    );

    private sealed record GroundRow(
        string Ground,
        float ForwardStiffness,
        float SidewaysStiffness,
        float Slip,
        float Damp,
        float Volume,
        string Sound,
        bool Dust
    )
    {
        public GroundMaterialFrictionAsset ToAsset(SurfaceMaterial material) =>
            new()
            {
                groundMaterial = material,
                forwardStiffness = ForwardStiffness,
                sidewaysStiffness = SidewaysStiffness,
                slip = Slip,
                damp = Damp,
                volume = Volume,
                groundSound = Sound switch
                {
                    "grass" => Clips.SkidGrass,
                    "gravel" => Clips.SkidGravel,
                    _ => Clips.SkidAsphalt,
                },
                groundParticles = Dust ? DrivingEffects.Dust : null,
            };
    }

    private sealed record Table(
        CarBehaviorAsset[] Presets,
        GroundRow[] Grounds,
        Dictionary<EngineKind, Drive> Drives,
        float PowerShare,
        float BrakingDeceleration,
        float SteerAngle,
        float CarSteerAngle
    );
}

using Trundale.Content.Characters;
using Trundale.Content.Sounds;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Fittings;

/// <summary>
/// Fits a player's car with the rules beside its driving model: the car logic with its wheels, effects and horn, the
/// fuel tank, the wheels' hit zones and the engine sound that the driving model feeds.
/// </summary>
public static class PlayerCarLogic
{
    private const float WheelZoneRadius = 0.6f;
    private const string KeyPrefix = "car_";

    /// <summary>The prefix of a car's fuel, damage and body keys in the preference store.</summary>
    public static string KeyOf(VehicleSpec spec) => KeyPrefix + spec.Id;

    /// <summary>In metres: the name tag's patch, and its height over the roof.</summary>
    private static readonly Vector2 NameTagSize = new(3.2f, 0.5f);
    private const float NameTagOverRoof = 0.8f;

    /// <summary>The tag's backing, the screens' dark translucent panel, so that the nick reads over sky and walls alike.</summary>
    private static readonly Color NameTagPanel = Color.Hex(0x1b1e24).WithAlpha(0.72f);

    /// <summary>Fits a car that its template has left without them; a fitted car is left as it is.</summary>
    public static void FitIfMissing(Node car)
    {
        if (car.Get<CarLogick>() is not null || Fleet.All.FirstOrDefault(spec => spec.Id == car.Name) is not { } spec)
            return;
        Fit(car, spec);
    }

    public static void Fit(Node root, VehicleSpec spec)
    {
        var driving = root.Get<CarControllerV2>();
        var horn = root.AddChild("Horn", new Vector3(0, 1, spec.Length / 2))
            .Add(
                new AudioSource
                {
                    Group = GameMixer.Current.CarHit,
                    MinDistance = 6,
                    MaxDistance = 120,
                    SpatialBlend = 1,
                }
            );
        var logick = CrashEffects.AddDamage(
            root,
            spec,
            car =>
            {
                car.as_horn = horn;
                car.audio_horn = spec.IsTransit ? Clips.BusHorn : Clips.CarHorn;
                car.carGlobalIndex = Math.Max(0, Fleet.Driven.ToList().IndexOf(spec));
            }
        );
        VehicleFront.Add(root, spec);
        root.Add(
            new GasolineControl
            {
                key = KeyOf(spec),
                indexFromCarArray = Math.Max(0, Fleet.Garage.ToList().IndexOf(spec)),
                bodyMesh = logick.bodyMeshRenderer,
            }
        );
        AddWheelZones(root, logick, driving);
        AddBumpZone(root, spec);
        AddEngineSound(root, spec);
        AddOnlineParts(root, spec);
    }

    /// <summary>
    /// What lets other players see the car: its stream, the split between the own copy and theirs, the lock that taxi
    /// work blocks its doors with, and the nick over its roof.
    /// </summary>
    private static void AddOnlineParts(Node root, VehicleSpec spec)
    {
        root.Add<TransformSync>();
        root.Add<PlayerSync>();
        root.Add<CarLock>();
        if (root.Get<PlayerCollector>() is null)
            root.Add<PlayerCollector>();
        var tag = root.AddChild("Name tag", new Vector3(0, spec.Height + NameTagOverRoof, 0));
        tag.Add(
            new PlayerNameController
            {
                nameText = tag.Add(new WorldText(NameTagSize, glows: true) { Bubble = NameTagPanel }),
            }
        );
    }

    private static void AddWheelZones(Node root, CarLogick logick, CarControllerV2? driving)
    {
        (CarWheelCollider? Wheel, WheelType Type)[] wheels =
        [
            (driving?.FrontLeftWheelCollider, WheelType.FL),
            (driving?.FrontRightWheelCollider, WheelType.FR),
            (driving?.RearLeftWheelCollider, WheelType.BL),
            (driving?.RearRightWheelCollider, WheelType.BR),
        ];
        foreach (var (wheel, type) in wheels)
        {
            if (wheel is null)
                continue;
            var zone = root.AddChild($"Hit zone {type}", root.InverseTransformPoint(wheel.Node.Position));
            zone.Add(new SphereCollider { Radius = WheelZoneRadius, IsTrigger = true });
            zone.Add(new WheelTrigger { CL = logick, type = type });
        }
    }

    // A box a little larger than the body and clear of the road, which counts the bumps into the tank's damage.
    private static void AddBumpZone(Node root, VehicleSpec spec)
    {
        const float Clearance = 0.5f;
        const float Margin = 0.15f;
        var height = spec.Height - Clearance;
        var zone = root.AddChild("Bump zone", new Vector3(0, Clearance + height / 2, 0));
        zone.Add(new BoxCollider { Size = new(spec.Width + Margin, height, spec.Length + Margin), IsTrigger = true });
        zone.Add(new CheckCollision { gasControl = root.Get<GasolineControl>() });
    }

    private static void AddEngineSound(Node root, VehicleSpec spec)
    {
        var set = spec.Engine switch
        {
            EngineKind.Petrol => Drives.Petrol,
            EngineKind.LightDiesel => Drives.SmallDiesel,
            EngineKind.Electric => spec.Kind == VehicleKind.Tram ? Drives.Tram : Drives.Trolleybus,
            _ => Drives.LargeDiesel,
        };
        // Two levels below the car, where the bridge looks for it.
        var sounds = root.AddChild("Sounds").AddChild("Engine", new Vector3(0, 1, spec.Length * 0.35f));
        var outside = sounds.AddChild("Exterior");
        outside.Add(new EngineSound { Set = set, Group = GameMixer.Current.CarEngine });
        var inside = sounds.AddChild("Interior");
        inside.Add(
            new EngineSound
            {
                Set = set,
                Group = GameMixer.Current.CarEngine,
                IsInterior = true,
            }
        );
        sounds.Add(new Mobile_CarControllerV2_SoundCamera { exteriorSounds = outside, interiorSounds = inside });
        sounds.Add(new Mobile_RPMFromCarController { car = root });
    }
}

namespace Trundale.Content.Vehicles;

/// <summary>One row of the vehicle table. Places along the vehicle are metres from its centre, forward positive.</summary>
public sealed record VehicleSpec
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required VehicleKind Kind { get; init; }

    /// <summary>The name of its row among the body shapes.</summary>
    public required string Shape { get; init; }

    public required Era Era { get; init; }

    /// <summary>Width, height and length of the body, without mirrors and roof gear.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Front to rear; the first one steers. On a tram, the centres of the bogies.</summary>
    public required IReadOnlyList<float> Axles { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The centres of the folding doors, front to rear. A car's doors follow from its shape.</summary>
    public IReadOnlyList<float> Doors { get; init; } = [];

    public float DoorWidth { get; init; }
    public Livery Livery { get; init; }
    public required Color Paint { get; init; }
    public Color Accent { get; init; } = Color.Hex(0xf1ead6);
    public Color Roof { get; init; } = Color.Hex(0xf1ead6);
    public Color Upholstery { get; init; } = Color.Hex(0x4a4540);

    /// <summary>For passengers; the driver's is not counted.</summary>
    public required int Seats { get; init; }

    public required float MassKg { get; init; }
    public required float PowerKw { get; init; }
    public required float TopSpeedKmh { get; init; }
    public required EngineKind Engine { get; init; }
    public int Price { get; init; }

    /// <summary>What one passenger pays.</summary>
    public int Fare { get; init; }

    public float Width => Size.X;
    public float Height => Size.Y;
    public float Length => Size.Z;

    /// <summary>A bus, trolleybus or tram: it has folding doors, an aisle and route signs.</summary>
    public bool IsTransit => Kind is VehicleKind.Bus or VehicleKind.Trolleybus or VehicleKind.Tram;

    /// <summary>One that a player can own, and so sees from close by and from inside.</summary>
    public bool IsPlayable => IsTransit || Kind == VehicleKind.Taxi;
}

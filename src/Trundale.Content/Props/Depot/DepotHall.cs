namespace Trundale.Content.Props;

/// <summary>The inside of the depot, where the main menu and the garage stand. Its open gates lie towards +z.</summary>
public sealed class DepotHall
{
    public const float CameraFieldOfView = 40;

    private static readonly Lazy<Mesh> Shell = new(DepotHallMeshes.Shell);
    private static readonly Lazy<Mesh> Fittings = new(DepotHallMeshes.Fittings);
    private static readonly Lazy<Mesh> Turntable = new(DepotHallMeshes.Turntable);

    private DepotHall(Node podium) => Podium = podium;

    /// <summary>Warm and dim, with <see cref="Sky.Night"/> raised so that the hall's lamps glow by day.</summary>
    public static Sky Sky { get; } =
        new()
        {
            Zenith = Color.Hex(0x6fa2d8),
            Horizon = Color.Hex(0xf6e3c2),
            Sunlight = Color.Hex(0xe6cba2),
            AmbientFromAbove = Color.Hex(0x8e94a6),
            AmbientFromBelow = Color.Hex(0x857565),
            FogStartMetres = 25,
            FogEndMetres = 320,
            Night = 0.4f,
        };

    /// <summary>The top of the turntable. Stand a vehicle of up to 15 m on it, and turn it about y.</summary>
    public Node Podium { get; }

    /// <summary>With <see cref="CameraTarget"/>, a view of a 12 m bus from its door side, with the gates behind it.</summary>
    public Vector3 CameraPosition => Podium.Position + new Vector3(-7, 2.6f, -16.5f);

    public Vector3 CameraTarget => Podium.Position + Vector3.Up * 2.2f;

    public static DepotHall Build(Node parent)
    {
        var hall = parent.AddChild("Depot hall");

        // The shell lets the sun through, so the vehicle is lit alike with shadows on and off.
        hall.AddChild("Shell").Add(new MeshRenderer(Shell.Value) { CastsShadows = false });
        hall.AddChild("Fittings").Add(new MeshRenderer(Fittings.Value));
        foreach (var place in (Vector3[])[new(4, 6.5f, -6), new(-6, 6.5f, 3), new(15, 5, 14)])
            hall.AddChild("Lamp", place)
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = Palette.Lamplight,
                        Range = 17,
                        Intensity = 0.7f,
                    }
                );

        var podium = hall.AddChild("Podium", Vector3.Up * DepotHallMeshes.PodiumHeight, Quaternion.Euler(0, 150, 0));
        podium.AddChild("Turntable").Add(new MeshRenderer(Turntable.Value) { CastsShadows = false });
        return new DepotHall(podium);
    }
}

namespace Trundale.Content.Props;

/// <summary>Collects the meshes, the colliders and the lamps of a <see cref="Prop"/>.</summary>
/// <param name="hasMiddle">Whether the prop has a middle form, which then takes the far form's share of every
/// <see cref="Both"/> and <see cref="Distant"/>.</param>
internal sealed class PropBuilder(string name, bool hasMiddle = false)
{
    /// <summary>How far walls reach below the origin, so that a building can stand on a slope.</summary>
    public const float FoundationMetres = 2;

    private readonly List<Bounds> colliders = [];
    private readonly List<LampSpot> lamps = [];
    private string name = name;

    public MeshBuilder Near { get; } = new();

    public MeshBuilder Far { get; } = new();

    /// <summary>Empty unless the prop has a middle form.</summary>
    public MeshBuilder Middle { get; } = new();

    public bool HasMiddle => hasMiddle;

    /// <summary>Empties it for another prop; its lists keep their room.</summary>
    public void Restart(string newName)
    {
        name = newName;
        colliders.Clear();
        lamps.Clear();
        Near.Clear();
        Middle.Clear();
        Far.Clear();
    }

    public static Prop Make(string name, Action<PropBuilder> build)
    {
        var builder = new PropBuilder(name);
        build(builder);
        return builder.Build();
    }

    /// <summary>Adds the same faces to every form; whatever is not <see cref="Near"/> is seen from further off.</summary>
    public void Both(Action<MeshBuilder> add)
    {
        add(Near);
        Distant(add);
    }

    /// <summary>Adds faces to the forms seen from further off than the near one.</summary>
    public void Distant(Action<MeshBuilder> add)
    {
        if (hasMiddle)
            add(Middle);
        add(Far);
    }

    public void Collider(Vector3 foot, Vector3 size) =>
        colliders.Add(Bounds.Around(foot + Vector3.Up * (size.Y / 2), size));

    /// <summary>A block that is seen from near and far and stops vehicles. One on the ground gets a foundation.</summary>
    public void Solid(Vector3 foot, Vector3 size, Paint paint)
    {
        var sunk = Vector3.Up * (foot.Y == 0 ? FoundationMetres : 0);
        Both(mesh => mesh.Box(foot + (Vector3.Up * size.Y - sunk) / 2, size + sunk, paint, hasBottom: foot.Y > 0));
        Collider(foot - sunk, size + sunk);
    }

    public void Lamp(Vector3 position, float radius, Color? color = null) =>
        lamps.Add(new LampSpot(position, radius, color ?? Palette.Lamplight));

    /// <summary>Takes in a finished prop, unturned.</summary>
    public void Add(Prop prop, Vector3 position)
    {
        Near.Place(prop.Near, position);
        if (prop.Far is { } far)
            Far.Place(far, position);
        if (hasMiddle && (prop.Middle ?? prop.Far) is { } middle)
            Middle.Place(middle, position);
        colliders.AddRange(prop.Colliders.Select(box => new Bounds(box.Min + position, box.Max + position)));
        lamps.AddRange(prop.Lamps.Select(lamp => lamp with { Position = lamp.Position + position }));
    }

    /// <param name="footprint">By default, the least rectangle about the origin that covers the near form.</param>
    public Prop Build(Vector2? footprint = null)
    {
        var near = Near.Build(name);
        return new Prop(
            near,
            Far.TriangleCount == 0 ? null : Far.Build($"{name} far"),
            footprint ?? Vector3.Max(-near.Bounds.Min, near.Bounds.Max).XZ * 2,
            [.. colliders],
            [.. lamps]
        )
        {
            Middle = Middle.TriangleCount == 0 ? null : Middle.Build($"{name} middle"),
        };
    }
}

namespace Trundale.Content.Props;

/// <summary>Something that stands in a town. Its origin is the middle of its footprint, on the ground; its front faces +z.</summary>
/// <param name="Far">The form seen from afar; small things have none and simply vanish.</param>
/// <remarks>A house also has a <see cref="Middle"/> form, for the stretch between its near and far forms.</remarks>
/// <param name="Footprint">The ground it takes up, in x and z.</param>
public sealed record Prop(
    Mesh Near,
    Mesh? Far,
    Vector2 Footprint,
    IReadOnlyList<Bounds> Colliders,
    IReadOnlyList<LampSpot> Lamps
)
{
    /// <summary>A plain shell with the near form's colours and openings, without its trim; none for most props.</summary>
    public Mesh? Middle { get; init; }
}

namespace Trundale.Platform.Physics;

/// <summary>What a query may find. A bare <see cref="LayerMask"/> converts to a filter for solid colliders.</summary>
/// <param name="Ignoring">Colliders on and below this node are passed over.</param>
/// <param name="Tag">When given, only colliders whose node carries this tag are found; others are passed over.</param>
public readonly record struct QueryFilter(
    LayerMask Layers,
    bool WithTriggers = false,
    Node? Ignoring = null,
    string? Tag = null
)
{
    internal bool SkipsYielding { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Admits(Collider collider) =>
        Layers.Contains(collider.Node.Layer)
        && (WithTriggers || !collider.IsTrigger)
        && !(SkipsYielding && collider.GivesWay)
        && !(Ignoring is not null && collider.Node.IsWithin(Ignoring))
        && (Tag is null || collider.Node.Tag == Tag);
}

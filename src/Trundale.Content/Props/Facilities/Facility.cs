namespace Trundale.Content.Props;

/// <summary>A place to drive into. It has no floor of its own: the town paves its footprint.</summary>
/// <param name="Bay">Where a vehicle is served. The way through it runs along x, beside the street, and is open at both ends.</param>
public sealed record Facility(Prop Prop, Bounds Bay);

namespace Trundale.Content.Vehicles;

internal enum Detail
{
    /// <summary>One opaque mesh, wheels included.</summary>
    Low,

    /// <summary>Glass and seats, but the paint is baked in and the doors stay shut.</summary>
    Traffic,

    Player,
}

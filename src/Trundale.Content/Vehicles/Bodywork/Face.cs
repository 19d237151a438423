namespace Trundale.Content.Vehicles;

/// <summary>A wall of a <see cref="Hull"/>. Points on the ends are (x, height), on the sides (z, height).</summary>
internal enum Face
{
    Front,
    Rear,
    Left,
    Right,
}

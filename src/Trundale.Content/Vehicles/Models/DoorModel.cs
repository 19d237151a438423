namespace Trundale.Content.Vehicles;

/// <param name="Entry">On the ground just outside, facing the door.</param>
/// <param name="Leaves">Each hinge with its yaw when fully open; none on a traffic car.</param>
public sealed record DoorModel(Node Entry, IReadOnlyList<(Node Hinge, float OpenYaw)> Leaves)
{
    /// <summary>Poses the door from shut, 0, to open, 1.</summary>
    public void SetOpen(float fraction)
    {
        for (var i = 0; i < Leaves.Count; i++)
            Leaves[i].Hinge.LocalRotation = Quaternion.Euler(0, Leaves[i].OpenYaw * Scalar.Clamp01(fraction), 0);
    }
}

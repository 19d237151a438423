namespace Trundale.Content.Vehicles;

/// <summary>The meshes of a body, or of its doors, while they are being built: one for each material.</summary>
internal sealed record Surfaces(MeshBuilder Paint, MeshBuilder Trim, MeshBuilder Glass)
{
    public static Surfaces Separate() => new(new(), new(), new());

    /// <summary>Adds faces, given in the vehicle's space, to a joint that stands at this place.</summary>
    public void OnJoint(int joint, Vector3 place, Action add)
    {
        Paint.Joint = Trim.Joint = Glass.Joint = joint;
        using (Paint.At(-place))
        using (Trim.At(-place))
        using (Glass.At(-place))
            add();
    }
}

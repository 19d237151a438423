namespace Trundale.Tests.Physics;

/// <summary>Things to put into a physics test.</summary>
internal static class Props
{
    /// <summary>A mesh, as the towns' ground is, rising along z.</summary>
    public static Node Ground(float slopeDegrees = 0)
    {
        Vector3[] corners = [new(-200, 0, -200), new(-200, 0, 200), new(200, 0, 200), new(200, 0, -200)];
        var node = new Node("Ground") { EulerAngles = new Vector3(-slopeDegrees, 0, 0) };
        node.Add(new MeshCollider { Mesh = new Mesh("Ground", corners, new Vertex[4], [0, 1, 2, 0, 2, 3]) });
        return node;
    }

    public static BoxCollider Block(Vector3 position, Vector3 size) =>
        new Node("Block") { Position = position }.Add(new BoxCollider { Size = size });

    public static Body Crate(Vector3 position, float mass = 10) =>
        Block(position, Vector3.One).Node.Add(new Body { Mass = mass });
}

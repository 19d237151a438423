namespace Trundale.Tests.City;

public sealed class CarDetailTests
{
    private static Mesh Box(string name)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        return mesh.Build(name);
    }

    [Fact]
    public void ACarThinsOutWithDistanceAndGetsItsOwnFullMeshBackWhenItComesNear()
    {
        using var host = new TestHost();
        var player = new Node("player");
        var car = new Node("car");
        var full = Box("full");
        var body = car.AddChild("Body").Add(new MeshRenderer(full));
        var sight = body.Node.Add<VisibleCarControl>();
        var glass = car.AddChild("Glass");
        var detail = car.Add(
            new HighToLowControl
            {
                mainMeshFilter = body,
                lowMesh = Box("low"),
                lodMesh = Box("far"),
                fullDetailParts = [glass],
                Player = player,
            }
        );
        host.RunFrames();
        // Nothing draws in this test, so the car is told that a camera sees it.
        sight.flagVisible = true;

        (Mesh Mesh, bool Glass, bool IsLowPoly) Shown(float metres)
        {
            player.Position = new Vector3(0, 0, metres);
            host.RunSeconds(1.1f);
            return (body.Mesh, glass.IsActiveSelf, detail.isCarLowPoly);
        }

        Assert.Equal((full, true, false), Shown(10));
        Assert.Equal((detail.lowMesh, false, true), Shown(45));
        Assert.Equal((detail.lodMesh, false, true), Shown(80));
        Assert.Equal((full, true, false), Shown(10));

        // Out of sight the car keeps its low model, though a player near it still wakes its physics.
        sight.flagVisible = false;
        Assert.Equal((detail.lowMesh, false, false), Shown(12));
    }
}

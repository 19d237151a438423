/*
 * Checks that static scenery switches between its plain and detailed forms, or on and off, by the
 * player's distance. The tests build a few nodes, move the player along z, call Check or run
 * frames to make the control look again, and read what is shown.
 */
namespace Trundale.Tests.City;

public sealed class StaticDetailTests
{
    /// <summary>
    /// One triangle is enough to give the renderer a mesh; its shape plays no part.
    /// </summary>
    private static readonly Mesh Plank = new(
        "Plank",
        [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)],
        new Vertex[3],
        [0, 1, 2]
    );

    [Fact]
    public void FarObjectsAndDetailedModelsFollowThePlayersDistance()
    {
        using var host = new TestHost();
        var player = new Node("Player");
        var far = new Node("Far") { Position = new Vector3(0, 0, 180) };
        far.SetActive(false);
        // At 120 m the bench is near enough for its detailed model, which is hung under it as
        // d2norm while the plain renderer is switched off.
        var proxy = new Node("Bench") { Position = new Vector3(0, 0, 120) }.Add(new MeshRenderer(Plank));
        var detailed = new Template("Bench detailed", root => root.AddChild("Slats"));
        var control = new Node("Detail").Add(
            new DetailControl
            {
                player = player,
                farObjects = [far],
                lods =
                [
                    [proxy],
                    [],
                    [],
                    [],
                    [],
                ],
                detailed = [detailed, null, null, null, null],
            }
        );
        host.RunFrames();
        Assert.True(far.IsActiveSelf, "an object within 200 m is shown at the first look");
        Assert.False(proxy.Enabled);
        Assert.NotNull(proxy.Node.Find("d2norm"));

        // The far object is now 280 m away and the bench 220 m, so both switches must be undone.
        player.Position = new Vector3(0, 0, -100);
        control.Check();
        host.RunFrames();
        Assert.False(far.IsActiveSelf);
        Assert.True(proxy.Enabled);
        Assert.Null(proxy.Node.Find("d2norm"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(300, false)]
    // Exactly 200 m from its nearest probe, the object keeps what it showed.
    [InlineData(200, true)]
    public void ALongObjectIsDetailedWhileAnyOfItsThreeProbesIsNear(float metres, bool isDetailed)
    {
        using var host = new TestHost();
        var player = new Node("Player");
        var shown = new Node("Track detailed");
        var track = new Node("Track").Add(
            new LOD_ObjectDrom
            {
                player = player,
                t1 = new Node("t1") { Position = new Vector3(0, 0, 150) },
                t2 = new Node("t2") { Position = new Vector3(0, 0, 500) },
                t3 = new Node("t3") { Position = new Vector3(0, 0, 900) },
                normObject = shown,
            }
        );
        // From the origin t1 is 150 m away, so the object starts out shown, which gives the 200 m
        // row a state to keep.
        track.Check();
        Assert.True(shown.IsActiveSelf);
        // Counts from t1, the nearest probe in each row: for 300 the player stands at z = -150,
        // with t2 650 m and t3 1050 m away.
        player.Position = new Vector3(0, 0, 150 - metres);
        track.Check();
        Assert.Equal(isDetailed, track.visible);
        Assert.Equal(isDetailed, shown.IsActiveSelf);
    }
}

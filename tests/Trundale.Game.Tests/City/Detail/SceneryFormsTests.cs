using Trundale.Content.Locations;

namespace Trundale.Tests.City;

public sealed class SceneryFormsTests
{
    private static Mesh Box(string name, float size)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(size), Color.White);
        return mesh.Build(name);
    }

    [Fact]
    public void AHouseSquareShowsExactlyOneOfItsFormsAtAnyDistanceAndCastsThePlainerShadow()
    {
        using var host = new TestHost();
        var root = new Node("scene");
        var camera = root.AddChild("camera").Add<Camera>();
        // The far form is the smallest, so that only the shared box can keep the forms from overlapping or parting.
        var square = new Chunk(Batch.Buildings, Box("near", 60), Box("middle", 50), Box("far", 40)).AddTo(root);
        host.RunFrames();
        var (middleFrom, farFrom) = (Batch.Buildings.MiddleFrom!.Value, Batch.Buildings.FarFrom);
        List<Renderer> seen = [];
        foreach (var gap in new[] { 0, 10, middleFrom - 0.01f, middleFrom, middleFrom + 0.01f, 80, farFrom, 400 })
        {
            // The camera looks back at the square from beyond its east side.
            camera.Node.SetPose(new Vector3(30 + gap, 5, 0), Quaternion.LookRotation(Vector3.Left));
            Stage.Current.Cull(new CameraView(camera), seen);
            var shown = Assert.Single(seen, renderer => renderer.Node == square);
            var expected =
                gap < middleFrom ? "near"
                : gap < farFrom ? "middle"
                : "far";
            Assert.Equal(expected, shown.MeshFor(new CameraView(camera))!.Name);
            // The sun sees each form's next plainer one, whose outline is the same.
            Assert.Equal(gap < farFrom, shown.CastsShadows);
            var caster = shown.MeshFor(new CameraView(camera) { IsForShadows = true })!.Name;
            Assert.Equal(gap < middleFrom ? "middle" : "far", caster);
        }
    }
}

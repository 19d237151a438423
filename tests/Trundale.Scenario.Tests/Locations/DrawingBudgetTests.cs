using Trundale.Content.Locations;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Locations;

/// <summary>What the window would draw of each town from a few fixed places, counted without a window.</summary>
public sealed class DrawingBudgetTests
{
    private const int MostDrawCalls = 400;
    private const int MostTriangles = 150_000;

    /// <summary>How far the sun's shadow map reaches about the camera at each quality level, in metres.</summary>
    private static readonly float[] ShadowRadius = [35, 50, 60, 100];

    private const float ShadowHalfDepthMetres = 160;

    // Tovrin: street level on the avenue, from the bus on the first route as it comes up the avenue to Town Hall, in
    // the old town by the church, by the river, and from a rooftop over the centre. Dastel by night: the old quarter
    // round the cathedral square from its three streets. The farming village: its main street, the green, the fields
    // and the view from over the south fields. The forest village: its clearing, the lake road, deep in the woods,
    // and from over the southern woods.
    private static readonly (TypeLocation Town, Vector3 From, Vector3 To)[] Views =
    [
        (TypeLocation.TovrinCity, new(-235, 4, -5), new(-100, 3, 0)),
        (TypeLocation.TovrinCity, new(-224, 4.8f, -5.4f), new(-120, 3, -5)),
        (TypeLocation.TovrinCity, new(-196, 4.8f, -5.2f), new(-100, 3, -5)),
        (TypeLocation.TovrinCity, new(-168, 4.8f, -5.2f), new(-60, 3, -5)),
        (TypeLocation.TovrinCity, new(-120, 3, 5), new(-60, 3, 180)),
        (TypeLocation.TovrinCity, new(20, 4, -150), new(60, 2, 200)),
        (TypeLocation.TovrinCity, new(-60, 3, 90), new(-400, 0, -200)),
        (TypeLocation.TovrinCity, new(-150, 60, -60), new(-100, 0, 0)),
        (TypeLocation.DastelCity, new(-200, 4.8f, 88), new(-135, 3, 40)),
        (TypeLocation.DastelCity, new(-85, 4.8f, 92), new(-135, 3, 40)),
        (TypeLocation.DastelCity, new(-130, 4.8f, 30), new(-90, 3, -75)),
        (TypeLocation.TovrinVillage, new(-10, 3, 60), new(0, 3, 200)),
        (TypeLocation.TovrinVillage, new(60, 4, 100), new(100, 3, 250)),
        (TypeLocation.TovrinVillage, new(300, 3, 40), new(600, 2, 40)),
        (TypeLocation.TovrinVillage, new(0, 60, -300), new(0, 0, 100)),
        (TypeLocation.DastelVillage, new(-100, 3, -140), new(40, 3, -190)),
        (TypeLocation.DastelVillage, new(205, 3, 300), new(300, 0, 350)),
        (TypeLocation.DastelVillage, new(-330, 4, -100), new(-330, 3, 150)),
        (TypeLocation.DastelVillage, new(-250, 60, -300), new(0, 0, 0)),
    ];

    [Fact]
    public void AStreetViewKeepsWithinTheBudgetShadowsIncluded()
    {
        List<string> overs = [];
        foreach (var location in Views.Select(view => view.Town).Distinct())
        {
            using var play = new Playthrough();
            if (location == TypeLocation.TovrinCity)
                play.EnterTown();
            else
            {
                // Dastel is seen by night, when the lamps and lit windows add their own draws.
                play.ReachMenu();
                play.Ask($"call Prefs.SetInt \"ItsDay\" {(location == TypeLocation.DastelCity ? 1 : 0)}");
                play.EnterLocation(location);
            }
            play.Do("wait 1");
            var camera = Camera.Main!;
            var sun = Stage.Current.Lights.First(light => light.Kind == LightKind.Sun);
            foreach (var (_, from, to) in Views.Where(view => view.Town == location))
            {
                camera.Node.SetPose(from, Quaternion.LookRotation(to - from));
                var sight = new CameraView(camera);
                var (calls, triangles) = Count(sight);
                var (shadowCalls, shadowTriangles) = Count(
                    sight with
                    {
                        Frustum = SunFrustum(sight, sun),
                        IsForShadows = true,
                    },
                    casters: true
                );
                if (calls + shadowCalls > MostDrawCalls || triangles + shadowTriangles > MostTriangles)
                    overs.Add(
                        $"{calls} + {shadowCalls} draw calls, {triangles} + {shadowTriangles} triangles from {from} in {location}"
                    );
            }
        }
        Assert.True(overs.Count == 0, string.Join('\n', overs));
    }

    private static (int Calls, int Triangles) Count(in CameraView view, bool casters = false)
    {
        List<Renderer> seen = [];
        List<MeshCopy> copies = [];
        Stage.Current.Cull(view, seen);
        var (calls, triangles) = (0, 0);
        foreach (var renderer in seen)
        {
            if ((casters && !renderer.CastsShadows) || renderer.MeshFor(view) is not { TriangleCount: > 0 } mesh)
                continue;
            var repeats = 1;
            if (renderer is InstancedMeshRenderer instanced)
            {
                instanced.Cull(view, copies);
                repeats = copies.Count;
            }
            if (repeats == 0)
                continue;
            calls++;
            triangles += mesh.TriangleCount * repeats;
        }
        return (calls, triangles);
    }

    /// <summary>The box that the sun's shadow map covers ahead of the camera.</summary>
    private static Frustum SunFrustum(in CameraView view, Light sun)
    {
        var radius = ShadowRadius[Display.Current.QualityLevel];
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Node.Forward, sun.Node.Up);
        var centre = Vector3.Transform(view.Position + view.Forward * (radius * 0.6f), toSun);
        return new Frustum(
            toSun
                * Matrix4x4.CreateTranslation(-centre)
                * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / ShadowHalfDepthMetres)
        );
    }
}

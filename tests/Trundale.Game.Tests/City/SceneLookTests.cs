/*
 * Checks what the player sees of a location: reflections and view distances per quality level, the
 * switch between day and night, which cars count as visible, and the order of numbered names. The
 * constructor builds a root with one camera and passes both to SceneLook.Build, and the look tests
 * read the controller that it returns. xUnit constructs the class anew for each case, so each case
 * gets its own host and scene.
 */
using Trundale.Content.Locations;

namespace Trundale.Tests;

public sealed class SceneLookTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Node root = new("scene");
    private readonly Camera camera;
    private readonly QualitySettingsController quality;

    public SceneLookTests()
    {
        camera = root.AddChild("camera").Add<Camera>();
        quality = SceneLook.Build(root, [camera]);
        host.RunFrames();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The low-poly distance is squared: 625 is 25 squared and 1225 is 35 squared. Levels 1 and 2
    /// differ here only in the probe.
    /// </summary>
    [Theory]
    [InlineData(0, false, 625, 600)]
    [InlineData(1, false, 1225, 1500)]
    [InlineData(2, true, 1225, 1500)]
    public void QualityDecidesReflectionsAndDistances(
        int level,
        bool hasProbe,
        float lowPolySquared,
        float groundMetres
    )
    {
        UserSettings.SetQuality(level);
        UserSettings.SetRenderDistance(1);
        // A missing probe would give null, which is not equal to false, so the lower levels must
        // still have a probe, switched off.
        Assert.Equal(hasProbe, quality.reflectionProbe?.IsActiveSelf);
        Assert.Equal(lowPolySquared, quality.distanceToChangeCarToLowPoly);
        Assert.Equal(groundMetres, camera.LayerCullDistances[Layers.Ground]);
    }

    [Fact]
    public void TheTimeOfDayTogglesAndIsStored()
    {
        var switcher = quality.Node.Require<LightMapSwitcher>();
        switcher.ChangeTimeOfDay();
        // The stored value runs against the name of its key: 1 goes with night and 0 with day.
        Assert.Equal(
            (Skies.Night, 0.4f, 1),
            (Atmosphere.Instance?.Sky, quality.directLight.Intensity, Prefs.GetInt("ItsDay"))
        );
        switcher.ChangeTimeOfDay();
        Assert.Equal((Skies.Day, 0), (Atmosphere.Instance?.Sky, Prefs.GetInt("ItsDay")));
    }

    [Fact]
    public void ACarIsSeenOnlyInFrontOfTheCameraAndWithinItsLayersDistance()
    {
        UserSettings.SetRenderDistance(0.5f);
        var body = new MeshBuilder();
        body.Box(Vector3.Zero, Vector3.One, Color.White);
        var car = root.AddChild("car");
        car.Layer = Layers.Traffic;
        car.Add(new MeshRenderer(body.Build("car")));
        var sight = car.Add<VisibleCarControl>();
        // The camera looks along +z. At half render distance the limit for traffic lies between
        // 140 and 160, and at 10 ahead the edge of the view lies between 9 and 14 to the side.
        foreach (
            var (x, z, isSeen) in new[]
            {
                (0, -10, false),
                (0, 140, true),
                (0, 160, false),
                (9, 10, true),
                (14, 10, false),
            }
        )
        {
            car.Position = new Vector3(x, 0, z);
            host.RunFrames();
            Assert.Equal(isSeen, sight.flagVisible);
        }
    }

    [Fact]
    public void NamesSortByTheirNumbers()
    {
        using var comparer = new NaturalSortComparer();
        string[] names = ["a", "a10", "a1b", "a 2", "a1"];
        // Digits compare as whole numbers, so 2 comes before 10, and the space in "a 2" does not
        // move it ahead of "a1". A name with no number goes after the numbered ones.
        Assert.Equal(["a1", "a1b", "a 2", "a10", "a"], names.Order(comparer));
    }
}

/*
 * Checks which traffic spawn points stay on for a given density, first through the static rules
 * and then on real nodes in a scene. The density is first reduced for night, and the result then
 * picks points by their index.
 */
namespace Trundale.Tests;

public sealed class GameSettingsControllerTests
{
    /// <summary>
    /// Three quarters drops every fourth point, a half keeps the odd indexes and a quarter keeps
    /// indexes 3 and 7. A value that is no known step, such as 0.3, keeps none. Night lowers 1 and
    /// 0.75 to the half pattern, and the lower two to a quarter.
    /// </summary>
    [Theory]
    [InlineData(1f, false, "11111111")]
    [InlineData(0.75f, false, "11101110")]
    [InlineData(0.5f, false, "01010101")]
    [InlineData(0.25f, false, "00010001")]
    [InlineData(0.3f, false, "00000000")]
    [InlineData(1f, true, "01010101")]
    [InlineData(0.75f, true, "01010101")]
    [InlineData(0.5f, true, "00010001")]
    [InlineData(0.25f, true, "00010001")]
    public void DensityChoosesSpawnPointsAndNightThinsThem(float density, bool isNight, string expected)
    {
        var effective = GameSettingsController.EffectiveDensity(density, isNight);
        var pattern = string.Concat(
            Enumerable.Range(0, 8).Select(i => GameSettingsController.IsSpawnPointOn(i, effective) ? '1' : '0')
        );
        Assert.Equal(expected, pattern);
    }

    [Theory]
    [InlineData(0, "0001")]
    [InlineData(1, "1111")]
    public void OnlineScenesKeepTheirSpawnPoints(int multiplayerMode, string expected)
    {
        using var game = new TestHost();
        Prefs.SetInt(MobileController.ModeKey, multiplayerMode);
        var scene = new Node("Scene");
        Trundale.Content.Hub.Build(scene);
        var points = Enumerable.Range(0, 4).Select(i => scene.AddChild($"Point {i}")).ToArray();
        scene.Add(new GameSettingsController { spawnPointsTrafficCar = points });
        game.RunFrames();
        // No frame runs after this, so the points must follow the setting at once. In mode 1 all
        // four stay on.
        UserSettings.TrafficDensity = 0.25f;
        Assert.Equal(expected, string.Concat(points.Select(point => point.IsActiveSelf ? '1' : '0')));
    }
}

using Trundale.Content.Screens;
using Trundale.Content.Sounds;

namespace Trundale.Content.Locations;

/// <summary>The scene of a location: its town, and everything that plays in it.</summary>
public static partial class DrivingScene
{
    private const float TownShareOfLoading = 0.7f;

    /// <summary>A scene for each location that has a plan.</summary>
    public static IEnumerable<SceneDefinition> All =>
        TownLayout.Locations.Select(location => new SceneDefinition(
            BuildIndexOf(location),
            location.ToString(),
            () => Build(location)
        ));

    /// <summary>What is added to the built town, in order. No hook runs until the last step has finished.</summary>
    private static Action<Town>[] Steps =>
        [
            AddLight,
            AddSound,
            AddHub,
            AddPlayer,
            AddServices,
            AddTraffic,
            AddInGameMenu,
            AddWorkshop,
            AddSavedCarSpots,
            AddRouteWork,
            AddPeople,
            AddCityDetail,
            AddDashboard,
            InGameScreens.AddChat,
        ];

    public static int BuildIndexOf(TypeLocation location) => LocationOrder.BuildIndexOf(location);

    public static bool IsSinglePlayer(TypeLocation location) => LocationOrder.IsSinglePlayer(location);

    private static IEnumerable<float> Build(TypeLocation location)
    {
        foreach (var progress in TownModel.Prepare(TownLayout.Of(location)))
            yield return progress * TownShareOfLoading;

        var (town, steps) = (new Town(location), Steps);
        for (var i = 0; i < steps.Length; i++)
        {
            yield return Scalar.Lerp(TownShareOfLoading, 1, (float)i / steps.Length);
            steps[i](town);
        }
    }

    private static void AddLight(Town town)
    {
        SceneLook.Build(town.Root, [town.Camera], town.Model.DayLight, town.Model.NightLight);
        town.Camera.Node.Add<DetailControlCity>();
    }

    private static void AddSound(Town town)
    {
        town.Camera.Node.Add<AudioListener>();
        SceneAudio.AddPlayers(town.Root, isMenu: false);
    }
}

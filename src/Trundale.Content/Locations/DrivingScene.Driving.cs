/*
 * Builds the hub under the town's root, where AddPlayer then finds it.
 */
namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    private static void AddHub(Town town) => Hub.Build(town.Root);
}

/*
 * Follows a single-player start from the menu to the loaded town while the network is still
 * connected. The menu has to reach offline mode first, and only then may the room and the scene
 * follow.
 */
namespace Trundale.Tests;

public sealed class NMenuDriveTests
{
    private static readonly GameContent Towns = new(
        [new SceneDefinition(0, "menu", () => [1f]), new SceneDefinition(2, "TovrinCity", () => [1f])],
        new ResourceCatalog()
    );

    [Fact]
    public void AStartWhileStillOnlineWaitsForOfflineModeAndThenLoads()
    {
        using var game = new TestHost(Towns);
        game.RunUntil(() => Scene.BuildIndex == 0, withinSeconds: 1);
        // With the steering choice already stored, selecting a town goes on without asking.
        Prefs.SetInt(NMenu.FirstControlChoiceKey, 1);
        var menu = new Node("Menu").Add<NMenu>();
        game.RunFrames();
        Net.Connect();
        Assert.False(Net.OfflineMode);

        menu.OpenChooseLocationWindowSingleplayerButton_Click();
        menu.SelectLocation_Click();
        // The first location has build index 2, which is why Towns defines that scene.
        game.RunUntil(() => Scene.BuildIndex == 2, withinSeconds: 5);
        Assert.Equal(("TovrinCity single", true), (Net.Room?.Name, Net.OfflineMode));
    }
}

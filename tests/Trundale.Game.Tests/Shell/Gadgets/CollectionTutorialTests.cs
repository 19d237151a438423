/*
 * Places a car at a chosen distance from the tutorial trigger, runs a few frames, and checks the
 * popup, the saved flag and the trigger together, then repeats this after a restart to see that
 * the flag was kept.
 */
using Trundale.Content;

namespace Trundale.Tests;

public sealed class CollectionTutorialTests
{
    [Theory]
    [InlineData(51, false)]
    [InlineData(49, true)]
    public void ThePopupOpensOnceWithinFiftyMetresAndIsRemembered(float metres, bool opens)
    {
        using var game = new TestHost(new GameContent([], TrundaleContent.Game.Resources));
        SaveManager.Load();
        // The factors 0.6 and 0.8 make the distance equal to metres: 51 gives (30.6, 0, 40.8),
        // which is 51 from the trigger at the origin.
        var (popup, trigger) = Scene(new Vector3(metres * 0.6f, 0, metres * 0.8f));
        game.RunFrames(3);
        Assert.Equal(
            (opens, opens, !opens),
            (popup.IsActiveSelf, SaveManager.data.collectionTutorial, trigger.Enabled)
        );

        game.Restart();
        SaveManager.Load();
        Assert.Equal(opens, SaveManager.data.collectionTutorial);
        (popup, trigger) = Scene(Vector3.Zero);
        game.RunFrames(3);
        // Seen once, never again; not yet seen, it opens now that the car stands on it.
        Assert.Equal((!opens, false), (popup.IsActiveSelf, trigger.Enabled));
    }

    private static (Node Popup, CheckDistanceForTutorial Trigger) Scene(Vector3 car)
    {
        var root = new Node("Scene");
        var hub = Hub.Build(root);
        hub.player = root.AddChild("Bus", car);
        var popup = root.AddChild("Collections");
        // Hidden at first, so an active popup later can only be the trigger's doing.
        popup.SetActive(false);
        root.AddChild("Menu").Add(new NGameMenu { PopupWindowCollectionTutorial = popup });
        var trigger = root.AddChild("Collection tutorial").Add<CheckDistanceForTutorial>();
        return (popup, trigger);
    }
}

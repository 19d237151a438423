using Trundale.Content.Locations;

namespace Trundale.Tests;

public sealed class CollectionTutorialScenarioTests
{
    // The drive heads for a point this far short of the first item, well inside the hint's reach.
    private const float ShortOfItemMetres = 35;

    [Fact]
    public void CollectionsAreExplainedOnceWhenTheBusFirstComesNearTheirFirstItem()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var popup = NGameMenu.Instance!.PopupWindowCollectionTutorial!;
        Assert.False(popup.IsActiveSelf);
        var place = TownLayout.Of(TypeLocation.TovrinCity).PlacesOf(PlaceKind.Collection).First();
        var near = place.Way.PoseAt(place.Along - ShortOfItemMetres, place.Way.Profile.LaneCentre(0));
        var navigation = PlayerNavigationControl.Instance!;
        (navigation.call_target, navigation.navigateActive) = (
            new Node("Near the item") { Position = near.Position },
            true
        );

        // The hint leaves the controls to the driver, so the drive goes on to its end.
        play.Do("drive 150");
        var bus = MobileController.Current.player!;
        Assert.True(popup.IsActiveSelf, $"No hint at {Vector3.Distance(bus.Position, place.OnRoad.Position)} m.");
        Assert.InRange(
            Vector3.Distance(bus.Position, place.OnRoad.Position),
            0,
            CheckDistanceForTutorial.TriggerMetres
        );
        Assert.True(SaveManager.data.collectionTutorial);
        play.Do("click ClosePopupCollectionTutorial_Click");

        play.Relaunch();
        play.EnterTown();
        play.Do("wait 1");
        Assert.True(SaveManager.data.collectionTutorial);
        // Its trigger stands in the town again, but asleep.
        Assert.False(Assert.Single(Scene.FindAll<CheckDistanceForTutorial>()).Enabled);
    }
}

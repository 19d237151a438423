/*
 * Plays the pause map through in one run: its button enlarges it, the arrow must keep its place at
 * the larger scale, and first the cross and then Escape take the map away. The scripts share one
 * playthrough, so each starts from the window that the one before it left open.
 */
namespace Trundale.Tests;

public sealed class BigMapTests
{
    [Fact]
    public void TheSmallMapsButtonOpensTheEnlargedMapWithTheCarOnItAndItsCrossOrEscapeClosesIt()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do(
            """
            key W down
            wait 3
            key W up
            click OpenPauseWindowButton_Click
            until NGameMenu.MenuState == "Pause" 1
            click OnButMap_Press
            until MapController.active == true 0.1
            wait 0.2
            """
        );
        var map = MapController.Instance!;
        Assert.True(map.sprBigMap!.IsActiveInHierarchy, "The enlarged map is not shown.");
        var arrow = map.bigMapArrow!;
        Assert.True(arrow.IsActiveInHierarchy, "The enlarged map has no arrow.");
        Assert.True(map.bigMapScale > 1.4f, $"The enlarged map is only {map.bigMapScale} times the small one.");
        var onSmall = map.ArrowOnMap;
        // An arrow at the middle would pass both checks below at any scale, so it has to be off
        // the middle first. At a scale of 1.5, an arrow at (40, -20) on the small map must sit at
        // (60, -30) on the large one.
        Assert.True(onSmall.Length() > 1, "The arrow sits at the map's middle.");
        Assert.Equal(onSmall.X * map.bigMapScale, arrow.LocalPosition.X, 0.01f);
        Assert.Equal(onSmall.Y * map.bigMapScale, arrow.LocalPosition.Y, 0.01f);

        // The small map's button lies under the enlarged one, so the click finds the cross.
        play.Do(
            """
            click OnButMap_Press
            until MapController.active == false 0.1
            until NGameMenu.MenuState == "Pause" 0.1
            click OnButMap_Press
            until MapController.active == true 0.1
            """
        );
        // Escape takes the enlarged map away first, and the pause window with the next press.
        play.Do(
            """
            key Escape
            until MapController.active == false 0.1
            until NGameMenu.MenuState == "Pause" 0.1
            key Escape
            until NGameMenu.MenuState == "Normal" 1
            """
        );
        Assert.False(map.sprBigMap.IsActiveInHierarchy);
    }
}

using Trundale.Pilot;

namespace Trundale.Tests;

/// <summary>A player who presses whatever is in reach on the main menu, its windows and its popups.</summary>
public sealed class RandomMenuClicksTests
{
    private const int Clicks = 1500;

    // These leave the menu: for a drive, or for good.
    private static readonly string[] Leaving = ["QuitButton_Click", "SelectLocation_Click"];

    [Theory]
    [InlineData(7)]
    [InlineData(1907)]
    public void ThousandsOfClicksLogNoErrorAndAlwaysLeaveSomethingToPress(int seed)
    {
        using var play = new Playthrough();
        play.Optionally("until NPreloadMenu.MenuState == \"Login\" 1");
        play.Optionally("click AcceptPrivacyPolicyButton_Click");
        play.Optionally("click YesButton_Click");
        play.Ask("until NMenu.State == \"Normal\" 60");
        var game = play.Pilot.Game;
        var random = new Random(seed);
        var visited = new HashSet<NMenuState>();
        for (var i = 0; i < Clicks; i++)
        {
            var inReach = InReach(game);
            Assert.True(inReach.Count > 0, $"Nothing to press after {i} clicks on {NMenu.Instance?.State}.");
            var centre = inReach[random.Next(inReach.Count)].ScreenCentre;
            game.Send(new InputEvent.PointerDown(centre));
            game.Send(new InputEvent.PointerUp(centre));
            Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors.Take(3)));
            Assert.Equal(1, Scene.BuildIndex);
            visited.Add(NMenu.Instance!.State);
        }
        // The presses reached the menu's screens and its rewards, not only one corner of it.
        Assert.Superset(
            new HashSet<NMenuState>
            {
                NMenuState.Normal,
                NMenuState.Settings,
                NMenuState.Social,
                NMenuState.ChooseLocation,
            },
            visited
        );
        Assert.True(
            SaveManager.data.isSubscribedVkontakte || SaveManager.data.isSubscribedDiscord,
            string.Join(",", visited)
        );
    }

    /// <summary>The buttons a player could press now, but those that leave the scene.</summary>
    internal static List<Button> InReach(PilotedGame game, string[]? leaving = null) =>
        [
            .. game
                .Host.Widgets.Shown.OfType<Button>()
                .Where(button => button.IsActiveAndEnabled && button.Interactable)
                .Where(button => !button.Handlers.Exists(handler => (leaving ?? Leaving).Contains(handler.Name)))
                .Where(button =>
                    game.Host.Widgets.At(button.ScreenCentre) is { } hit && hit.Node.IsWithin(button.Node)
                ),
        ];
}

using Trundale.Pilot;

namespace Trundale.Tests;

/// <summary>A player who presses whatever he sees in the menu, money or none, in any order.</summary>
public sealed class GarageRandomClickTests
{
    // These leave the menu for a drive or end the game, which is not what is tried here.
    private static readonly HashSet<string> Leaving =
    [
        "SelectLocation_Click",
        "QuitButton_Click",
        "AccelerometerButton_Click",
        "ArrowsButton_Click",
        "RudderButton_Click",
    ];

    [Theory]
    [InlineData(1, 2500)]
    [InlineData(7, 2500)]
    public void ThousandsOfRandomPressesLogNoErrorAndAlwaysLeaveAWayBack(int seed, int presses)
    {
        using var play = new Playthrough();
        play.Optionally("click AcceptPrivacyPolicyButton_Click");
        play.Optionally("click YesButton_Click");
        play.Ask("until NMenu.State == \"Normal\" 60");
        var game = play.Pilot.Game;
        var random = new Random(seed);
        var pressed = new HashSet<string>();
        for (var i = 0; i < presses; i++)
        {
            // Now and then the player is rich, so that purchases go through as well as fail.
            if (i % 100 == 0)
                play.Ask($"set SaveManager.data.money {(i / 100 % 2 == 0 ? 0 : 2000000)}");
            var buttons = Pressable(game);
            Assert.NotEmpty(buttons);
            var button = buttons[random.Next(buttons.Count)];
            pressed.UnionWith(button.Handlers.Select(handler => handler.Name));
            var centre = button.ScreenCentre;
            game.Send(new InputEvent.PointerDown(centre));
            game.Send(new InputEvent.PointerUp(centre));
            for (var frame = 0; frame < 1 + random.Next(4); frame++)
                game.RunFrame();
            Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors.Take(3)));
        }

        // The garage's pages were all reached.
        string[] garagePages =
        [
            "Button_Buy_Click",
            "BuyEngine_Click",
            "AcceptPaint_Click",
            "Accept_Click",
            "B_Accept_Click",
            "BuyButton_Click",
        ];
        Assert.Empty(garagePages.Except(pressed));

        // Escape closes whatever is open, one screen at a time, until the main page is back.
        for (var i = 0; i < 10 && play.Get<string>("NMenu.State") != "Normal"; i++)
        {
            play.Optionally("click CloseAdCard_Click");
            play.Ask("key Escape");
            play.Ask("wait 0.2");
        }
        Assert.Equal("Normal", play.Get<string>("NMenu.State"));
        Assert.InRange(play.Get<int>("SaveManager.data.selectedCarIndex"), 0, 13);
    }

    private static List<Button> Pressable(PilotedGame game) =>
        [
            .. game
                .Host.Widgets.Shown.OfType<Button>()
                .Where(button =>
                    button.IsActiveAndEnabled
                    && !button.Handlers.Exists(handler => Leaving.Contains(handler.Name))
                    && game.Host.Widgets.At(button.ScreenCentre) is { } hit
                    && (hit.Node.IsWithin(button.Node) || button.Node.IsWithin(hit.Node))
                ),
        ];
}

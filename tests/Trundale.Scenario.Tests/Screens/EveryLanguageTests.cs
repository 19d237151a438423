using Trundale.Pilot;

namespace Trundale.Tests;

/// <summary>
/// A player who presses about every screen in every language and in every window shape: no text is cut off, none
/// shows a character that no font has, and none stands in for a missing text.
/// </summary>
public sealed class EveryLanguageTests
{
    private const int ClicksPerShape = 60;
    private const string MissingText = "String not found";

    // From the smallest window the game opens to a large screen, at 16:9, 4:3 and 21:9.
    private static readonly (int Width, int Height)[] Shapes = [(960, 540), (1024, 768), (2560, 1080), (3840, 2160)];

    [Fact]
    public void TheMenuReadsWellInEveryLanguageAndShape()
    {
        using var play = new Playthrough();
        play.ReachMenu();
        var problems = PressAround(play, seed: 11);
        Assert.True(problems.Count == 0, string.Join('\n', problems.Take(40)));
    }

    [Fact]
    public void TheDriveReadsWellInEveryLanguageAndShape()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do(
            """
            click ButtonStartWork_Click
            click SelectPath 0
            """
        );
        var problems = PressAround(
            play,
            seed: 12,
            leaving: ["OnMenuButton_Click", "OnRestartButton_Click", "QuitButton_Click"]
        );
        Assert.Equal(2, Scene.BuildIndex);
        Assert.True(problems.Count == 0, string.Join('\n', problems.Take(40)));
    }

    private static List<string> PressAround(Playthrough play, int seed, string[]? leaving = null)
    {
        var game = play.Pilot.Game;
        var random = new Random(seed);
        var scene = Scene.BuildIndex;
        var problems = new SortedSet<string>();
        var seen = new HashSet<string>();
        TextCheck.IsOn = true;
        for (var language = 0; language < 10; language++)
        {
            UserSettings.SetLanguage(language);
            foreach (var shape in Shapes)
            {
                Screen.Size = shape;
                for (var i = 0; i < ClicksPerShape; i++)
                {
                    var inReach = RandomMenuClicksTests.InReach(game, leaving);
                    if (inReach.Count == 0)
                        break;
                    var centre = inReach[random.Next(inReach.Count)].ScreenCentre;
                    game.Send(new InputEvent.PointerDown(centre));
                    game.Send(new InputEvent.PointerUp(centre));
                    game.Host.Widgets.Paint();
                    Assert.Equal(scene, Scene.BuildIndex);
                }
                var name = UserSettings.CurrentSystemLanguage;
                seen.UnionWith(TextCheck.Shown.Select(text => text.Text));
                problems.UnionWith(TextCheck.Cut.Select(text => $"{name} {shape}: cut {text}"));
                problems.UnionWith(TextCheck.MissingGlyphs.Select(text => $"{name} {shape}: no font for {text}"));
                problems.UnionWith(
                    TextCheck
                        .Shown.Where(text => text.Text.Contains(MissingText))
                        .Select(text => $"{name}: missing text at {text.Where}")
                );
                TextCheck.Clear();
            }
        }
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors.Take(3)));
        // The presses reached many screens in each language, not one corner of the game.
        Assert.True(seen.Count > 1000, $"Only {seen.Count} texts were shown.");
        return [.. problems];
    }
}

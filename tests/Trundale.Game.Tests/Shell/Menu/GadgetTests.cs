/*
 * Checks two gadgets that show themselves once and remember it: a blinking badge and a named hint.
 * The badge's memory outlasts a restart of the host, while the hint's is shared by nodes of the
 * same name.
 */
namespace Trundale.Tests;

public sealed class GadgetTests
{
    [Fact]
    public void TheNewBadgeBlinksSevenTimesOnTheFirstVisitOnly()
    {
        using var game = new TestHost();
        var (parent, badge) = Badge();
        var shown = new List<bool>();
        for (var step = 0; step < 150; step++)
        {
            game.RunFrames();
            shown.Add(badge.texture.Alpha > 0);
        }
        // Counts changes between neighbouring frames: seven stretches of shown or hidden have six
        // changes between them. Afterwards the parent node is off, not just the sprite.
        var toggles = shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.Equal((6, false), (toggles, parent.IsActiveSelf));

        game.Restart();
        (parent, _) = Badge();
        game.RunFrames();
        Assert.False(parent.IsActiveSelf);
    }

    [Fact]
    public void AHintIsShownOnceUnderItsName()
    {
        using var game = new TestHost();
        var first = new Node("HintHorn").Add<Tutorial_PressButton>();
        var twin = new Node("HintHorn");
        game.RunFrames();
        // The twin gets its component only after the first hint has run, so the name is already
        // marked as seen.
        twin.Add<Tutorial_PressButton>();
        game.RunFrames();
        Assert.Equal((true, false), (first.Node.IsActiveSelf, twin.IsActiveSelf));
    }

    private static (Node Parent, MigTextur Badge) Badge()
    {
        var parent = new Node("Badge");
        var child = parent.AddChild("Blink");
        return (parent, child.Add(new MigTextur { texture = child.Add<Sprite>() }));
    }
}

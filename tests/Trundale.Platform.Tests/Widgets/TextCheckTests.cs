/*
 * Paints one label in a box of 120 by 24 and checks whether TextCheck lists it as cut, as lacking
 * glyphs, or as neither.
 */
namespace Trundale.Tests;

public sealed class TextCheckTests
{
    [Theory]
    [InlineData("Stop", 18, false, false)]
    [InlineData("A stop name far too long for a small box", 18, true, false)]
    [InlineData("\uE123", 18, false, true)] // a private-use character that no font draws
    [InlineData("Дверь 駅 정류장", 18, false, false)]
    public void ATextThatCannotFitOrHasNoFontIsNoted(string text, float fontSize, bool isCut, bool hasNoFont)
    {
        using var host = new TestHost();
        var canvas = new Node("Canvas").Add(new Canvas());
        var label = canvas.Node.AddChild("Name").Add(new Label { Text = text, FontSize = fontSize });
        label.Place = Place.TopLeft(10, 10, 120, 24);
        TextCheck.IsOn = true;
        host.RunFrames();
        // Painted by hand once the check is on, so that the label has been noted before Shown is
        // read.
        host.Host.Widgets.Paint();

        var shown = Assert.Single(TextCheck.Shown);
        Assert.Equal((text, "Canvas/Name"), (shown.Text, shown.Where));
        Assert.Equal((isCut, hasNoFont), (TextCheck.Cut.Contains(shown), TextCheck.MissingGlyphs.Contains(shown)));
    }
}

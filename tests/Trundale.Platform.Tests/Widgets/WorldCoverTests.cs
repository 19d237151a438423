/*
 * Checks when the widgets report that they hide the world. A wrong true would lose the world
 * behind a panel that lets it show, so each kind of gap in the cover has its own case.
 */
namespace Trundale.Tests;

public sealed class WorldCoverTests
{
    /// <summary>
    /// Each row but the first changes one property of a sprite that already fills the window, so a
    /// failing row names the property to look at.
    /// </summary>
    public static TheoryData<string, Action<Sprite>, bool> Panels =>
        new()
        {
            { "opaque, over the whole window", _ => { }, true },
            { "see-through", sprite => sprite.Color = Color.White.WithAlpha(0.9f), false },
            { "fading into see-through", sprite => sprite.FadeTo = Color.Clear, false },
            { "rounded", sprite => sprite.Radius = 12, false },
            { "filled part way", sprite => sprite.Fill = 0.5f, false },
            { "smaller than the window", sprite => sprite.Place = Place.TopLeft(0, 0, 200, 200), false },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void OnlyAnOpaquePanelOverTheWholeWindowHidesTheWorld(string panel, Action<Sprite> change, bool hides)
    {
        using var host = new TestHost();
        var canvas = new Node("Canvas").Add(new Canvas());
        var sprite = canvas.Node.AddChild("Backdrop").Add(new Sprite());
        sprite.Place = Place.Fill();
        change(sprite);
        host.RunFrames();

        Assert.True(host.Host.Widgets.HidesWorld == hides, panel);
    }

    [Fact]
    public void APageStillFadingInLetsTheWorldThrough()
    {
        using var host = new TestHost();
        var canvas = new Node("Canvas").Add(new Canvas());
        // The fade belongs to the page and not to the opaque backdrop beneath it, so a check of
        // the sprite alone would get this wrong.
        var page = canvas.Node.AddChild("Page").Add(new Widget { FadeInSeconds = 0.5f });
        page.Place = Place.Fill();
        page.Node.AddChild("Backdrop").Add(new Sprite()).Place = Place.Fill();
        host.RunFrames(1);
        Assert.False(host.Host.Widgets.HidesWorld);

        // Enough frames to finish the half-second fade that one frame had only begun.
        host.RunFrames(60);
        Assert.True(host.Host.Widgets.HidesWorld);

        page.Node.SetActive(false);
        host.RunFrames(1);
        Assert.False(host.Host.Widgets.HidesWorld);
    }
}

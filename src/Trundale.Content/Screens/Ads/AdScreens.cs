/*
 * Builds the advertisement card and fills in the fields of the AdCard that runs it. Build makes
 * the canvas, adds the component, lays out the card and wires its close and poster buttons to
 * AdCard's handlers. The card is left hidden, and the caller gets the AdCard back to drive it.
 */
namespace Trundale.Content.Screens;

/// <summary>The advertisement card, on a canvas of its own above every scene's screens.</summary>
public static class AdScreens
{
    private const int CanvasOrder = 100;
    private const float CardWidth = 620;

    public static AdCard Build(Node parent)
    {
        var canvas = Ui.Canvas("Advertisements", CanvasOrder);
        canvas.SetParent(parent);
        // The component sits on the canvas, outside the card node hidden below, so hiding the card
        // does not deactivate the component's own node.
        var ad = canvas.Add(new AdCard());
        var backdrop = new Sprite
        {
            Color = Theme.Night.WithAlpha(0.8f),
            TakesPointer = true,
            IsModal = true,
        };
        var root = canvas.Put("Card", backdrop, Place.Fill()).Node.Hidden();
        ad.card = root;
        var panel = root.Panel("Panel", Place.Centre(0, 0, CardWidth, 0));

        var header = panel.Row(Place.Item(0, 40), Theme.Gap);
        header.Icon(Icons.Video, 22, Theme.Muted);
        header.Text("Advertisement", Theme.TextSmall, Place.Grow()).Tinted(Theme.Muted);
        var count = header.Put(
            "Countdown",
            new Sprite { Color = Theme.Accent, Radius = Sprite.Round },
            Place.Item(40, 40)
        );
        ad.countdown = count.Node.Label("5", Theme.TextBody, Place.Fill()).Bold().Tinted(Theme.Ink).Centred();
        header.IconButton(Icons.Close, "Close", Place.Item(40, 40)).OnClick(ad.CloseAdCard_Click).WithKeys(Key.Escape);

        var poster = panel
            .BlankButton("Poster", Place.Item(0, AdPosters.Height - 20), Weight.Quiet)
            .OnClick(ad.PosterAdCard_Click);
        ad.picture = poster.Node.Picture(null, Place.Fill());
        ad.shopName = panel.Text("PosterBakery", Theme.TextTitle).Bold().Centred();
        ad.shopLine = panel.Paragraph("PosterBakeryLine").Centred();
        ad.progress = panel.Bar(Place.Item(0, 6));
        // Only the nodes of these two notes are handed over, and both are built visible, so AdCard
        // has to choose which one shows.
        ad.loseWarning = panel.Text("AdCloseLoses", Theme.TextSmall).Tinted(Theme.Muted).Centred().Node;
        ad.earnedNote = panel.Text("AdRewardEarned", Theme.TextBody).Bold().Tinted(Theme.Good).Centred().Node;
        return ad;
    }
}

/*
 * Builds the taxi's widgets and stores them in the TaxiController, whose methods handle the
 * clicks. Build adds the order button to the work panel when there is one, makes the order window,
 * and ties the menu's request to end work to the taxi. OrderWindow lays the offer cards and the
 * countdown in a single row, with Offer and Figure making each card. The order button, the notice
 * of a missing destination, the blocked faces and the countdown start hidden, ready for other code
 * to show.
 */
namespace Trundale.Content.Screens;

/// <summary>The taxi's screens: the order button beside the work buttons and the order window with its five offers.</summary>
public static class TaxiScreens
{
    private const float WindowWidth = 1040;
    private const float OfferHeight = 214;
    private const float CountdownSize = 96;
    private const float CountdownWidth = 320;

    public static void Build(NGameMenu menu, TaxiController controller)
    {
        // Without an end-work button, or with one that has no parent, no order button is made and
        // takeOrderButton keeps its earlier value. The window and the event below are set up all
        // the same.
        if (menu.G_EndWorkButton?.Parent is { } workPanel)
        {
            controller.takeOrderButton = workPanel
                .Button("TakeOrder", Weight.Primary, Icons.Pin, Place.Item(0, Theme.ControlHeight))
                .OnClick(controller.OnTakeTaxiOrderButton_Click)
                .Node.Hidden();
            // Under the end-work button, above the work's figures.
            menu.workInfoWindow?.MoveToLast();
        }
        OrderWindow(menu.Node, controller);
        // The controller is looked up when the event fires, not captured now, so the request goes
        // to the instance of that moment and does nothing if there is none. Each call of Build
        // subscribes once more, so a second call for the same menu would end work twice.
        menu.WorkEndRequested += () => TaxiController.Instance?.EndWorkFromPanel();
    }

    private static void OrderWindow(Node canvas, TaxiController controller)
    {
        var window = canvas.Window(
            "TaxiOrders",
            WindowWidth,
            close: controller.OnClosePanelSelectTaxiOrderButton_Click
        );
        controller.panelSelectOrders = window.Root;
        controller.labelPanelSelectOrders = window
            .Body.Paragraph("TaxiOrdersText", Theme.TextSmall)
            .Tinted(Theme.Muted)
            .Node;
        controller.labelInfo = window
            .Body.Paragraph("TaxiNoDestination", Theme.TextBody)
            .Tinted(Theme.Bad)
            .Node.Hidden();
        // While the offers change, the countdown stands alone in their row, in its middle.
        var offers = window.Body.Row(Place.Item(0, OfferHeight), Theme.GapSmall, Align.Centre);
        // A card's place in this array equals the index its button sends to SelectOffer_Click. The
        // cards are made here, before the countdown, which therefore follows them in the row.
        controller.panelsSelectOrderBehavior =
        [
            .. Enumerable.Range(0, TaxiController.PanelCount).Select(i => Offer(offers, controller, i)),
        ];
        Countdown(offers, controller);
    }

    private static PanelSelectOrderBehavior Offer(Node row, TaxiController controller, int index)
    {
        // Names count from one and indexes from zero: the card called "Offer 1" sends 0.
        var card = row.Card($"Offer {index + 1}", Place.Grow(), Flow.Column(Theme.GapSmall, Theme.Gap));
        var offer = card.Group("Offer", Place.Fill(), Flow.Column(Theme.GapSmall));
        var price = offer.Row(Place.Item(0, 40), Theme.GapSmall, Align.Centre);
        price.Icon(Icons.Money, 26, Theme.Good);
        var priceLabel = price.Label("0", Theme.TextTitle).Bold();
        var toPassenger = Figure(offer, Icons.Person, "ToPassenger");
        var trip = Figure(offer, Icons.Route, "TaxiTrip");
        offer.Spacer();
        offer
            .Button("TakeOrderOffer", Weight.Primary, Icons.Check, Place.Item(0, Theme.ControlHeight))
            .OnClick(controller.SelectOffer_Click, index);
        // The card has two faces that fill the same space, the offer and this notice. The
        // behaviour gets both, as objectToDisable and uiLabelBlockInfo, so it can swap them while
        // the card keeps its width in the row.
        var blocked = card.Group("Blocked", Place.Fill(), Flow.Column(Theme.GapSmall) with { Along = Align.Centre });
        blocked.Icon(Icons.Lock, 30, Theme.Muted);
        blocked.Paragraph("TaxiOfferTaken", Theme.TextSmall).Tinted(Theme.Muted).Centred();
        blocked.Hidden();
        // The behaviour sits on the card and not on either face, so hiding a face does not switch
        // off the component that has to bring it back.
        return card.Add(
            new PanelSelectOrderBehavior
            {
                labelOrderPrice = priceLabel,
                labelDistanceToPassenger = toPassenger,
                labelDistanceFromPassengerToFinish = trip,
                uiLabelBlockInfo = blocked,
                objectToDisable = offer,
            }
        );
    }

    /// <summary>
    /// Only the label of the number is returned. The caption and the unit are separate translated
    /// texts, so whoever sets the value writes a bare number, without "metres".
    /// </summary>
    private static Label Figure(Node offer, Icon icon, string key)
    {
        var head = offer.Row(Place.Item(0, 20), Theme.GapSmall);
        head.Icon(icon, 16, Theme.Accent);
        head.Text(key, Theme.TextSmall).Tinted(Theme.Muted);
        var figures = offer.Row(Place.Item(0, 26), 5);
        var value = figures.Label("0", Theme.TextBody).Bold();
        figures.Text("Metres", Theme.TextSmall).Tinted(Theme.Muted);
        return value;
    }

    // While the offers change the window shows a circle that fills, with a word of what it waits for.
    private static void Countdown(Node offers, TaxiController controller)
    {
        var holder = offers.Column(Place.Item(CountdownWidth, OfferHeight), Theme.GapSmall, Align.Centre);
        var (circle, fill) = holder.FillingCircle("Countdown", Place.Item(CountdownSize, CountdownSize));
        // The clock is centred in the circle: 34 across in 96 leaves 31 free on each side.
        circle.Node.Icon(Icons.Clock, 34, Theme.Text, Place.Centre(0, 0, 34, 34));
        holder.Text("TaxiNewOrders", Theme.TextSmall, Place.Item(CountdownWidth, 24)).Tinted(Theme.Muted).Centred();
        controller.panelOrdersUpdateBehaviour = holder.Add(
            new PanelOrdersUpdateBehaviour { spriteFillAmountCircle = fill }
        );
        // The component was added to this same node, so showing the holder brings back the circle,
        // its caption and the behaviour together.
        holder.SetActive(false);
    }
}

/*
 * Builds the bus garage's page and its rental popup, and gives the NMenu the nodes and labels it
 * needs to fill and switch them. GarageScreens makes one ChangingCar first, because the carousel,
 * engine and paint pages bind their clicks to it, then builds the pages in turn. The figures card
 * sits directly on the garage page, while the carousel, the engine page and the three editors
 * start hidden. Labels are created empty here. Clicks that browse or buy go to the ChangingCar,
 * and those that open or close a page go to the menu.
 */
namespace Trundale.Content.Screens;

// The bus garage over the depot: the carousel with the bus's figures, the engine page, the three editors, the
// upgrades window, and the rental offer.
public static partial class MenuScreens
{
    private const float FiguresWidth = 330;
    private const float ModifyWidth = 250;
    private const float BarWidth = 820;
    /// <summary>
    /// The two bottom bars add 16 to this, so they stand 80 high.
    /// </summary>
    private const float BarHeight = 64;
    /// <summary>
    /// Distance from the screen's edges, used by the editors' side panels too, so a change here
    /// moves those as well.
    /// </summary>
    private const float Margin = 40;

    static partial void GarageButtons(Node column, NMenu menu)
    {
        column.Button("Garage", Weight.Normal, Icons.Garage).OnClick(menu.OpenCarModeButton_Click);
        column.Button("Upgrades", Weight.Normal, Icons.Wrench).OnClick(menu.OpenEnhancementsButton_Click);
    }

    static partial void GarageScreens(Node canvas, NMenu menu)
    {
        var page = canvas.Page("Bus garage");
        menu.carModeObjects = page;
        Wordmark(page);
        // Has to exist before the pages below, which bind its methods to their buttons. It lives
        // on the garage page, not on any one of the groups.
        var garage = page.Add(new ChangingCar());
        // Dragging anywhere the panels leave free turns the turntable.
        page.Put("Turn", new TouchPad(), Place.Fill());
        // Added after the turning pad, as the panels must lie over it to keep the presses that
        // land on them.
        menu.carMode_CarValues = Figures(page, menu);
        menu.changeCarObjects = CarPage(page, menu, garage);
        menu.changeCarEngineObjects = EnginePage(page, menu, garage);
        menu.changeCarPaintingsObjects = PaintPage(page, menu, garage);
        menu.changeCarLicensePlate = PlatePage(page);
        menu.changeRouteNumberObjects = RoutePage(page);
        // This window and the rental popup hang on the canvas instead of the garage page, so
        // hiding the page does not hide them.
        menu.enhancementsObjects = UpgradesWindow(canvas, menu);
        RentWindow(canvas, menu);
    }

    /// <summary>
    /// Stays outside the groups of the carousel and the engine page, so it can remain in view while
    /// those two change places.
    /// </summary>
    private static Node Figures(Node page, NMenu menu)
    {
        var card = page.Card("Figures", Place.TopLeft(Margin, 150, FiguresWidth), null, Theme.Glass);
        menu.L_CarName = card.Label("", Theme.TextTitle).Bold();
        menu.L_CarKind = card.Label("", Theme.TextBody).Tinted(Theme.Accent);
        menu.L_EnginePower = Figure(card, Icons.Engine, "Power", "UnitKw");
        menu.L_Weight = Figure(card, Icons.Gauge, "Weight", "UnitKg");
        menu.L_NumberOfSeats = Figure(card, Icons.People, "Seats", null);
        menu.L_Fare = Figure(card, Icons.Money, "Fare", null);
        return card;
    }

    /// <summary>
    /// Returns only the value's label. The unit is a text of its own, so whoever fills the label
    /// writes a bare number: the power row reads name, value, UnitKw. A null unitKey, as for seats
    /// and fare, leaves the unit out.
    /// </summary>
    private static Label Figure(Node card, Icon icon, string key, string? unitKey)
    {
        var row = card.Row(Place.Item(0, 30), Theme.GapSmall);
        row.Icon(icon, 20, Theme.Muted);
        row.Text(key, Theme.TextBody, Place.Grow()).Tinted(Theme.Muted);
        var value = row.Label("", Theme.TextBody).Bold();
        if (unitKey is not null)
            row.Text(unitKey, Theme.TextSmall).Tinted(Theme.Muted);
        return value;
    }

    private static Node CarPage(Node page, NMenu menu, ChangingCar garage)
    {
        // Gathers the choice bar, the modify card and the back button under one node, so that the
        // menu can show or hide the carousel's controls in one go.
        var group = page.Group("Car page");
        var bar = group.Card("Choice", Place.Bottom(0, Margin, BarWidth, BarHeight + 16), Flow.Row(Theme.Gap, 8));
        bar.IconButton(Icons.Left, "PreviousBus").OnClick(garage.Button_Left_Click).WithKeys(Key.Left);
        // The menu gets both the label, to write the price, and the whole row, to hide the icon
        // along with it. The rental time below is handed over in the same way.
        var price = bar.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall, Align.Centre);
        price.Icon(Icons.Money, 26, Theme.Good);
        menu.PriceLabel = price.Label("", Theme.TextHeading).Bold();
        menu.G_PriceLabel = price;
        var rent = bar.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall, Align.Centre);
        rent.Icon(Icons.Clock, 24, Theme.Accent);
        rent.Text("RentTimeLeft", Theme.TextSmall).Tinted(Theme.Muted);
        menu.L_RentTime = rent.Label("", Theme.TextHeading).Bold();
        menu.G_Rent = rent;
        bar.Spacer();
        // Renting and buying go to the garage component, while Use goes to the menu. The menu
        // keeps the nodes of all three, since which of them applies depends on the bus in view.
        menu.TryButton = bar.Button("RentForVideo", Weight.Normal, Icons.Video).OnClick(garage.Button_Try_Click).Node;
        menu.BuyButton = bar.Button("Buy", Weight.Primary, Icons.Money, Place.Item(150, Theme.ControlHeight))
            .OnClick(garage.Button_Buy_Click)
            .Node;
        // As wide as its words, which are twice as long in French and German as in English.
        menu.UseButton = bar.Button("Use", Weight.Primary, Icons.Check)
            .OnClick(menu.UseCarButton_Click)
            .WithKeys(Key.Enter)
            .Node;
        // Left, Right, Enter and Escape are bound here and again on the engine page, so the two
        // groups are meant to take turns on the screen.
        bar.IconButton(Icons.Right, "NextBus").OnClick(garage.Button_Right_Click).WithKeys(Key.Right);

        var modify = group.Card("Modify", Place.Right(Margin, 0, ModifyWidth), null, Theme.Glass);
        modify.Button("Engine", Weight.Normal, Icons.Engine).OnClick(menu.OpenCarModeEngineButton_Click);
        modify.Button("Paint", Weight.Normal, Icons.Paint).OnClick(menu.OpenCarModePaintingButton_Click);
        modify.Button("Plate", Weight.Normal, Icons.Car).OnClick(menu.OpenCarLicensePlateNumberButton_Click);
        modify.Button("RouteSign", Weight.Normal, Icons.Route).OnClick(menu.OpenCarRouteNumberButton_Click);
        menu.G_CarModifyButtons = modify;

        BackButton(group).OnClick(menu.CloseCarModeButton_Click);
        return group.Hidden();
    }

    /// <summary>
    /// Repeats the carousel's layout, with its bar and side card in the same places, so that little
    /// moves when one page gives way to the other.
    /// </summary>
    private static Node EnginePage(Node page, NMenu menu, ChangingCar garage)
    {
        var group = page.Group("Engine page");
        var bar = group.Card("Levels", Place.Bottom(0, Margin, BarWidth, BarHeight + 16), Flow.Row(Theme.Gap, 8));
        bar.IconButton(Icons.Left, "PreviousLevel").OnClick(garage.SelectEngineLeft_Click).WithKeys(Key.Left);
        bar.Icon(Icons.Engine, 28, Theme.Accent);
        menu.L_EngineLevel = bar.Label("", Theme.TextHeading).Bold();
        bar.Spacer();
        var price = bar.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall, Align.Centre);
        price.Icon(Icons.Money, 26, Theme.Good);
        menu.PriceLabel_Engine = price.Label("", Theme.TextHeading).Bold();
        menu.G_PriceLabel_Engine = price;
        menu.BuyEngineButton = bar.Button("Buy", Weight.Primary, Icons.Money, Place.Item(150, Theme.ControlHeight))
            .OnClick(garage.BuyEngine_Click)
            .Node;
        // Bound to the same handler as the back button: it leaves the page, and nothing else is
        // passed on to say which level was in view.
        menu.UseEngineButton = bar.Button("Use", Weight.Primary, Icons.Check)
            .OnClick(menu.CloseCarModeEngineButton_Click)
            .WithKeys(Key.Enter)
            .Node;
        bar.IconButton(Icons.Right, "NextLevel").OnClick(garage.SelectEngineRight_Click).WithKeys(Key.Right);
        var note = group.Card("About", Place.Right(Margin, 0, ModifyWidth), null, Theme.Glass);
        note.Paragraph("EngineText", Theme.TextSmall).Tinted(Theme.Text);
        BackButton(group).OnClick(menu.CloseCarModeEngineButton_Click);
        return group.Hidden();
    }

    // A button at rest rather than a quiet one: it stands on the depot's floor, with no panel behind it.
    private static Button BackButton(Node group) =>
        group
            .Button("Back", Weight.Normal, Icons.Left, Place.BottomLeft(Margin, Margin + 8, 150, Theme.ControlHeight))
            .WithKeys(Key.Escape);

    private static void RentWindow(Node canvas, NMenu menu)
    {
        // The popup's own close and the Ok button further down share one handler.
        var window = canvas.Popup("RentTitle", "RentText", menu.CloseWindowRentCar_Click);
        menu.W_RentCar = window.Root;
        var offer = window.Body.Row();
        offer.Spacer();
        offer.Button("WatchVideo", Weight.Primary, Icons.Video).OnClick(menu.WindowRentCarWatch_Click);
        menu.G_RentOffer = offer;
        // Starts hidden and takes the offer's place once there is an outcome. The Ok button is
        // part of this column, so it comes into view together with the result.
        var result = window.Body.Column(gap: Theme.GapSmall).Hidden();
        menu.S_RentCarResult = result;
        menu.L_RentCarResultGood = result.Text("RentGranted").Tinted(Theme.Good).Node;
        menu.L_RentCarResultBad = result.Text("TryLater").Tinted(Theme.Bad).Node;
        var close = result.Row();
        close.Spacer();
        close.Button("Ok", Weight.Normal, Icons.Check).OnClick(menu.CloseWindowRentCar_Click);
    }
}

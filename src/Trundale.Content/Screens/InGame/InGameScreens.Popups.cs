/*
 * Builds the windows, cards and fading notes that come up during a drive, all hidden or shown
 * later through the fields of NGameMenu that they are stored in. Popups runs the builders one
 * after another on the menu's canvas. Most windows are made by Note, which adds a paragraph to a
 * Dialog, and Dialog takes Escape off the buttons it finds. Offers add a row of choices and a
 * hidden result column to such a window. Popups must run before Progress, which puts a button into
 * the offer row of the daily tasks popup.
 */
namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    /// <summary>
    /// Shared by both toasts and the collection hint, so that the cards stacked at the top of the
    /// screen have the same width.
    /// </summary>
    private const float ToastWidth = 460;

    // Under the two toasts, clear of the middle of the road.
    private const float CollectionHintTop = 200;

    private static void Popups(Node canvas, NGameMenu menu)
    {
        OfferPopups(canvas, menu);
        GasStation(canvas, menu);
        WorkCompleted(canvas, menu);
        Rental(canvas, menu);
        NotEnoughMoney(canvas, menu);
        DailyTaskPopups(canvas, menu);
        Toasts(canvas, menu);
        Tutorials(canvas, menu);
    }

    /// <summary>
    /// Both popups are put together in the same steps: a note, then its offer row and result
    /// column, then the buttons and result lines inside those. OfferButtons needs the two nodes
    /// from OfferParts, so the order of the assignments matters.
    /// </summary>
    private static void OfferPopups(Node canvas, NGameMenu menu)
    {
        var fuel = Note(canvas, "OutOfFuel", "OutOfFuelText", menu.ClosePopupWindowRewardNoFuel_Click);
        menu.popupWindowPlusFuel = fuel.Root;
        (menu.popupWindowPlusFuel_CenterSprite, menu.popupWindowPlusFuel_ResultWindow) = OfferParts(fuel.Body);
        (
            menu.popupWindowPlusFuel_B_Watch,
            menu.popupWindowPlusFuel_B_ForGold,
            menu.popupWindowPlusFuel_L_GoodResult,
            menu.popupWindowPlusFuel_L_BadResult
        ) = OfferButtons(menu.popupWindowPlusFuel_CenterSprite, menu.popupWindowPlusFuel_ResultWindow);

        var repair = Note(canvas, "Wrecked", "WreckedText", menu.ClosePopupWindowRewardInstantRepair_Click);
        menu.popupWindowInstantRepair = repair.Root;
        (menu.popupWindowInstantRepair_CenterSprite, menu.popupWindowInstantRepair_ResultWindow) = OfferParts(
            repair.Body
        );
        (
            menu.popupWindowInstantRepair_B_Watch,
            menu.popupWindowInstantRepair_B_ForGold,
            menu.popupWindowInstantRepair_L_GoodResult,
            menu.popupWindowInstantRepair_L_BadResult
        ) = OfferButtons(menu.popupWindowInstantRepair_CenterSprite, menu.popupWindowInstantRepair_ResultWindow);
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the offer row is added above the result
    /// column. Only the result starts hidden.
    /// </summary>
    private static (Node Offer, Node Result) OfferParts(Node body) =>
        (body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap), body.Column(Place.Item(), Theme.GapSmall).Hidden());

    // A video or two gold; the route work binds both. A bad result is a video closed early or too little gold.
    private static (Button Watch, Button ForGold, Label Good, Label Bad) OfferButtons(Node offer, Node result)
    {
        offer.Spacer();
        var watch = offer.Button("WatchVideo", Weight.Primary, Icons.Video);
        var forGold = offer.Button("ForTwoGold", Weight.Normal, Icons.Gold);
        // Neither line is hidden by itself, only the column around them. Once that is shown, the
        // code that handles the offer decides which of the two is to be seen.
        var good = result.Text("Done", Theme.TextBody).Tinted(Theme.Good);
        var bad = result.Text("OfferNotTaken", Theme.TextBody).Tinted(Theme.Bad);
        return (watch, forGold, good, bad);
    }

    private static void GasStation(Node canvas, NGameMenu menu)
    {
        var window = Dialog(canvas, "GasStation", 560, menu.ClosePopupWindowGasolineStation_Click);
        menu.popupWindowGasolineStation = window.Root;
        var body = window.Body;
        body.Paragraph("GasStationText");
        // The slider grows between the labels for its lower and upper limit. Both read 0 until the
        // menu writes the limits for the tank.
        var range = body.Row(Place.Item(0, 32), Theme.Gap);
        menu.popupWindowGasolineStation_L_MinFuelAmount = range.Label("0", Theme.TextSmall).Tinted(Theme.Muted);
        menu.popupWindowGasolineStation_FuelAmountSlider = range.Slider("Fuel", Place.Grow(1, 32));
        menu.popupWindowGasolineStation_L_MaxFuelAmount = range.Label("0", Theme.TextSmall).Tinted(Theme.Muted);
        var buy = body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        buy.Icon(Icons.Money, 24, Theme.Good);
        menu.popupWindowGasolineStation_L_TotalValue = buy.Label("0", Theme.TextHeading, Place.Grow()).Bold();
        // No click is attached in this method to the buy, video or gold button; they are handed
        // out through the menu's fields instead.
        menu.popupWindowGasolineStation_B_Buy = buy.Button("Buy", Weight.Primary, Icons.Fuel);
        // The offer's words take a line of their own: beside two buttons they shrank out of reading in most languages.
        body.Text("FullTankNow", Theme.TextSmall).Tinted(Theme.Muted);
        var full = body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        full.Spacer();
        menu.popupWindowGasolineStation_B_Watch = full.Button("WatchVideo", Weight.Normal, Icons.Video);
        menu.popupWindowGasolineStation_B_ForGold = full.Button("ForTwoGold", Weight.Normal, Icons.Gold);
    }

    private static void WorkCompleted(Node canvas, NGameMenu menu)
    {
        // Dialog gets no close action here, so leaving goes through the Ok button below, by click
        // or by Enter.
        var window = Dialog(canvas, "WorkCompleted", 480);
        menu.W_WorkCompleted = window.Root;
        menu.L_WorkName = window.Body.Label("", Theme.TextHeading).Bold().Centred();
        var reward = window.Body.Row(Place.Item(0, 44), Theme.GapSmall, Align.Centre);
        // Both icons come before both figures. With one currency's icon hidden and its label
        // empty, the row reads as one icon and one sum, so the icon and label of a currency have
        // to be changed together.
        menu.g_workSoftMoneyReward = reward.Icon(Icons.Money, 30, Theme.Good).Node;
        menu.g_workHardMoneyReward = reward.Icon(Icons.Gold, 30, Theme.Gold).Node;
        menu.L_WorkSoftMoneyReward = reward.Label("", Theme.TextTitle).Bold();
        menu.L_WorkHardMoneyReward = reward.Label("", Theme.TextTitle).Bold();
        window
            .Body.Button("Ok", Weight.Primary, Icons.Check)
            .OnClick(menu.WorkCompletedOkButton_Click)
            .WithKeys(Key.Enter);
    }

    private static void Rental(Node canvas, NGameMenu menu)
    {
        var rent = canvas.Card("Rent", Place.Top(0, Edge, 0, 40), Flow.Row(Theme.GapSmall, 10), Theme.Glass).Hidden();
        menu.G_RentWindow = rent;
        rent.Icon(Icons.Clock, 22, Theme.Accent);
        rent.Text("RentTimeLeft", Theme.TextSmall);
        menu.L_RentTime = rent.Label("", Theme.TextBody).Bold();
        // Closing this note calls the same handler as the pause window's ExitToMenu button, so a
        // change to that handler reaches both places.
        menu.W_CarRentalOff = Note(canvas, "RentOver", "RentOverText", menu.OnMenuButton_Click).Root;
    }

    private static void NotEnoughMoney(Node canvas, NGameMenu menu) =>
        menu.rewardWindowNotEnough = RewardPopups.NotEnoughMoney(canvas, inDrive: true);

    /// <summary>
    /// Uses OfferParts but not OfferButtons, since there is no gold choice here. The offer row
    /// stays empty until RefreshOffer adds the video button.
    /// </summary>
    private static void DailyTaskPopups(Node canvas, NGameMenu menu)
    {
        var update = Note(canvas, "NewTasks", "NewTasksText", menu.ClosePopupWindowUpdateDailyTasks_Click);
        menu.popupWindowUpdateDailyTasks = update.Root;
        (menu.popupWindowUpdateDailyTasks_CenterSprite, menu.popupWindowUpdateDailyTasks_ResultWindow) = OfferParts(
            update.Body
        );
        menu.popupWindowUpdateDailyTasks_L_GoodResult = menu
            .popupWindowUpdateDailyTasks_ResultWindow.Text("Done")
            .Tinted(Theme.Good);
        // The bad result has words of its own, "TryLater", where the fuel and repair offers say
        // "OfferNotTaken".
        menu.popupWindowUpdateDailyTasks_L_BadResult = menu
            .popupWindowUpdateDailyTasks_ResultWindow.Text("TryLater")
            .Tinted(Theme.Bad);
    }

    /// <summary>The two fading notes over the drive: found items, and messages to the player.</summary>
    private static void Toasts(Node canvas, NGameMenu menu)
    {
        // The tops are 96 and 148, which leaves this toast 52 units before the message below it
        // begins. The collection hint follows at 200, another 52 down, so a taller toast would
        // need all three moved.
        var collect = Toast(canvas, "Collected", 96, Icons.Star);
        menu.G_CollectItemCollected = collect.Node;
        menu.L_G_CollectItemInfo = collect.Text;
        var info = Toast(canvas, "Message", 148, Icons.Info);
        // The two toasts are handed over in different shapes: this one as the card's widget and
        // the label's node, the collected one as the card's node and the label itself.
        menu.popupMessageInfoPlayer = info.Node.Require<Widget>();
        menu.L_InfoPlayer = info.Text.Node;
    }

    /// <summary>
    /// Returns the card hidden and its label empty. The text wraps in the width that the icon
    /// leaves, so a long message adds lines rather than running off the card.
    /// </summary>
    private static (Node Node, Label Text) Toast(Node canvas, string name, float top, Icon icon)
    {
        var card = canvas
            .Card(name, Place.Top(0, top, ToastWidth, 0), Flow.Row(Theme.Gap, Theme.Gap), Theme.Glass)
            .Hidden();
        card.Icon(icon, 26, Theme.Accent);
        var text = card.Label("", Theme.TextBody, Place.Grow()).Wrapped();
        return (card, text);
    }

    private static void Tutorials(Node canvas, NGameMenu menu)
    {
        menu.PopupWindowTeleportDescription = Note(
            canvas,
            "Teleport",
            "TeleportText",
            menu.ClosePopupWindowTeleportDescription_Click
        ).Root;
        menu.PopupWindowCollectionTutorial = CollectionHint(canvas, menu);
        // The component is made before its window, because both the window's close button and the
        // button at its foot call its handler. Either way out therefore ends the tutorial alike.
        var tutorial = canvas.Add(new FirstDriveTutorial { Menu = menu });
        var keys = Dialog(canvas, "HowToDrive", 620, tutorial.ClosePopupWindowTutorial_Click);
        menu.popupWindowTutorial = keys.Root;
        DrivingKeys(keys.Body);
        keys.Body.Button("LetsGo", Weight.Primary, Icons.Play)
            .OnClick(tutorial.ClosePopupWindowTutorial_Click)
            .WithKeys(Key.Enter);
    }

    /// <summary>
    /// The word on collections comes while the bus is moving, so it is a card that leaves the controls to the driver
    /// rather than a window that takes them.
    /// </summary>
    private const float CollectionHintSeconds = 15;

    private static Node CollectionHint(Node canvas, NGameMenu menu)
    {
        var card = canvas
            .Card(
                "Collections",
                Place.Top(0, CollectionHintTop, ToastWidth, 0),
                Flow.Row(Theme.Gap, Theme.Gap),
                Theme.Glass
            )
            .Hidden();
        card.Icon(Icons.Star, 26, Theme.Gold);
        var texts = card.Column(Place.Grow(), 2);
        texts.Text("Collections", Theme.TextBody).Bold();
        texts.Paragraph("CollectionsText", Theme.TextSmall).Tinted(Theme.Text);
        card.IconButton(Icons.Close, "Close", Place.Item(32, 32)).OnClick(menu.ClosePopupCollectionTutorial_Click);
        // Given 15 seconds, the hint goes without the driver having to reach for the close button,
        // which remains as the quicker way.
        card.Add(new HidesAfter { seconds = CollectionHintSeconds });
        return card;
    }

    /// <summary>
    /// A window of the drive. Escape belongs to the menu, which opens or closes the pause window with it, so the close
    /// button takes no key of its own.
    /// </summary>
    private static Window Dialog(Node canvas, string titleKey, float width, Action? close = null)
    {
        var window = canvas.Window(titleKey, width, 0, close);
        // Only buttons that the window already has are changed. One that a caller adds to the body
        // afterwards keeps the keys it is given, as the Ok button does with Enter.
        WithoutEscape(window);
        return window;
    }

    private static void WithoutEscape(Window window)
    {
        // Hidden children are searched too, since a page that is not open yet may hold a button
        // with Escape. The other keys stay: Escape and Enter become Enter alone, and Escape alone
        // leaves an empty list.
        foreach (var button in window.Root.AllInChildren<Button>(includeHidden: true))
            button.Keys = [.. button.Keys.Where(key => key != Key.Escape)];
    }

    /// <summary>
    /// The paragraph goes in first, so whatever a caller adds to the body, such as an offer row,
    /// stands below the text.
    /// </summary>
    private static Window Note(Node canvas, string titleKey, string textKey, Action? close = null)
    {
        var window = Dialog(canvas, titleKey, 560, close);
        window.Body.Paragraph(textKey);
        return window;
    }

    /// <summary>A row for each key of the drive, with its caps.</summary>
    internal static void DrivingKeys(Node body)
    {
        // These rows only show keys and bind nothing. A cap written out here has to be changed by
        // hand when the control it describes gets another key.
        KeyRow(body, "KeyGas", Key.W, Key.Up);
        KeyRow(body, "KeyBrake", Key.S, Key.Down);
        KeyRow(body, "KeySteer", Key.A, Key.D, Key.Left, Key.Right);
        KeyRow(body, "KeyHandbrake", Key.Space);
        KeyRow(body, "KeyDoors", Key.E);
        KeyRow(body, "KeyHorn", Key.G);
        KeyRow(body, "KeyCamera", Key.C);
        // Taken from the constant that the ride buttons are bound with, so this cap follows a
        // change of that key.
        KeyRow(body, "KeyRide", RideKey);
        KeyRow(body, "KeyPause", Key.Escape);
    }

    /// <summary>
    /// Draws one cap for each key, in the order given: the steering row passes four and shows A, D,
    /// Left and Right after its name.
    /// </summary>
    private static void KeyRow(Node body, string key, params ReadOnlySpan<Key> keys)
    {
        var row = body.Row(Place.Item(0, 30), Theme.GapSmall);
        row.Text(key, Theme.TextBody, Place.Grow());
        foreach (var cap in keys)
            row.KeyCap(cap);
    }
}

/*
 * Builds the dream cars' pick and build screens, the hired drivers' window and the
 * not-enough-money popup as node trees under the menu's canvas. DreamCarButtons adds the entries
 * that open them, and DreamCarScreens builds the trees and stores their roots on the NMenu. Live
 * labels, bars and rows go to the components that work with them: DreamCarPickCaption for the pick
 * page, DreamCarController and its G_Detal rows for the build page. A car is known throughout by
 * its slot: slot 0 is paid for in money and slot 1 in gold, and the slot also picks its name, play
 * handler and controller fields.
 */
using Trundale.Content.Vehicles;

namespace Trundale.Content.Screens;

// The dream cars' screens over the build bay, and the hired drivers' window.
public static partial class MenuScreens
{
    /// <summary>
    /// ReadyShift is worked out from this as well: with the panel's 40 margin it gives -(430 + 40)
    /// / 2 = -235, so widening the panel moves the progress bar and the ready card further left.
    /// </summary>
    private const float BuildPanelWidth = 430;
    private const float PickWidth = 640;
    /// <summary>
    /// The action slot inside a row is 10 less than this, 34 high.
    /// </summary>
    private const float PartRowHeight = 44;
    private const float PartActionWidth = 150;
    /// <summary>
    /// Shared by the progress card and the ready card above it, which keeps their edges in line.
    /// </summary>
    private const float ReadyWidth = 440;

    // Centred in the room that the parts panel leaves on its left.
    private const float ReadyShift = -(BuildPanelWidth + 40) / 2;

    // Over the progress bar's card.
    private const float ReadyLift = 110;

    /// <summary>
    /// Order matters: a part's place here becomes the Detal_Index of its row, from 0 for the lights
    /// to 6 for the paint, for both cars. Moving an entry changes which index its text and icon
    /// stand for.
    /// </summary>
    private static readonly (string Key, Icon Icon)[] DreamParts =
    [
        ("DreamPartLights", Icons.Headlight),
        ("DreamPartPlates", Icons.News),
        ("DreamPartDoors", Icons.Doors),
        ("DreamPartGlass", Icons.Display),
        ("DreamPartWheels", Icons.Wheel),
        ("DreamPartSpoiler", Icons.Bolt),
        ("DreamPartPaint", Icons.Paint),
    ];

    static partial void DreamCarButtons(Node column, NMenu menu)
    {
        column.Button("DreamCar", Weight.Normal, Icons.Car).OnClick(menu.OpenDreamCarWindowButton_Click);
        column.Button("HiredDrivers", Weight.Normal, Icons.People).OnClick(menu.OpenHiringDriversWindowButton_Click);
    }

    /// <summary>
    /// The hired drivers' window and the money popup are built in any case; the dream cars' own
    /// screens depend on a controller being found.
    /// </summary>
    static partial void DreamCarScreens(Node canvas, NMenu menu)
    {
        HiringWindow.EnsureManager();
        menu.hiringDriversModeObjects = HiringWindow.Build(canvas, menu.CloseHiringDriversWindowButton_Click).Root;
        menu.popupTutorialhiringDrivers = Explanation(
            canvas,
            "HiredDrivers",
            "HiredDriversTutorial",
            menu.CloseTutorialHiringDrivers_Click
        );
        // The search starts at the canvas's parent, so it also reaches nodes beside the canvas,
        // and it takes in hidden ones, where a controller may well sit. With no parent or no
        // controller, the three dream car fields of the menu stay as they were.
        if (canvas.Parent?.GetInChildren<DreamCarController>(includeHidden: true) is { } controller)
        {
            menu.dreamCarPickWindow = PickWindow(canvas, menu, controller);
            menu.dreamCarModeObjects = BuildWindow(canvas, menu, controller);
            menu.popupTutorialDreamCar = Explanation(
                canvas,
                "DreamCar",
                "DreamCarTutorial",
                menu.CloseTutorialDreamCar_Click
            );
        }
        NotEnoughPopup(canvas, menu);
    }

    /// <summary>A one-time explanation; closing it, either way, goes on to the screen it explains.</summary>
    private static Node Explanation(Node canvas, string titleKey, string textKey, Action close)
    {
        // The same action serves the popup's own close and the Continue button, so both ways out
        // behave alike.
        var window = canvas.Popup(titleKey, textKey, close);
        var buttons = window.Body.Row();
        buttons.Spacer();
        buttons.Button("Continue", Weight.Primary, Icons.Check).OnClick(close).WithKeys(Key.Enter);
        return window.Root;
    }

    /// <summary>Under the car, so that the car stays in view: the arrows step between the two.</summary>
    private static Node PickWindow(Node canvas, NMenu menu, DreamCarController controller)
    {
        var page = canvas.Page("DreamCarPick");
        var card = page.Card("Pick", Place.Bottom(0, 24, PickWidth, 0), Flow.Column(Theme.Gap, Theme.Gap), Theme.Glass);
        card.Text("ChooseDreamCar", Theme.TextHeading).Bold().Centred();
        var row = card.Row(Place.Item(0, 84), Theme.Gap, Align.Centre);
        // Asked once and used on both sides of the text column, because a row lays out its
        // children in the order they are added: the left arrow has to come before the column and
        // the right arrow after it. With a single slot neither is made.
        var hasChoice = controller.BuildSlotCount > 1;
        if (hasChoice)
            row.IconButton(Icons.Left, "PreviousDreamCar")
                .OnClick(menu.DreamCarPick_ArrowLeft_Click)
                .WithKeys(Key.Left);
        var about = row.Column(Place.Grow(), Theme.GapSmall);
        // Sits on the page rather than the card, and is made before the labels it works with,
        // which are assigned just below. Names follow the order of Fleet.DreamCars, the same order
        // that BuildWindow indexes by slot.
        var caption = page.Add(
            new DreamCarPickCaption
            {
                Controller = controller,
                Menu = menu,
                Names = [.. Fleet.DreamCars.Select(car => car.Name)],
            }
        );
        var heading = about.Row(Place.Item(0, 32), Theme.GapSmall);
        caption.Name = heading.Label("", Theme.TextHeading, Place.Grow()).Bold();
        // Both currency icons are made, since this one page serves both cars and they are paid for
        // differently; the caption gets the nodes, not a choice made here.
        caption.SoftMoney = heading.Icon(Icons.Money, 22, Theme.Good).Node;
        caption.Gold = heading.Icon(Icons.Gold, 22, Theme.Gold).Node;
        caption.NextPrice = heading.Label("", Theme.TextHeading).Bold();
        caption.Bar = about.Bar(Place.Item(0, 10));
        caption.Parts = about.Label("", Theme.TextSmall).Tinted(Theme.Muted);
        if (hasChoice)
            row.IconButton(Icons.Right, "NextDreamCar").OnClick(menu.DreamCarPick_ArrowRight_Click).WithKeys(Key.Right);

        var buttons = card.Row(gap: Theme.Gap);
        buttons.Button("Back", Weight.Quiet, Icons.Left).OnClick(menu.DreamCarPick_Cancel_Click).WithKeys(Key.Escape);
        buttons.Spacer();
        buttons
            .Button("BuildThisCar", Weight.Primary, Icons.Wrench, Place.Item(220, Theme.ControlHeight))
            .OnClick(menu.DreamCarPick_Select_Click)
            .WithKeys(Key.Enter);
        return page;
    }

    /// <summary>
    /// The parts of the chosen car at the right, the bar under the car, and the car's play button over the bar once
    /// it is complete. Each car has its own panel and play card, so that only the chosen one's show.
    /// </summary>
    private static Node BuildWindow(Node canvas, NMenu menu, DreamCarController controller)
    {
        var page = canvas.Page("DreamCar");
        var progress = page.Card(
            "Progress",
            Place.Bottom(ReadyShift, 24, ReadyWidth, 0),
            Flow.Column(6, 12),
            Theme.Glass
        );
        progress.Text("DreamCarProgress", Theme.TextSmall).Tinted(Theme.Muted);
        // One bar for both cars. It hangs on the page outside the cars' groups, so switching
        // between the groups leaves it in place.
        controller.LeftPivotProgressBar = progress.Bar(Place.Item(0, 10));
        var names = Fleet.DreamCars.Select(car => car.Name).ToArray();
        // Indexed by slot, as names is, so BuildSlotCount may not exceed the two entries here nor
        // the number of dream cars in the fleet.
        Action[] plays = [controller.PlayDreamCar1Click, controller.PlayDreamCar2Click];
        for (var slot = 0; slot < controller.BuildSlotCount; slot++)
        {
            // Holds the parts panel and the ready card of one car, so that hiding this single node
            // hides both.
            var car = page.Group($"Car {slot}", Place.Fill());
            var panel = car.Card(
                "Build",
                Place.Right(40, 50, BuildPanelWidth, 0),
                Flow.Column(Theme.GapSmall, Theme.Gap),
                Theme.Glass
            );
            var rows = PartList(panel, names[slot], slot);
            panel
                .Button("Back", Weight.Quiet, Icons.Left, Place.Item(140, Theme.ControlHeight))
                .OnClick(menu.CloseDreamCarWindowButton_Click)
                .WithKeys(Key.Escape);
            // May be null when the controller has no such car; the ready card is then made without
            // its condition gauges.
            var model = (slot == 0 ? controller.DreamCar1 : controller.DreamCar2)?.Node;
            var ready = ReadyCard(car, names[slot], plays[slot], model);
            // Slot 0 fills the first set of the controller's fields and slot 1 the second. The
            // rows go over as an array in the order of DreamParts.
            if (slot == 0)
                (controller.buildUiDreamCar1, controller.G_Detals, controller.G_CompleteWindow) = (car, rows, ready);
            else
                (controller.buildUiDreamCar2, controller.G_Detals2, controller.G_CompleteWindow2) = (car, rows, ready);
        }
        return page;
    }

    /// <summary>
    /// Returns the rows' components so that element i carries Detal_Index i.
    /// </summary>
    private static G_Detal?[] PartList(Node ui, string name, int slot)
    {
        var heading = ui.Row(Place.Item(0, 34), Theme.GapSmall);
        heading.Icon(Icons.Car, 26, Theme.Accent);
        heading.Label(name, Theme.TextHeading, Place.Grow()).Bold();
        // Has to agree with the currency icon that PartRow puts on the buy button, which tests the
        // slot in the same way.
        ui.Paragraph(slot == 0 ? "DreamCarPaidInMoney" : "DreamCarPaidInGold", Theme.TextSmall);
        // Spreading into an array runs the lazy Select here and now, so the rows are added below
        // the paragraph, in order.
        return [.. DreamParts.Select((part, index) => PartRow(ui, part.Key, part.Icon, index, slot))];
    }

    /// <summary>The fuel and the condition that the car's last drive left it with, on the card of a finished car.</summary>
    private static void Condition(Node panel, Node? car)
    {
        // No car, or a car without this component, means no condition card at all rather than one
        // with empty gauges.
        if (car?.Get<InitialisationParametrs>() is not { } parts)
            return;
        var card = panel.Card("Condition", Place.Item(0, 0), Flow.Column(6, 10));
        // The bars are handed to the car's own component; their values are not set here.
        parts.barBenz = Gauge(card, Icons.Fuel, "FuelLevel", Theme.Accent);
        parts.barRemont = Gauge(card, Icons.Shield, "CarCondition", Theme.Good);
    }

    /// <summary>
    /// The fixed width of 110 for the text makes the bars of both gauges start at the same place.
    /// </summary>
    private static ProgressBar Gauge(Node card, Icon icon, string key, Color color)
    {
        var row = card.Row(Place.Item(0, 22), Theme.GapSmall);
        row.Icon(icon, 18, color);
        row.Text(key, Theme.TextSmall, Place.Item(110, 22)).Tinted(Theme.Muted);
        return row.Bar(Place.Grow(1, 8), color);
    }

    /// <summary>
    /// Lays three faces over one another in the same action slot: a buy button, a "fitted" mark and
    /// a "later" mark. The returned component holds the node of each, and the choice between them
    /// is not made here.
    /// </summary>
    private static G_Detal? PartRow(Node list, string key, Icon icon, int index, int slot)
    {
        var row = list.Card(key, Place.Item(0, PartRowHeight), Flow.Row(Theme.GapSmall, 8));
        row.Icon(icon, 22, Theme.Accent);
        row.Text(key, Theme.TextBody, Place.Grow()).Bold();
        var action = row.Group("Action", Place.Item(PartActionWidth, PartRowHeight - 10));
        // Made before the button, whose click is bound to its handler.
        var part = row.Add(new G_Detal { Detal_Index = index, DreamCarSlot = slot });

        var buy = action.BlankButton("BuyPart", Place.Fill(), Weight.Primary).OnClick(part.G_Detal_ButButton_Click);
        buy.Node.Icon(slot == 0 ? Icons.Money : Icons.Gold, 20, Theme.Ink);
        part.L_PriceDetal = buy.Node.Label("", Theme.TextBody).Bold().Tinted(Theme.Ink);
        part.G_Buy = buy.Node;

        var received = action.Row(Place.Fill(), 6, Align.End);
        received.Icon(Icons.Check, 20, Theme.Good);
        received.Text("PartFitted", Theme.TextSmall).Tinted(Theme.Good);
        part.G_L_Received = received;

        var later = action.Row(Place.Fill(), 6, Align.End);
        later.Icon(Icons.Lock, 18, Theme.Muted);
        later.Text("PartLater", Theme.TextSmall).Tinted(Theme.Muted);
        part.G_L_InProgress = later;
        return part;
    }

    /// <summary>
    /// Starts hidden, and the caller hands it to the controller as the car's complete window. Its
    /// page is the car's group, not the whole screen. ReadyLift puts it 110 up, above the progress
    /// card, which stands at 24.
    /// </summary>
    private static Node ReadyCard(Node page, string name, Action play, Node? model)
    {
        var card = page.Card(
                "Ready",
                Place.Bottom(ReadyShift, ReadyLift, ReadyWidth, 0),
                Flow.Column(Theme.GapSmall, Theme.Gap),
                Theme.Glass
            )
            .Hidden();
        card.Label(name, Theme.TextHeading).Bold().Centred();
        card.Paragraph("DreamCarReady").Centred();
        Condition(card, model);
        card.Button("DriveDreamCar", Weight.Primary, Icons.Play).OnClick(play);
        return card;
    }

    /// <summary>The main menu's own not-enough-money popup, unless another screen has made it already.</summary>
    private static void NotEnoughPopup(Node canvas, NMenu menu)
    {
        if (menu.rewardWindowNotEnough is not null)
            return;
        var window = canvas.Popup("NotEnoughMoney", "NotEnoughMoneyText", menu.ClosePopupWindowRewardNotEnough_Click);
        menu.rewardWindowNotEnough = window.Root;
        var offer = window.Body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        offer.Spacer();
        offer.Button("Ok", Weight.Primary, Icons.Check).OnClick(menu.ClosePopupWindowRewardNotEnough_Click);
        // The offer shows first and this column starts hidden; the component below receives both,
        // along with the good and the bad outcome's texts inside the column.
        var result = window.Body.Column(Place.Item(), Theme.GapSmall).Hidden();
        window.Root.Add(
            new PopupWindowNotEnoughUI
            {
                centerSprite = offer,
                resultWindow = result,
                labelGood = result.Text("Done").Tinted(Theme.Good).Node,
                labelBad = result.Text("TryLater").Tinted(Theme.Bad).Node,
            }
        );
    }
}

/*
 * Lays out the workshop once and wires it to the view, the workshop controller and the driving
 * HUD. Build makes a holder with a hidden screen inside, attaches TuningUI to the holder, then
 * lets Header, Footer, Cart, ExitWindow and Balances add their parts and store the nodes in the
 * view's fields. Clicks on the screen go to the view, while the buttons Offer puts on the HUD go
 * straight to the controller. With a menu present, the controller's Opened and Closed events also
 * hide and restore the HUD.
 */
namespace Trundale.Content.Screens;

/// <summary>
/// The workshop's screen over the car: the tabs and their products along the bottom, the order on the right, and
/// the way out at the top left. The car stays in view in the middle.
/// </summary>
public static partial class TuningScreen
{
    /// <summary>
    /// Footer and cart both stand this far from the screen's border, and the footer's width is
    /// worked out from it, so a change moves and resizes them together.
    /// </summary>
    private const float Edge = 20;
    private const float CartWidth = 330;
    private const float FooterHeight = 262;
    private const float TabHeight = 44;
    private const int CartLines = 6;

    /// <summary>
    /// The workshop's product lists must be complete before this is called, as the number of tiles
    /// is taken from them here. The menu may be null; the screen is then built in full, but without
    /// the HUD's buttons and without hiding any HUD.
    /// </summary>
    public static TuningUI Build(Node canvas, NGameMenu? menu, TuningController workshop)
    {
        // The view stays awake behind its hidden screen, so that the workshop finds it before it is first shown.
        var holder = canvas.Group("Tuning workshop");
        var screen = holder.Group("Screen").Hidden();
        var view = holder.Add(
            new TuningUI
            {
                screen = screen,
                activeButtonColor = Theme.Selected,
                inactiveButtonColor = Theme.Control,
            }
        );
        // Each of these calls writes its own fields of the view, so the view is complete only
        // after the last one.
        Header(screen, view);
        Footer(screen, view, workshop);
        Cart(screen, view);
        ExitWindow(screen, view);
        Balances(screen);
        if (menu is null)
            return view;
        // The HUD gives way to the workshop while it is open.
        workshop.Opened += () => menu.UserWidget?.SetActive(false);
        // UserWidget is looked up when the event fires, not when the handler is added, so it may
        // be set or replaced after Build. Each Build with a menu adds another pair of handlers,
        // which are not removed here.
        workshop.Closed += () => menu.UserWidget?.SetActive(true);
        Offer(menu, workshop);
        return view;
    }

    /// <summary>What the HUD offers while the car stands at a workshop; the workshop shows and hides it.</summary>
    private static void Offer(NGameMenu menu, TuningController workshop)
    {
        // Without the driving part of the HUD there is nowhere to put the buttons, so the three
        // menu fields are left as they were.
        if (menu.normalModeObjects is not { } drive)
            return;
        var offer = drive.Row(Place.Top(0, 84, 0, Theme.ControlHeight), Theme.GapSmall);
        menu.buttonTuning = offer
            .Button("OpenWorkshop", Weight.Primary, Icons.Wrench)
            .OnClick(workshop.OnButtonTuning_Click)
            .WithKeys(Key.Enter);
        menu.buttonRepair = offer
            .Button("RepairForPrice", Weight.Normal, Icons.Shield)
            .OnClick(workshop.OnRepairButton_Click);
        menu.buttonNitro = offer
            .Button("NitroKit", Weight.Normal, Icons.Bolt)
            .OnClick(workshop.InstallNitroOnCurrentCarButton_Click);
        // All three start hidden, because the car is not assumed to stand at a workshop when the
        // HUD is built.
        foreach (var button in new[] { menu.buttonTuning, menu.buttonRepair, menu.buttonNitro })
            button.Node.SetActive(false);
    }

    private static void Header(Node screen, TuningUI view)
    {
        var row = screen.Row(Place.TopLeft(Edge, Edge, 0, 52), Theme.Gap);
        // The arrow and Escape open the question whether to leave; they do not close the workshop
        // themselves.
        row.IconButton(Icons.Left, "Leave", Place.Item(52, 52), Theme.Glass)
            .OnClick(view.OpenTuningExitWindowButton_Click)
            .WithKeys(Key.Escape);
        var title = row.Card(
            "Title",
            Place.Item(0, 52),
            Flow.Row(Theme.GapSmall, 14) with
            {
                Along = Align.Centre,
            },
            Theme.Glass
        );
        title.Icon(Icons.Wrench, 26, Theme.Accent);
        title.Text("Workshop", Theme.TextHeading).Bold();

        var badge = screen
            .Card("Required level", Place.Top(0, Edge, 0, 48), Flow.Row(Theme.GapSmall, 14), Theme.Glass)
            .Hidden();
        // The whole badge is handed over, so hiding it removes lock, words and number together.
        // The number is blank until the view writes it.
        view.buttonRequiredLevel = badge;
        badge.Icon(Icons.Lock, 22, Theme.Bad);
        badge.Text("NeedsLevel", Theme.TextBody);
        view.labelReqiredLevelValue = badge.Label("", Theme.TextHeading).Bold().Tinted(Theme.Accent);
    }

    private static void Footer(Node screen, TuningUI view, TuningController workshop)
    {
        // The width leaves room for the cart on a canvas 1280 wide: 1280 - 330 - 3 * 20 = 890. The
        // three edges are the left border, the gap between footer and cart, and the right border.
        var footer = screen.Panel(
            "Footer",
            Place.BottomLeft(Edge, Edge, 1280 - CartWidth - 3 * Edge, FooterHeight),
            Flow.Column(Theme.GapSmall, Theme.Gap)
        );
        view.footer = footer;
        var tabs = footer.Row(Place.Item(0, TabHeight), Theme.GapSmall);
        // An out argument must be a variable, so the view's lock images have to stay fields;
        // turning them into properties would not compile. Tabs that pass out _ still get a lock
        // image, but it stays hidden because nothing keeps hold of it.
        view.buttonBodyColor = Tab(
            tabs,
            "TabPaint",
            Icons.Paint,
            view.OnButtonBodyColor_Click,
            out view.bodyColorBlockImage
        );
        view.buttonGlassColor = Tab(tabs, "TabGlass", Icons.Display, view.OnButtonGlassColor_Click, out _);
        view.buttonSpoiler = Tab(tabs, "TabSpoiler", Icons.Car, view.OnButtonSpoiler_Click, out view.spoilerBlockImage);
        view.buttonWheelDisk = Tab(
            tabs,
            "TabRims",
            Icons.Wheel,
            view.OnButtonWheelDisk_Click,
            out view.wheelDiskBlockImage
        );
        view.buttonWheelTyre = Tab(
            tabs,
            "TabTyres",
            Icons.Gauge,
            view.OnButtonWheelTyre_Click,
            out view.wheelTyreBlockImage
        );
        view.buttonSuspension = Tab(tabs, "TabSuspension", Icons.Engine, view.OnButtonSuspension_Click, out _);
        // The catalogue sells no vinyls yet, so their tab stays out of sight.
        view.buttonVinyl = Tab(tabs, "TabVinyl", Icons.Paint, view.OnButtonVinyl_Click, out _);
        // The button is still made and stored, so code that goes through the view's tabs finds it
        // there.
        view.buttonVinyl.Node.SetActive(false);

        var strip = footer.Group("Products", Place.Grow());
        view.spriteItemsOfCategoryTuning = strip
            .Put("Backdrop", new Sprite { Color = Theme.Well, Radius = Theme.Radius }, Place.Fill())
            .Node;
        Tiles(strip, view, workshop);
        Sliders(strip, view);
        view.tabChangeVinyl = strip.Group("Vinyls").Hidden();
    }

    /// <summary>
    /// The lock is laid over the tab's top right corner and starts hidden, so a tab looks open
    /// until the view shows its lock.
    /// </summary>
    private static Button Tab(Node row, string key, Icon icon, Action open, out Node? lockImage)
    {
        var button = row.Tab(key, icon).OnClick(open);
        lockImage = button.Node.Icon(Icons.Lock, 18, Theme.Muted, Place.TopRight(6, 4, 18, 18)).Node.Hidden();
        return button;
    }

    private static void ExitWindow(Node screen, TuningUI view)
    {
        // Closing the popup and pressing Stay call the same method, so dismissing the question
        // counts as staying. Only Leave calls CloseTuningWindowButton_Click.
        var window = screen.Popup("LeaveWorkshop", "LeaveWorkshopText", view.CloseTuningExitWindowButton_Click);
        view.windowTuningExit = window.Root;
        var buttons = window.Body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        buttons.Spacer();
        buttons.Button("Leave", Weight.Normal, Icons.Exit).OnClick(view.CloseTuningWindowButton_Click);
        buttons.Button("Stay", Weight.Primary, Icons.Wrench).OnClick(view.CloseTuningExitWindowButton_Click);
    }

    // The HUD's balances are hidden with it, so the workshop shows its own.
    private static void Balances(Node screen)
    {
        var row = screen.Row(Place.TopRight(Edge, Edge, 0, 40), Theme.GapSmall);
        var money = row.MoneyChip(Place.Item(0, 40));
        var gold = row.GoldChip(Place.Item(0, 40));
        // The two chips are handed to a BalanceWatch on the screen's own node, so the view has no
        // part in these figures.
        screen.Add(new BalanceWatch { money = money, gold = gold });
    }
}

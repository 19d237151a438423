/*
 * Builds the garage's paint, plate and route sign editors as hidden side panels, and the upgrades
 * window on the canvas. The paint panel works through the ChangingCar and the menu, while the
 * plate and route panels each carry an editor component of their own that takes the clicks and
 * holds the labels to update. Those two components are created first, so that buttons can bind to
 * them, and attached last, when their fields are filled. The upgrades window hands its controls to
 * the menu and its list of upgrades to an UpgradesController.
 */
namespace Trundale.Content.Screens;

// The garage's three editors, each in a panel at the side so that the bus stays in view, and the upgrades window.
public static partial class MenuScreens
{
    /// <summary>
    /// For the paint and route panels; the plate panel needs more room for its characters and sets
    /// 600 itself.
    /// </summary>
    private const float EditorWidth = 400;
    /// <summary>
    /// The width of one character's column. The arrow rows above and below must add up to the same:
    /// a button of 36 and a space of 4 make 40.
    /// </summary>
    private const float PlateCell = 40;
    private const float PlateHeight = 64;

    // The paint panel is the tallest editor; lowered this much, it clears the balances at the top.
    private const float PaintDrop = 40;

    private static Node PaintPage(Node page, NMenu menu, ChangingCar garage)
    {
        var panel = page.Panel("Paint", Place.Right(Margin, PaintDrop, EditorWidth)).Hidden();
        Heading(panel, "Paint", Icons.Paint);
        var swatchRow = panel.Row(Place.Item(0, 56), Theme.Gap, Align.Centre);
        var swatch = swatchRow.Put(
            "Swatch",
            new Sprite
            {
                Radius = Theme.Radius,
                BorderWidth = 1,
                BorderColor = Theme.Edge,
            },
            Place.Item(120, 48)
        );
        swatchRow.Paragraph("PaintText", Theme.TextSmall, Place.Grow());
        // Initialisers run in the order they are written, and each LabelledSlider call adds a
        // caption and a slider to the panel, so this order is also the order on the screen. The
        // picker itself joins the panel after its sliders.
        var picker = panel.Add(
            new ColorPicker
            {
                hue = LabelledSlider(panel, "Hue"),
                saturation = LabelledSlider(panel, "Saturation"),
                brightness = LabelledSlider(panel, "Brightness"),
                swatch = swatch,
            }
        );
        // Fires on each change of the picker, so the bus is repainted while a slider moves. The
        // event's argument is dropped, since the handler takes none.
        picker.Changed += _ => garage.SelectBodyColorButton_Click();
        menu.ColorPicker = picker;
        // Not part of the picker: window tint has its own slider and its own handler on the
        // garage.
        menu.TintedSlider = LabelledSlider(panel, "WindowTint");
        menu.TintedSlider.Changed += _ => garage.SelectGlassColorButton_Click();
        panel.Button("FactoryColours", Weight.Quiet, Icons.Restart).OnClick(garage.ResetPaint_Click);
        EditorButtons(panel, garage.AcceptPaint_Click, garage.CancelPaint_Click);
        return panel;
    }

    /// <summary>
    /// The key serves twice: as it stands for the caption, and with a suffix as the slider's name,
    /// so "Hue" gives "HueSlider".
    /// </summary>
    private static Slider LabelledSlider(Node panel, string key)
    {
        panel.Text(key, Theme.TextSmall).Tinted(Theme.Muted);
        return panel.Slider(key + "Slider");
    }

    private static Node PlatePage(Node page)
    {
        var panel = page.Panel("Plate", Place.Right(Margin, 0, 600)).Hidden();
        Heading(panel, "Plate", Icons.Car);
        var editor = new CarPlateNumberWidjet();
        // Maps a position on the plate to its number among the editable ones, counted from 1. If
        // the first editable position were 2, pairs[2] would be 1. A position listed twice would
        // make ToDictionary throw.
        var pairs = PlateFormat.Editable.Select((position, i) => (position, pair: i + 1)).ToDictionary();
        var ups = panel.Row(Place.Item(0, 36), 0, Align.Centre);
        // The rim and the field are nested sprites: the rim's padding of 5 leaves a border of its
        // colour around the field. The width is one cell for each position plus 16.
        var rim = panel.Put(
            "Rim",
            new Sprite { Radius = 8, Flow = Flow.Column() with { Padding = new(5, 5) } },
            Place.Item(PlateCell * PlateFormat.Length + 16, PlateHeight)
        );
        var field = rim.Node.Put(
            "Field",
            new Sprite { Radius = 5, Flow = Flow.Row(0) with { Along = Align.Centre } },
            Place.Grow()
        );
        var downs = panel.Row(Place.Item(0, 36), 0, Align.Centre);
        // Covers the whole plate, fixed characters included, so its indexes are plate positions
        // and not pair numbers.
        var labels = new Label?[PlateFormat.Length];
        for (var position = 0; position < PlateFormat.Length; position++)
        {
            labels[position] = field.Node.Label("", 34, Place.Item(PlateCell, PlateHeight - 12)).Bold().Centred();
            if (pairs.TryGetValue(position, out var pair))
            {
                // Both arrows pass the pair number, not the position, to the editor.
                ups.IconButton(Icons.Up, "NextCharacter", Place.Item(PlateCell - 4, 32))
                    .OnClick(editor.CharNext_Click, pair);
                downs
                    .IconButton(Icons.Down, "PreviousCharacter", Place.Item(PlateCell - 4, 32))
                    .OnClick(editor.CharPrevious_Click, pair);
            }
            else
            {
                // A fixed character has no arrows, but an empty group of a button's size keeps the
                // later arrows above and below their own characters.
                ups.Group("Gap", Place.Item(PlateCell - 4, 32));
                downs.Group("Gap", Place.Item(PlateCell - 4, 32));
            }
            ups.Group("Space", Place.Item(4, 32));
            downs.Group("Space", Place.Item(4, 32));
        }
        editor.charsCarPlate = labels;
        editor.texturePlate1 = rim;
        editor.texturePlate2 = field;
        var colours = panel.Row(gap: Theme.GapSmall);
        editor.spriteChangeColor1 = ColourButton(colours, "PlateRim", editor.ChangeColor_1_Click);
        editor.spriteChangeColor2 = ColourButton(colours, "PlateField", editor.ChangeColor_2_Click);
        editor.spriteChangeColor3 = ColourButton(colours, "PlateLetters", editor.ChangeColor_3_Click);
        EditorButtons(panel, editor.Accept_Click, editor.Cancel_Click);
        // Attached only now, when its labels, sprites and swatches are set, so it does not join
        // the tree half filled.
        panel.Add(editor);
        return panel;
    }

    /// <summary>
    /// Returns the swatch inside the button rather than the button, because the editor needs
    /// something to colour. No colour is set here.
    /// </summary>
    private static Sprite ColourButton(Node row, string key, Action click)
    {
        var button = row.BlankButton(key, Place.Grow(1, Theme.ControlHeight)).OnClick(click);
        var swatch = button.Node.Put(
            "Swatch",
            new Sprite
            {
                Radius = Sprite.Round,
                BorderWidth = 1,
                BorderColor = Theme.Muted,
            },
            Place.Item(22, 22)
        );
        button.Node.Text(key, Theme.TextSmall).Bold();
        return swatch;
    }

    private static Node RoutePage(Node page)
    {
        var panel = page.Panel("Route sign", Place.Right(Margin, 0, EditorWidth)).Hidden();
        Heading(panel, "RouteSign", Icons.Route);
        var editor = new ChangeRouteModeUI();
        panel.Text("RouteNumber", Theme.TextSmall).Tinted(Theme.Muted);
        var numbers = panel.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap, Align.Centre);
        var minus = numbers.IconButton(Icons.Down, "Fewer").OnClick(editor.B_NumberRouteMinus_Click);
        // Pressed reports both directions, true for down and false for up, and comes on top of the
        // click bound above. The cast gives the two method groups a common delegate type, and the
        // chosen one is called at once.
        minus.Pressed += down => (down ? (Action)editor.B_NumberRouteMinus_Press : editor.B_NumberRouteMinus_Release)();
        editor.L_NumberRoute_Value = numbers
            .Label("", Theme.TextTitle, Place.Item(90, Theme.ControlHeight))
            .Bold()
            .Centred();
        var plus = numbers.IconButton(Icons.Up, "More").OnClick(editor.B_NumberRoutePlus_Click);
        plus.Pressed += down => (down ? (Action)editor.B_NumberRoutePlus_Press : editor.B_NumberRoutePlus_Release)();
        (editor.G_B_NumberRouteMinus, editor.G_B_NumberRoutePlus) = (minus.Node, plus.Node);
        panel.Text("RouteName", Theme.TextSmall).Tinted(Theme.Muted);
        // The limit comes from the route display itself, so the field and the signs agree on how
        // long a name may be.
        editor.InputNameRoute = panel.Field("RouteName", RouteDisplayControl.MaxNameLength);

        // The preview is lettered as the signs on the buses are: amber on black, the number at the left.
        var sign = panel
            .Put(
                "Preview",
                new Sprite
                {
                    Color = Color.Hex(0x101215),
                    Radius = 6,
                    Flow = Flow.Row(Theme.GapSmall) with { Padding = new(10, 0) },
                },
                Place.Item(0, 52)
            )
            .Node;
        var amber = Color.Hex(0xffb833);
        editor.L_PreviewNumberRoute = sign.Label("", Theme.TextHeading, Place.Item(64, 44))
            .Bold()
            .Tinted(amber)
            .Centred();
        // Clips the name's label, so a name wider than the preview is cut at the window's edge and
        // does not run over the number or out of the sign.
        var window = sign.Put("Window", new Widget { Clips = true }, Place.Grow(1, 44)).Node;
        editor.L_PreviewNameRoute = window.Label("", Theme.TextHeading, Place.Left(0, 0, 0, 44)).Bold().Tinted(amber);
        EditorButtons(panel, editor.B_Accept_Click, editor.B_Cansel_Click);
        panel.Add(editor);
        return panel;
    }

    private static void Heading(Node panel, string key, Icon icon)
    {
        var row = panel.Row(Place.Item(0, 32), Theme.GapSmall);
        row.Icon(icon, 24, Theme.Accent);
        row.Text(key, Theme.TextHeading).Bold();
    }

    /// <summary>
    /// Shared by the three editors. Both buttons grow by the same share and so split the row
    /// evenly. Escape cancels, while Save has no key and must be pressed.
    /// </summary>
    private static void EditorButtons(Node panel, Action accept, Action cancel)
    {
        var row = panel.Row(gap: Theme.GapSmall);
        row.Button("Cancel", Weight.Quiet, Icons.Close, Place.Grow(1, Theme.ControlHeight))
            .OnClick(cancel)
            .WithKeys(Key.Escape);
        row.Button("Save", Weight.Primary, Icons.Check, Place.Grow(1, Theme.ControlHeight)).OnClick(accept);
    }

    private static Node UpgradesWindow(Node canvas, NMenu menu)
    {
        var window = canvas.Window("Upgrades", 620, 0, menu.CloseEnhancementsButton_Click);
        var view = window.Body.Row(Place.Item(0, 170), Theme.Gap, Align.Centre);
        // The arrows and the buy button are handed to the menu as buttons with no click bound
        // here, unlike those of the other screens.
        menu.UpgradeLeftButton = view.IconButton(Icons.Left, "PreviousUpgrade").WithKeys(Key.Left);
        var middle = view.Column(Place.Grow(), Theme.GapSmall, Align.Centre);
        menu.UpgradeIcon = middle.Icon(Icons.Wrench, 64, Theme.Accent);
        menu.UpgradeName = middle.Label("", Theme.TextHeading).Bold().Centred();
        menu.UpgradeDescription = middle.Label("", Theme.TextBody).Wrapped().Centred().Tinted(Theme.Muted);
        menu.UpgradeRightButton = view.IconButton(Icons.Right, "NextUpgrade").WithKeys(Key.Right);
        var buy = window.Body.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap, Align.Centre);
        menu.L_UpgradeIndex = buy.Label("", Theme.TextSmall).Tinted(Theme.Muted);
        buy.Spacer();
        var price = buy.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall, Align.Centre);
        price.Icon(Icons.Money, 24, Theme.Good);
        menu.PriceLabel_Upgrade = price.Label("", Theme.TextHeading).Bold();
        menu.G_PriceLabel_Upgrade = price;
        // The price, this button and the purchased mark share one row, and the menu holds each of
        // them separately so that they can be shown or hidden by themselves.
        menu.BuyUpgradeButton = buy.Button("Buy", Weight.Primary, Icons.Money, Place.Item(150, Theme.ControlHeight));
        var bought = buy.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall, Align.Centre);
        bought.Icon(Icons.Check, 24, Theme.Good);
        bought.Text("Purchased", Theme.TextBody).Bold().Tinted(Theme.Good);
        menu.PurchasedUpgradeButton = bought;
        // The three lists run in parallel: entry 0 is UpgradeSturdy with the shield and the first
        // price. Adding or moving an upgrade means changing the names, the icons and the table's
        // UpgradePrices together.
        window.Root.Add(
            new UpgradesController
            {
                upgradeNames = ["UpgradeSturdy", "UpgradeTank", "UpgradeEconomy", "UpgradeTicket"],
                upgradeTextures = [Icons.Shield, Icons.Fuel, Icons.Gauge, Icons.Money],
                upgradePrices = [.. Tables.GarageTable.Values.UpgradePrices],
            }
        );
        return window.Root;
    }
}

/*
 * Builds the display around the driving view: the pause button with money and level, the radar,
 * the car's panels on the left and the work panel beside the radar. Apart from the radar, the
 * parts that change during play are stored in the menu's fields or in a label control, and clicks
 * go to the menu's own methods. The car systems, cruise and work parts start hidden and appear
 * only when switched on through those fields. Radar instead returns its view without a camera or
 * navigation; Navigation fills in both, so Radar has to run first.
 */
using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    /// <summary>
    /// Neighbours are placed from it: the car's buttons begin below the radar and the work panel to
    /// its left, so a larger radar pushes both away.
    /// </summary>
    private const float RadarSize = 180;
    private const float ChipHeight = 40;
    private const float WorkPanelWidth = 240;

    private static void TopBar(Node drive, NGameMenu menu)
    {
        var row = drive.Row(Place.TopLeft(Edge, Edge, 0, RoundButton), Theme.GapSmall);
        var pause = row.IconButton(Icons.Pause, "Pause", Place.Item(RoundButton, RoundButton), Theme.Glass)
            .OnClick(menu.OpenPauseWindowButton_Click);
        // Replaces the button's tooltip to add the key's name. Escape is only named here, not
        // bound with WithKeys, because the menu itself answers it.
        pause.Tooltip = () => $"{Localizator.Text("Pause")}  [{KeyNames.Of(Key.Escape)}]";
        // Initialisers run in written order, so the chips join the row as money, gold, level;
        // reordering these lines reorders the bar.
        var labels = drive.Add(
            new MoneyLabelControl
            {
                labMoney = row.MoneyChip(Place.Item(0, ChipHeight)),
                labGold = row.GoldChip(Place.Item(0, ChipHeight)),
                labLevel = row.Chip(Icons.Star, Theme.Accent, Place.Item(0, ChipHeight)),
            }
        );
        // Chip returns the label inside, while the tooltip belongs to the chip's background, one
        // node up. This relies on the label sitting directly in a node that has a sprite.
        labels.labLevel!.Node.Parent!.Get<Sprite>()!.Tooltip = () => Localizator.Text("Level");
    }

    /// <summary>
    /// The layers are added from the bottom up: map, flags, player, target. Later children lie over
    /// earlier ones, so the order keeps both icons above the map.
    /// </summary>
    private static RadarView Radar(Node aids, Town town)
    {
        var frame = aids.Put(
            "Radar",
            new Sprite
            {
                Color = Theme.Glass,
                Radius = Sprite.Round,
                BorderWidth = 2,
                BorderColor = Theme.Edge,
                Shadow = 18,
            },
            Place.TopRight(Edge, Edge, RadarSize, RadarSize)
        );
        var map = frame.Node.Put(
            "Map",
            new Sprite { Picture = town.Model.Map.Picture, Radius = Sprite.Round },
            Place.Fill(5)
        );
        // Has the same inset as the map, so both cover the same square of 180 - 2 * 5 = 170 and a
        // position means the same spot in each.
        var flags = frame.Node.Group("Flags", Place.Fill(5));
        var player = frame.Node.Icon(Icons.Play, 22, Theme.Accent, Place.Centre(0, 0, 22, 22));
        // The play triangle points right as drawn, and a quarter turn makes it point up. The view
        // is not given this icon, which stays in the centre.
        player.Node.LocalEulerAngles = new Vector3(0, 0, 90);
        var target = frame.Node.Icon(Icons.Pin, 26, Theme.Bad, Place.Centre(0, 0, 26, 26));
        return frame.Node.Add(
            new RadarView
            {
                Map = map,
                Flags = flags,
                Target = target,
                TownMap = town.Model.Map,
            }
        );
    }

    private static void CarPanels(Node drive, NGameMenu menu)
    {
        var column = drive.Column(Place.Left(Edge, -40, 0, 0), Theme.GapSmall);
        CarSystemsPanel(column, menu);
        CruisePanel(column, menu);
    }

    /// <summary>
    /// Makes two forms of one control, a round opener and the full card. Both start hidden, and the
    /// menu's open and close handlers decide which is seen.
    /// </summary>
    private static void CarSystemsPanel(Node column, NGameMenu menu)
    {
        menu.B_OpenCarSystems = column
            .IconButton(Icons.Shield, "CarSystems", Place.Item(RoundButton, RoundButton), Theme.Glass)
            .OnClick(menu.OpenCarSystem_Click);
        menu.B_OpenCarSystems.Node.SetActive(false);
        var panel = column.Card("Car systems", Place.Item(220, 0), color: Theme.Glass).Hidden();
        menu.G_FullWindowCarSystems = panel;
        var head = panel.Row(Place.Item(0, 36), Theme.GapSmall);
        head.Text("CarSystems", Theme.TextBody, Place.Grow()).Bold();
        menu.B_CloseCarSystems = head.IconButton(Icons.Close, "Close", Place.Item(36, 36))
            .OnClick(menu.CloseCarSystem_Click);
        // Five buttons in three columns fill one row of three and one of two.
        var grid = panel.Grid(3, Place.Item(), Theme.GapSmall);
        menu.L_ABS = AssistButton(grid, "ABS", menu.ABS_ENABLE_DISABLE_CLICK);
        menu.L_TCS = AssistButton(grid, "TCS", menu.TCS_ENABLE_DISABLE_CLICK);
        menu.L_ESP = AssistButton(grid, "ESP", menu.ESP_ENABLE_DISABLE_CLICK);
        menu.L_SH = AssistButton(grid, "SH", menu.SH_ENABLE_DISABLE_CLICK);
        menu.L_TH = AssistButton(grid, "TH", menu.TH_ENABLE_DISABLE_CLICK);
    }

    /// <summary>
    /// The name is used three ways: as the node's name, as the label and, with a prefix, as the
    /// tooltip's key, so "ABS" looks up "AssistABS". The label is returned, not the button, because
    /// that is what the menu's fields hold.
    /// </summary>
    private static Label AssistButton(Node grid, string name, Action click)
    {
        var button = grid.BlankButton(name, Place.Item(0, 40)).OnClick(click);
        button.Tooltip = () => Localizator.Text($"Assist{name}");
        return button.Node.Label(name, Theme.TextSmall).Bold();
    }

    private static void CruisePanel(Node column, NGameMenu menu)
    {
        var panel = column.Card("Cruise control", Place.Item(220, 0), Flow.Row(Theme.GapSmall, 10), Theme.Glass);
        menu.G_CruiseControlModule = panel.Hidden();
        panel.Icon(Icons.Gauge, 24, Theme.Accent);
        // Takes what the fixed parts leave: 220 - 24 for the icon - 3 * 36 for the buttons = 88,
        // less gaps and padding.
        var texts = panel.Column(Place.Grow(), 0);
        menu.L_CruseOnOff = texts.Label("OFF", Theme.TextSmall).Bold();
        menu.L_CruseTargetSpeed_Value = texts.Label("", Theme.TextBody).Bold();
        panel.IconButton(Icons.Down, "CruiseSlower", Place.Item(36, 36)).OnClick(menu.CruiseTargetSpeedDown_Click);
        panel.IconButton(Icons.Up, "CruiseFaster", Place.Item(36, 36)).OnClick(menu.CruiseTargetSpeedUp_Click);
        // The cross does not hide the panel itself; it calls the menu's cruise control handler.
        panel.IconButton(Icons.Close, "CruiseOff", Place.Item(36, 36)).OnClick(menu.CruiseControlButton_Click);
    }

    // Beside the radar rather than under it, where the car's buttons run down the right edge.
    private static void WorkPanel(Node drive, NGameMenu menu)
    {
        var column = drive.Column(
            Place.TopRight(Edge + RadarSize + Theme.Gap, Edge, WorkPanelWidth, 0),
            Theme.GapSmall
        );
        column.Name = "Work panel";
        // The menu keeps the node and not the button, since Hidden ends the chain with the node.
        // The end button below does the same.
        menu.G_StartWorkButton = column
            .Button("StartWork", Weight.Primary, Icons.Bus, Place.Item(0, Theme.ControlHeight))
            .OnClick(menu.ButtonStartWork_Click)
            .Node.Hidden();
        menu.G_EndWorkButton = column
            .Button("EndWork", Weight.Normal, Icons.Close, Place.Item(0, Theme.ControlHeight))
            .OnClick(menu.ButtonEndWork_Click)
            .Node.Hidden();
        var info = column.Card("Work info", Place.Item(0, 0), color: Theme.Glass).Hidden();
        // Two menu fields share one card, so hiding it through either also hides the three figures
        // inside.
        menu.workInfoWindow = info;
        menu.transportDriverWork = info;
        menu.routeNumber = Figure(info, Icons.Route, "Route");
        menu.transportedAmount = Figure(info, Icons.People, "Passengers");
        menu.earnedAmount = Figure(info, Icons.Money, "Earned");
    }

    /// <summary>
    /// Returns only the value's label, which shows "0" until the menu writes to it. The caption
    /// grows to fill the row, which keeps the values at its right end.
    /// </summary>
    private static Label Figure(Node card, Icon icon, string key)
    {
        var row = card.Row(Place.Item(0, 28), Theme.GapSmall);
        row.Icon(icon, 20, Theme.Accent);
        row.Text(key, Theme.TextSmall, Place.Grow()).Tinted(Theme.Muted);
        return row.Label("0", Theme.TextBody).Bold();
    }
}

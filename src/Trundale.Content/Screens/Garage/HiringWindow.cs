/*
 * Builds the window in which drivers are hired, let go and their earnings collected, and creates
 * the manager behind it. Build makes one HiringUI, and Row fills that component's parallel arrays,
 * where the bus number is the index everywhere. The button handlers get the same number, so one
 * HiringUI serves all the rows. EnsureManager is a separate step that Build does not call; both
 * take their costs from HiringTable with the same fare, so the price shown matches the manager's.
 */
using System.Globalization;
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Screens;

/// <summary>The hired drivers' window, alike in the main menu and in a drive: a row for every bus of the garage.</summary>
public static class HiringWindow
{
    private const float Width = 1120;
    private const float RowHeight = 50;
    private const float ActionWidth = 150;

    /// <summary>The manager that keeps the drivers working for the whole run, made by whichever scene comes first.</summary>
    public static void EnsureManager()
    {
        // The node made below survives scene loads, so a later scene finds the first manager here
        // and must not add a second.
        if (HiringDriversManager.Instance is not null)
            return;
        var fares = DesignerAssets.Game.priceProezd;
        var node = new Node("Hired drivers") { SurvivesLoads = true };
        node.Add(
            new HiringDriversManager
            {
                hireDriversCost = HiringTable.Default.CostsFor(fares),
                amountsForOneCircle = HiringTable.Default.EarningsFor(fares),
            }
        );
    }

    public static Window Build(Node canvas, Action close)
    {
        var window = canvas.Window("HiredDrivers", Width, 0, close);
        window.Body.Paragraph("HiredDriversText", Theme.TextSmall);
        var grid = window.Body.Grid(2, Place.Item(), 6);
        // The arrays are sized by the save's bus count, but rows stop at the shorter of that and
        // the garage. With a count of 12 and 10 vehicles, entries 10 and 11 stay null, so readers
        // must allow for null.
        var count = SaveData.BusCount;
        var ui = new HiringUI
        {
            L_BusStatusFree = new Node?[count],
            L_BusStatusNotPurchased = new Node?[count],
            L_BusStatusInWork = new Node?[count],
            G_WorkProgressLevelBar = new Node?[count],
            L_EarningRoute = new Label?[count],
            L_PriceHiring = new Label?[count],
            G_Buy = new Node?[count],
            G_Cansel = new Node?[count],
            G_Finish = new Node?[count],
            progressHiringSlider = new ProgressBar?[count],
        };
        // A cost table shorter than the garage gives 0 for the missing entries instead of
        // throwing.
        var costs = HiringTable.Default.CostsFor(DesignerAssets.Game.priceProezd);
        for (var bus = 0; bus < Math.Min(count, Fleet.Garage.Count); bus++)
            Row(grid, ui, bus, Fleet.Garage[bus], costs.ElementAtOrDefault(bus));
        // Added only after the rows are built, so the component joins the window with its arrays
        // already filled.
        window.Root.Add(ui);
        return window;
    }

    private static void Row(Node grid, HiringUI ui, int bus, VehicleSpec spec, int cost)
    {
        var row = grid.Card($"Driver {bus}", Place.Item(0, RowHeight), Flow.Row(Theme.Gap, 6));
        row.Icon(IconOf(spec.Kind), 28, Theme.Accent);

        var about = row.Column(Place.Grow(), 0);
        about.Label(spec.Name, Theme.TextBody).Bold();
        // The status texts share this one space and would overlap if shown together. The on-route
        // text and its progress bar are stored separately, so both must be switched.
        var status = about.Group("Status", Place.Item(0, 18));
        ui.L_BusStatusFree[bus] = status.Text("DriverFree", Theme.TextSmall, Place.Fill()).Tinted(Theme.Good).Node;
        ui.L_BusStatusNotPurchased[bus] = status
            .Text("BusNotOwned", Theme.TextSmall, Place.Fill())
            .Tinted(Theme.Muted)
            .Node;
        var work = status.Row(Place.Fill(), Theme.GapSmall);
        ui.L_BusStatusInWork[bus] = work.Text("DriverOnRoute", Theme.TextSmall).Tinted(Theme.Accent).Node;
        var bar = work.Group("Progress", Place.Grow(1, 0), Flow.Column(0) with { Along = Align.Centre });
        ui.progressHiringSlider[bus] = bar.Bar(Place.Item(0, 6));
        ui.G_WorkProgressLevelBar[bus] = bar;

        var earning = row.Row(Place.Item(110, 0), 6, Align.End);
        earning.Icon(Icons.Money, 20, Theme.Good);
        ui.L_EarningRoute[bus] = earning.Label("", Theme.TextBody).Bold().Tinted(Theme.Good);

        // Hire, Collect and LetGo all fill this same space. Hire starts visible and the other two
        // hidden; whoever shows one must hide the others.
        var actions = row.Group("Actions", Place.Item(ActionWidth, RowHeight - 10));
        var hire = actions.BlankButton("Hire", Place.Fill(), Weight.Primary);
        hire.OnClick(ui.PressHiring_Click, bus);
        hire.Node.Text("Hire", Theme.TextBody).Bold().Tinted(Theme.Ink);
        hire.Node.Icon(Icons.Money, 16, Theme.Ink);
        // The price is written once here, grouped by the player's culture: 12500 reads 12,500 in
        // US English.
        ui.L_PriceHiring[bus] = hire
            .Node.Label(cost.ToString("N0", CultureInfo.CurrentCulture), Theme.TextSmall)
            .Tinted(Theme.Ink);
        ui.G_Buy[bus] = hire.Node;
        var collect = actions.BlankButton("Collect", Place.Fill(), Weight.Primary);
        collect.OnClick(ui.PressFinish_Click, bus);
        collect.Node.Icon(Icons.Money, 20, Theme.Ink);
        collect.Node.Text("Collect", Theme.TextBody).Bold().Tinted(Theme.Ink);
        ui.G_Finish[bus] = collect.Node.Hidden();
        var cancel = actions.BlankButton("LetGo", Place.Fill());
        cancel.OnClick(ui.PressCansel_Click, bus);
        cancel.Node.Icon(Icons.Close, 18);
        cancel.Node.Text("LetGo", Theme.TextSmall).Bold();
        ui.G_Cansel[bus] = cancel.Node.Hidden();
    }

    private static Icon IconOf(VehicleKind kind) => kind == VehicleKind.Bus ? Icons.Bus : Icons.Bolt;
}

/*
 * Fills the footer's strip with six hidden pages, one for each tab that has contents. Tiles makes
 * four catalogue pages through Page, which in turn calls Product once per item in the workshop's
 * lists; Sliders makes the other two out of SliderRow. The pages lie over the same area, so only
 * one should be shown at a time. Tiles are blank when built and know their neighbours through two
 * shared arrays, one for the category and one for all four together.
 */
namespace Trundale.Content.Screens;

// The product tiles of the four catalogue tabs, and the sliders of the other two.
public static partial class TuningScreen
{
    /// <summary>
    /// Eight tiles of 84 take 672 units, which together with the gaps must fit inside the footer's
    /// 890. Check that sum before changing either the tile size or the number in a row.
    /// </summary>
    private const float Tile = 84;
    private const int TilesPerRow = 8;
    private const float SliderLabelWidth = 170;

    private static void Tiles(Node strip, TuningUI view, TuningController workshop)
    {
        // Each call of Page appends its tiles here, so after the fourth call the list holds paint,
        // glass, spoilers and rims in that order.
        List<ProductUI> all = [];
        (view.tabChangeBodyColor, view.scrollView_BodyColor, view.productUI_BodyColor) = Page(
            strip,
            "Paint",
            workshop.bodyColors.Count,
            view,
            all
        );
        (view.tabChangeGlassColor, view.scrollView_GlassColor, view.productUI_GlassColor) = Page(
            strip,
            "Glass",
            workshop.glassColors.Count,
            view,
            all
        );
        (view.tabChangeSpoiler, view.scrollView_Spoiler, view.productUI_Spoiler) = Page(
            strip,
            "Spoilers",
            workshop.spoilers.Count,
            view,
            all
        );
        (view.tabChangeWheelDisk, view.scrollView_WheelDisk, view.productUI_WheelDisk) = Page(
            strip,
            "Rims",
            workshop.wheelDisks.Count,
            view,
            all
        );
        // The array is taken only after all four pages are built, because a copy made earlier
        // would lack the later tiles. Every tile then refers to this same array.
        ProductUI[] everyTile = [.. all];
        foreach (var tile in everyTile)
            tile.productUI_AllCategories = everyTile;
    }

    /// <summary>
    /// Returns the page to show or hide, the grid inside it and the tiles in catalogue order. The
    /// counts are read once, so the workshop's lists must be filled before the screen is built; a
    /// count of zero gives an empty page.
    /// </summary>
    private static (Node Page, Node Grid, ProductUI[] Tiles) Page(
        Node strip,
        string name,
        int count,
        TuningUI view,
        List<ProductUI> all
    )
    {
        var page = strip.Group(name, Place.Fill(Theme.GapSmall)).Hidden();
        var grid = page.Grid(TilesPerRow, Place.Fill(), Theme.GapSmall);
        ProductUI[] tiles = [.. Enumerable.Range(0, count).Select(i => Product(grid, i, view))];
        // A second pass is needed because the array does not exist until its last tile has been
        // made.
        foreach (var tile in tiles)
            tile.productUI_InCategory = tiles;
        all.AddRange(tiles);
        return (page, grid, tiles);
    }

    private static ProductUI Product(Node grid, int index, TuningUI view)
    {
        var button = grid.Put(
            $"Product {index}",
            new Button
            {
                Color = Theme.Control,
                Radius = Theme.Radius,
                BorderWidth = 2,
                Flow = Flow.Column(2, 6) with { Along = Align.Centre },
            },
            Place.Item(Tile, Tile)
        );
        // The index counts within one category and starts again at 0 on each page, so the first
        // paint and the first rim both send 0. The click handler has to know the open category to
        // tell them apart.
        button.OnClick(view.ChangeProduct_Click, index);
        var node = button.Node;
        var picture = node.Icon(ProductPictures.Paint, 40, Color.White, Place.Item(40, 40));
        var bottom = node.Group("Marks", Place.Item(Tile - 8, 22));
        // Four marks share this one place at the foot of the tile: price, owned, fitted and
        // locked. Only the price starts visible, and whoever switches one on must switch the
        // others off, or they overlap.
        var forSale = bottom.Group("For sale");
        // Both price rows fill the same space, so a tile has room to show one currency at a time,
        // yet both start visible. The rows are handed over as nodes so that icon and figure go
        // together.
        var soft = forSale.Row(Place.Fill(), 3, Align.Centre);
        soft.Icon(Icons.Money, 14, Theme.Good);
        var softPrice = soft.Label("", Theme.TextSmall).Bold();
        var hard = forSale.Row(Place.Fill(), 3, Align.Centre);
        hard.Icon(Icons.Gold, 14, Theme.Gold);
        var hardPrice = hard.Label("", Theme.TextSmall).Bold();
        var owned = bottom.Row(Place.Fill(), 3, Align.Centre).Hidden();
        owned.Icon(Icons.Check, 14, Theme.Good);
        owned.Text("Owned", 13).Tinted(Theme.Muted);
        var fitted = bottom.Row(Place.Fill(), 3, Align.Centre).Hidden();
        fitted.Icon(Icons.Car, 14, Theme.Accent);
        fitted.Text("Fitted", 13).Tinted(Theme.Accent);
        var locked = bottom.Row(Place.Fill(), 3, Align.Centre).Hidden();
        locked.Icon(Icons.Lock, 14, Theme.Bad);
        var level = locked.Label("", Theme.TextSmall).Bold().Tinted(Theme.Bad);
        return node.Add(
            new ProductUI
            {
                activeColor = Theme.Accent,
                inactiveColor = Theme.Edge,
                texture = picture,
                uiSprite = button,
                g_buy = forSale,
                g_purchased = owned,
                g_selected = fitted,
                g_BuyBySoftMoneyButton = soft,
                g_BuyByHardMoneyButton = hard,
                l_softMoney = softPrice,
                l_hardMoney = hardPrice,
                g_NeedLevel = locked,
                l_minimumLevel = level,
            }
        );
    }

    /// <summary>
    /// These pages do not depend on the catalogue, so their rows are fixed. Ranges and starting
    /// values are not set here; each slider is only handed to the view.
    /// </summary>
    private static void Sliders(Node strip, TuningUI view)
    {
        var suspension = strip.Group("Suspension", Place.Fill(Theme.Gap), Flow.Column(Theme.Gap)).Hidden();
        view.tabChangeSuspension = suspension;
        view.sliderSuspension = SliderRow(suspension, "RideHeight");
        view.sliderCamberFront = SliderRow(suspension, "CamberFront");
        view.sliderCamberRear = SliderRow(suspension, "CamberRear");

        var tyres = strip.Group("Wheel size", Place.Fill(Theme.Gap), Flow.Column(Theme.Gap)).Hidden();
        view.tabChangeWheelTyre = tyres;
        view.sliderRadius = SliderRow(tyres, "RimSize");
        view.sliderWidth = SliderRow(tyres, "RimWidth");
    }

    /// <summary>
    /// The key serves twice, as the text of the label and as the name of the slider. The fixed
    /// label width makes all sliders start at the same distance from the left.
    /// </summary>
    private static Slider SliderRow(Node page, string key)
    {
        var row = page.Row(Place.Item(0, 36), Theme.Gap);
        row.Text(key, Theme.TextBody, Place.Item(SliderLabelWidth, 36));
        return row.Slider(key, Place.Grow(1, 32));
    }
}

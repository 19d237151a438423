/*
 * Builds the panel that lists what the player has picked and what it costs. Cart runs once, from
 * Build, and lays down a fixed set of blank lines, a row of totals and the two buttons; Line makes
 * one such blank line. No product is known at this point: the nodes go into fields of TuningUI and
 * clicks go to that view's methods, so the panel stays hidden and empty until other code shows it
 * and writes to those fields.
 */
namespace Trundale.Content.Screens;

// The order: a line a category, the totals, and the buttons that pay or fit.
public static partial class TuningScreen
{
    private const float LineHeight = 50;

    private static void Cart(Node screen, TuningUI view)
    {
        var cart = screen
            .Panel("Order", Place.BottomRight(Edge, Edge, CartWidth, 0), Flow.Column(Theme.GapSmall, Theme.Gap))
            .Hidden();
        view.windowTuningResult = cart;
        var head = cart.Row(Place.Item(0, 30), Theme.GapSmall);
        head.Put("Mark", new Sprite { Color = Theme.Accent, Radius = Sprite.Round }, Place.Item(5, 22));
        head.Text("YourOrder", Theme.TextHeading, Place.Grow()).Bold();
        // The lines are a pool made once, in order from the top, with indexes 0 to 5. A longer
        // order needs a larger CartLines, since no line is added later here.
        view.productsCartElement = [.. Enumerable.Range(0, CartLines).Select(i => Line(cart, i))];

        var total = cart.Row(Place.Item(0, 34), Theme.GapSmall);
        view.labelTotalPrice = total.Text("Total", Theme.TextBody, Place.Grow()).Tinted(Theme.Muted).Node;
        view.spriteTotalPriceTuningSoftMoney = total.Icon(Icons.Money, 22, Theme.Good).Node;
        view.labelTotalPriceTuningSoftMoney = total.Label("0", Theme.TextHeading).Bold();
        view.spriteTotalPriceTuningHardMoney = total.Icon(Icons.Gold, 22, Theme.Gold).Node;
        view.labelTotalPriceTuningHardMoney = total.Label("0", Theme.TextHeading).Bold();
        view.buttonBuy = cart.Button("BuyAndFit", Weight.Primary, Icons.Money, Place.Item(0, Theme.ControlHeight))
            .OnClick(view.BuyProductsInProductsCart_Click)
            .WithKeys(Key.Enter)
            .Node;
        // Only the buy button above answers Enter; this one is reached by clicking.
        view.buttonInstall = cart.Button("Install", Weight.Primary, Icons.Wrench, Place.Item(0, Theme.ControlHeight))
            .OnClick(view.InstallProductsInProductsCart_Click)
            .Node;
    }

    private static ProductsCartElementUI Line(Node cart, int index)
    {
        var line = cart.Card(
            $"Line {index}",
            Place.Item(0, LineHeight),
            Flow.Row(Theme.GapSmall, 8) with
            {
                Along = Align.Centre,
            }
        );
        var picture = line.Icon(ProductPictures.Paint, 30, Color.White, Place.Item(30, 30));
        var name = line.Label("", Theme.TextBody, Place.Grow());
        // Icon and price share a row, and the view gets the row itself as spritePriceSoftMoney, so
        // switching it off takes both away. The gold price works the same way.
        var soft = line.Row(Place.Item(0, 30), 4, Align.Centre);
        soft.Icon(Icons.Money, 16, Theme.Good);
        var softPrice = soft.Label("", Theme.TextBody).Bold();
        var hard = line.Row(Place.Item(0, 30), 4, Align.Centre);
        hard.Icon(Icons.Gold, 16, Theme.Gold);
        var hardPrice = hard.Label("", Theme.TextBody).Bold();
        var cancel = line.IconButton(Icons.Close, "RemoveFromOrder", Place.Item(32, 32));
        // The line is hidden and its tag starts at -1, which cannot be a position in a list, so an
        // unfilled line points at no product.
        line.Hidden();
        return line.Add(
            new ProductsCartElementUI
            {
                texture = picture,
                productName = name,
                spritePriceSoftMoney = soft,
                labelPriceSoftMoney = softPrice,
                spritePriceHardMoney = hard,
                laberPriceHardMoney = hardPrice,
                parameter = line.Add(new LabelIntTag { num = -1 }),
                cancelButton = cancel,
            }
        );
    }
}

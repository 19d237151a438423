/*
 * Lets the player try products on the car and keeps the cart in step with what is tried. A tab
 * button sets tuningCategory, a tile press goes through ChangeProduct_Click to that category's
 * method, which changes the car first and then has Choose add, refill or remove the cart line.
 * Cancelling goes the other way: the line is deleted, the car goes back to its packed record, and
 * the tile or sliders follow. The lines live in the view, while AmountProductsInProductCart says
 * how many of them are in use, so both must change together.
 */
namespace Trundale.Game.Garage;

// Trying products on the car, and the cart of what the player has chosen: a line a category, at most six.
public sealed partial class TuningController
{
    public int AmountProductsInProductCart;

    /// <summary>
    /// Indexed by the number of the TuningCategory, so the order here must follow the enum's. The
    /// names are keys for GetLocalizedString, not text to show.
    /// </summary>
    private static readonly string[] LineNames =
    [
        "Change_car_color",
        "Tinted_glass",
        "Suspension_adjustment",
        "Set_spoiler",
        "Change_wheel_rims",
        "Change_wheel_tyres",
    ];

    public void BodyColorButton_Click() => tuningCategory = TuningCategory.BodyColor;

    public void GlassColorButton_Click() => tuningCategory = TuningCategory.GlassColor;

    public void SuspensionButton_Click() => tuningCategory = TuningCategory.Suspension;

    public void SpoilerButton_Click() => tuningCategory = TuningCategory.Spoiler;

    public void WheelDiskButton_Click() => tuningCategory = TuningCategory.WheelDisk;

    public void WheelTyreButton_Click() => tuningCategory = TuningCategory.WheelTyre;

    public void VinylButton_Click() => tuningCategory = TuningCategory.Vinyl;

    public void ChangeProduct_Click(int numberOfProduct)
    {
        // A tile pressed while the workshop is closed must not change a car that is being driven.
        if (!isOpen)
            return;
        switch (tuningCategory)
        {
            case TuningCategory.BodyColor:
                ChangeBodyColor(numberOfProduct);
                break;
            case TuningCategory.GlassColor:
                ChangeGlassColor(numberOfProduct);
                break;
            case TuningCategory.Spoiler:
                ChangeSpoiler(numberOfProduct);
                break;
            case TuningCategory.WheelDisk:
                ChangeWheelDisk(numberOfProduct);
                break;
            // The other categories have no tiles to press here; suspension and tyres reach the
            // cart through their sliders.
            default:
                return;
        }
        ShowOrHideCart();
    }

    public void ChangeBodyColor(int n)
    {
        // The pattern turns away both a missing car and one whose paint is locked, and Has keeps
        // the index valid for the reads below.
        if (carTuningControl is not { mayChangeColor: true } car || !Has(bodyColors, n))
            return;
        car.SetCarBodyColor(n);
        Choose(TuningCategory.BodyColor, bodyColors[n], n, bodyColors[n].color, View?.productUI_BodyColor);
    }

    public void ChangeGlassColor(int n)
    {
        if (carTuningControl is not { } car || !Has(glassColors, n))
            return;
        car.SetCarGlassColor(n);
        Choose(TuningCategory.GlassColor, glassColors[n], n, glassColors[n].SeenColor, View?.productUI_GlassColor);
    }

    public void ChangeSpoiler(int n)
    {
        // A car without a pivot has nowhere to put a spoiler, so neither the car nor the cart
        // changes.
        if (carTuningControl is not { pivotSpoiler: not null } car || !Has(spoilers, n))
            return;
        car.SetCarSpoiler(n);
        Choose(TuningCategory.Spoiler, spoilers[n], n, null, View?.productUI_Spoiler);
    }

    public void ChangeWheelDisk(int n)
    {
        if (carTuningControl is not { mayChangeWheels: true } car || !Has(wheelDisks, n))
            return;
        car.SetCarDiscs(n);
        Choose(TuningCategory.WheelDisk, wheelDisks[n], n, null, View?.productUI_WheelDisk);
    }

    public void CancelProductBuy_Click(int numberOfProductCategory)
    {
        // The number comes from a cart line as a plain int, so it is checked before the cast;
        // categories past WheelTyre have no line to cancel.
        if (carTuningControl is not { } car || numberOfProductCategory is < 0 or > (int)TuningCategory.WheelTyre)
            return;
        var category = (TuningCategory)numberOfProductCategory;
        // Does nothing if the category has no line; the car is still reset below.
        DeleteProductFromProductsCart(category);
        switch (category)
        {
            case TuningCategory.BodyColor:
                car.ResetCarBodyColor();
                // Reads the car's number after the reset, so the mark lands on the tile of the
                // restored colour and not on the cancelled one.
                ChooseTile(View?.productUI_BodyColor, car.numColorBody);
                break;
            case TuningCategory.GlassColor:
                car.ResetCarGlassColor();
                ChooseTile(View?.productUI_GlassColor, car.numColorGlass);
                break;
            case TuningCategory.Spoiler:
                car.ResetCarSpoiler();
                ChooseTile(View?.productUI_Spoiler, car.numSpoiler);
                break;
            case TuningCategory.WheelDisk:
                car.ResetCarWheelDisk();
                ChooseTile(View?.productUI_WheelDisk, car.numDisk);
                break;
            case TuningCategory.Suspension:
                car.ResetCarSuspension();
                (realSuspension, realCamberFront, realCamberRear) = (
                    startRealSuspension,
                    startRealCamberFront,
                    startRealCamberRear
                );
                // The slider setters read the real values, so these must be back at the start
                // values first.
                SetSuspensionSliderValue();
                SetCamberFrontSliderValue();
                SetCamberRearSliderValue();
                // With the flag down, the next move away from the start values adds a line again.
                isChangedSuspension = false;
                break;
            default:
                car.ResetCarWheelTyres();
                (realRadiusWheelDisk, realWidthWheelDisk) = (startRealRadiusWheelDisk, startRealWidthWheelDisk);
                SetRadiusSliderValue();
                SetWidthSliderValue();
                isChangedWheelTyre = false;
                break;
        }
        View?.ChangeTotalPriceSprite();
        ShowOrHideCart();
    }

    /// <summary>Removes a category's line; the later lines move up one place.</summary>
    public void DeleteProductFromProductsCart(TuningCategory category)
    {
        // Leaves the count alone when there is no line to remove, so a repeated call cannot make
        // it drift.
        if (View is not { } view || view.FindProductInProductsCart((int)category) is not (>= 0 and var index))
            return;
        var lines = view.productsCartElement;
        for (var i = index; i < AmountProductsInProductCart - 1 && i + 1 < lines.Length; i++)
            lines[i].CopyProductsCartElement(lines[i + 1]);
        var last = Math.Min(AmountProductsInProductCart, lines.Length) - 1;
        if (last >= 0)
            lines[last].DeleteProductFromProductsCart();
        AmountProductsInProductCart = Math.Max(0, AmountProductsInProductCart - 1);
    }

    // What every catalogue product does when its tile is pressed: the line follows the choice, if the level allows it.
    private void Choose(TuningCategory category, ProductData product, int n, Color? tint, ProductUI[]? tiles)
    {
        if (View is not { } view)
            return;
        ChooseTile(tiles, n);
        var level = SaveManager.data.level;
        var index = view.FindProductInProductsCart((int)category);
        var isBought = tiles is not null && n < tiles.Length && tiles[n].isPurchased;
        // At level 5 a product with minLevel 3 takes a new line, and another such product in the
        // category refills that line, so the count stays 1. One with minLevel 8 removes the line,
        // though the car still shows it; InstallProductsInProductsCart_Click later resets such a
        // choice.
        if (level >= product.minLevel)
        {
            if (index < 0)
            {
                // With all lines taken the product is shown on the car but gets no line.
                if (AmountProductsInProductCart < view.productsCartElement.Length)
                {
                    FillLine(view.productsCartElement[AmountProductsInProductCart], category, product, isBought, tint);
                    AmountProductsInProductCart++;
                }
            }
            else
            {
                FillLine(view.productsCartElement[index], category, product, isBought, tint);
                // Pressing a tile that is already selected leaves nothing to buy, so the line
                // goes.
                if (tiles is not null && n < tiles.Length && tiles[n].isSelected)
                    DeleteProductFromProductsCart(category);
            }
        }
        else if (index >= 0)
            DeleteProductFromProductsCart(category);
        // Runs once the lines have settled, since the total depends on them.
        view.ChangeTotalPriceSprite();
        view.ShowRequiredLevel(product.minLevel, level >= product.minLevel);
    }

    private void FillLine(
        ProductsCartElementUI line,
        TuningCategory category,
        ProductData product,
        bool isBought,
        Color? tint
    )
    {
        // The category number is stored with the line and is what FindProductInProductsCart looks
        // up.
        line.SetInformationToProduct(product.texture, product.isHard, product.price, isBought, (int)category);
        line.SetProductName(GetLocalizedString(LineNames[(int)category]));
        if (tint is { } colour)
            line.SetTextureColor(colour);
    }

    private void ShowOrHideCart()
    {
        if (AmountProductsInProductCart == 0)
            View?.DisableProductsCartUI();
        else
            View?.ShowProductsCart();
    }

    /// <summary>
    /// A missing view, or fewer tiles than catalogue entries, marks nothing instead of throwing.
    /// </summary>
    private static void ChooseTile(ProductUI[]? tiles, int n)
    {
        if (tiles is not null && n >= 0 && n < tiles.Length)
            tiles[n].SetChoosen();
    }

    private static bool Has<T>(IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;
}

/*
 * Holds the screen's widgets and keeps the cart's totals, its buttons and the slider positions in
 * step with the workshop. OnStart empties the cart, opens the body colour tab, wires the sliders
 * and ties the screen's visibility to the workshop's Opened and Closed events. The prices live in
 * the cart lines; ChangeTotalPriceSprite adds them up afresh and picks the buttons, so it has to
 * run after a line changes. Positions set by the workshop go through SetQuietly, so that they are
 * not reported back as moves.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>
/// The workshop's screen: seven tabs, the product tiles, five sliders, the cart with its totals and its buy and
/// install buttons, the required-level badge and the exit confirmation. It passes every press on to the workshop.
/// </summary>
public sealed partial class TuningUI : Component
{
    // The tab buttons, tinted to mark the open one.
    public Button? buttonBodyColor;
    public Button? buttonGlassColor;
    public Button? buttonSuspension;
    public Button? buttonSpoiler;
    public Button? buttonWheelDisk;
    public Button? buttonWheelTyre;
    public Button? buttonVinyl;

    public Node? tabChangeBodyColor;
    public Node? tabChangeGlassColor;
    public Node? tabChangeSuspension;
    public Node? tabChangeSpoiler;
    public Node? tabChangeWheelDisk;
    public Node? tabChangeWheelTyre;
    public Node? tabChangeVinyl;

    // Locks over the tabs that a car may not use.
    public Node? bodyColorBlockImage;
    public Node? spoilerBlockImage;
    public Node? wheelDiskBlockImage;
    public Node? wheelTyreBlockImage;

    /// <summary>The backdrop of the product strip, shown for the four catalogue tabs.</summary>
    public Node? spriteItemsOfCategoryTuning;

    public Node? scrollView_BodyColor;
    public Node? scrollView_GlassColor;
    public Node? scrollView_Spoiler;
    public Node? scrollView_WheelDisk;

    /// <summary>
    /// Tile i shows catalogue entry i: the workshop's Fill pairs the two by index and stops at the
    /// shorter list, so the tiles must stand in catalogue order.
    /// </summary>
    public ProductUI[] productUI_BodyColor = [];
    public ProductUI[] productUI_GlassColor = [];
    public ProductUI[] productUI_Spoiler = [];
    public ProductUI[] productUI_WheelDisk = [];
    public ProductUI[] productUI_Vinyl = [];

    public Slider? sliderSuspension;
    public Slider? sliderCamberFront;
    public Slider? sliderCamberRear;
    public Slider? sliderRadius;
    public Slider? sliderWidth;

    /// <summary>The cart window.</summary>
    public Node? windowTuningResult;

    public ProductsCartElementUI[] productsCartElement = [];
    public Node? labelTotalPrice;
    public Node? spriteTotalPriceTuningSoftMoney;
    public Label? labelTotalPriceTuningSoftMoney;
    public Node? spriteTotalPriceTuningHardMoney;
    public Label? labelTotalPriceTuningHardMoney;
    public Node? buttonBuy;
    public Node? buttonInstall;
    public Node? buttonRequiredLevel;
    public Label? labelReqiredLevelValue;
    public Node? footer;
    public Node? windowTuningExit;

    /// <summary>The whole screen, shown while the workshop is open.</summary>
    public Node? screen;

    public Color activeButtonColor = new(148 / 255f, 148 / 255f, 148 / 255f, 168 / 255f);
    public Color inactiveButtonColor = new(79 / 255f, 79 / 255f, 79 / 255f, 168 / 255f);

    /// <summary>
    /// Sums from the last ChangeTotalPriceSprite, or 0 once the cart is emptied; the exit button
    /// reads them to decide whether to ask.
    /// </summary>
    public int totalPriceSoftMoney;
    public int totalPriceHardMoney;

    public static TuningUI? Instance => Singleton<TuningUI>.Instance;

    private static TuningController? Workshop => TuningController.Instance;

    public int GetTotalPriceSoftMoney() => totalPriceSoftMoney;

    public int GetTotalPriceHardMoney() => totalPriceHardMoney;

    /// <summary>
    /// Gives the index of the first cart line with that category, or -1 when there is none.
    /// </summary>
    public int FindProductInProductsCart(int numCategory) =>
        Array.FindIndex(productsCartElement, line => line.Category == numCategory);

    /// <summary>
    /// Empties the lines and zeroes the sums but leaves the labels and buttons as they were;
    /// ChangeTotalPriceSprite brings those up to date.
    /// </summary>
    public void DeleteAllProductsInProductsCart()
    {
        (totalPriceSoftMoney, totalPriceHardMoney) = (0, 0);
        foreach (var line in productsCartElement)
            line.DeleteProductFromProductsCart();
    }

    /// <summary>
    /// Hides everything first, then shows only what the new sums call for. Lines of 3000 and 1500
    /// soft and 20 hard give 4500 and 20, so both totals and the buy button appear. The
    /// required-level badge is hidden too, so ShowRequiredLevel has to come after this call for the
    /// badge to be seen.
    /// </summary>
    public void ChangeTotalPriceSprite()
    {
        labelTotalPrice?.SetActive(false);
        spriteTotalPriceTuningSoftMoney?.SetActive(false);
        spriteTotalPriceTuningHardMoney?.SetActive(false);
        buttonBuy?.SetActive(false);
        buttonInstall?.SetActive(false);
        buttonRequiredLevel?.SetActive(false);
        (totalPriceSoftMoney, totalPriceHardMoney) = (0, 0);
        foreach (var line in productsCartElement)
        {
            // A category of -1 marks a line without a product, whose price must not count.
            if (line.Category == -1)
                continue;
            if (line.isHardMoney)
                totalPriceHardMoney += line.price;
            else
                totalPriceSoftMoney += line.price;
        }
        // Buying and installing exclude each other: a sum above 0 offers the buy button, a cart
        // whose products cost nothing offers the install button, and an empty cart offers neither.
        if (totalPriceSoftMoney > 0 || totalPriceHardMoney > 0)
        {
            labelTotalPrice?.SetActive(true);
            buttonBuy?.SetActive(true);
        }
        else if (Workshop is { AmountProductsInProductCart: > 0 })
            buttonInstall?.SetActive(true);
        ShowTotal(spriteTotalPriceTuningSoftMoney, labelTotalPriceTuningSoftMoney, totalPriceSoftMoney);
        ShowTotal(spriteTotalPriceTuningHardMoney, labelTotalPriceTuningHardMoney, totalPriceHardMoney);
    }

    public void ShowRequiredLevel(int minimumLevel, bool isEnoughLevel)
    {
        buttonRequiredLevel?.SetActive(!isEnoughLevel);
        if (!isEnoughLevel)
            labelReqiredLevelValue?.Text = minimumLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// ShowProductsCart brings back only the window; the two buttons return through
    /// ChangeTotalPriceSprite.
    /// </summary>
    public void DisableProductsCartUI()
    {
        windowTuningResult?.SetActive(false);
        buttonBuy?.SetActive(false);
        buttonInstall?.SetActive(false);
    }

    public void ShowProductsCart() => windowTuningResult?.SetActive(true);

    public void SetSliderSuspension(float share) => SetQuietly(sliderSuspension, share);

    public void SetSliderCamberFront(float share) => SetQuietly(sliderCamberFront, share);

    public void SetSliderCamberRear(float share) => SetQuietly(sliderCamberRear, share);

    public void SetSliderRadius(float share) => SetQuietly(sliderRadius, share);

    public void SetSliderWidth(float share) => SetQuietly(sliderWidth, share);

    /// <summary>Locks or unlocks a tab button: a locked one takes no press and wears its lock.</summary>
    public void LockTab(Button? button, Node? lockImage, bool isLocked)
    {
        // The lock stops presses only. The tab's handler does not check it, so code that opens a
        // tab must pick an allowed one itself, as OpenFirstTab does by asking the workshop.
        button?.Interactable = !isLocked;
        lockImage?.SetActive(isLocked);
    }

    protected override void OnCreate()
    {
        if (!Singleton<TuningUI>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        foreach (var line in productsCartElement)
            line.DeleteProductFromProductsCart();
        DisableProductsCartUI();
        OnButtonBodyColor_Click();
        sliderSuspension?.Changed += _ => ChangeSliderSuspension();
        sliderCamberFront?.Changed += _ => ChangeSliderCamberFront();
        sliderCamberRear?.Changed += _ => ChangeSliderCamberRear();
        sliderRadius?.Changed += _ => ChangeSliderRadius();
        sliderWidth?.Changed += _ => ChangeSliderWidth();
        // Subscribed only here, so the workshop must already have claimed its instance, which it
        // does in its OnCreate.
        if (Workshop is { } workshop)
        {
            workshop.Opened += () => screen?.SetActive(true);
            workshop.Closed += () => screen?.SetActive(false);
        }
        screen?.SetActive(false);
    }

    private static void ShowTotal(Node? mark, Label? label, int total)
    {
        mark?.SetActive(total > 0);
        label?.Node.SetActive(total > 0);
        // Grouped by the current culture, so 15000 reads 15,000 in US English.
        label?.Text = total.ToString("N0", CultureInfo.CurrentCulture);
    }

    // Setting a slider from the workshop is no move of the player's.
    private bool isSettingSlider;

    /// <summary>
    /// The share is clamped to between 0 and 1, so 1.2 puts the slider at 1. The flag is up only
    /// during the assignment, so this relies on Changed being raised inside the setter.
    /// </summary>
    private void SetQuietly(Slider? slider, float share)
    {
        if (slider is null)
            return;
        isSettingSlider = true;
        slider.Value = Math.Clamp(share, 0, 1);
        isSettingSlider = false;
    }
}

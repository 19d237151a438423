/*
 * Turns presses and slider moves into calls on the workshop, and decides which panels are in view.
 * The tab handlers go through OpenTab, which clears the screen, shows one tab, lets the workshop
 * react and then refreshes the totals; the slider handlers go through Moved, which drops changes
 * made by code. Leaving passes through a confirmation when the cart costs something. Without a
 * workshop the panels still switch, but nothing is passed on.
 */
namespace Trundale.Game.Garage;

// What the screen's buttons and sliders do.
public sealed partial class TuningUI
{
    public void OnButtonBodyColor_Click() =>
        OpenTab(buttonBodyColor, tabChangeBodyColor, scrollView_BodyColor, w => w.BodyColorButton_Click());

    public void OnButtonGlassColor_Click() =>
        OpenTab(buttonGlassColor, tabChangeGlassColor, scrollView_GlassColor, w => w.GlassColorButton_Click());

    public void OnButtonSpoiler_Click() =>
        OpenTab(buttonSpoiler, tabChangeSpoiler, scrollView_Spoiler, w => w.SpoilerButton_Click());

    public void OnButtonWheelDisk_Click() =>
        OpenTab(buttonWheelDisk, tabChangeWheelDisk, scrollView_WheelDisk, w => w.WheelDiskButton_Click());

    /// <summary>
    /// No scroll view is passed, as this tab has no tile strip, so OpenTab leaves the strip's
    /// backdrop hidden.
    /// </summary>
    public void OnButtonSuspension_Click() =>
        OpenTab(buttonSuspension, tabChangeSuspension, null, w => w.SuspensionButton_Click());

    public void OnButtonWheelTyre_Click() =>
        OpenTab(buttonWheelTyre, tabChangeWheelTyre, null, w => w.WheelTyreButton_Click());

    public void OnButtonVinyl_Click() => OpenTab(buttonVinyl, tabChangeVinyl, null, w => w.VinylButton_Click());

    public void ChangeProduct_Click(int numberOfProduct) => Workshop?.ChangeProduct_Click(numberOfProduct);

    public void CancelProductBuy_Click(int numberOfProductCategory) =>
        Workshop?.CancelProductBuy_Click(numberOfProductCategory);

    public void ChangeSliderSuspension() => Moved(sliderSuspension, (w, s) => w.SuspensionSliderChange(s));

    public void ChangeSliderCamberFront() => Moved(sliderCamberFront, (w, s) => w.CamberFrontSlider_Change(s));

    public void ChangeSliderCamberRear() => Moved(sliderCamberRear, (w, s) => w.CamberRearSlider_Change(s));

    public void ChangeSliderRadius() => Moved(sliderRadius, (w, s) => w.RadiusSlider_Change(s));

    public void ChangeSliderWidth() => Moved(sliderWidth, (w, s) => w.WidthSlider_Change(s));

    public void BuyProductsInProductsCart_Click() => Workshop?.BuyProductsInProductsCart_Click();

    public void InstallProductsInProductsCart_Click() => Workshop?.InstallProductsInProductsCart_Click();

    /// <summary>Leaves at once when nothing is to be paid; otherwise asks first.</summary>
    public void OpenTuningExitWindowButton_Click()
    {
        // The totals are those last worked out by ChangeTotalPriceSprite. A cart of free products
        // adds up to 0 and 0, so it too closes without a question.
        if (totalPriceSoftMoney == 0 && totalPriceHardMoney == 0)
        {
            CloseTuningWindowButton_Click();
            return;
        }
        DisableAllTabs();
        DisableAllScrollViews();
        windowTuningResult?.SetActive(false);
        footer?.SetActive(false);
        buttonRequiredLevel?.SetActive(false);
        // Shown last, because DisableAllTabs above hides this window as well.
        windowTuningExit?.SetActive(true);
    }

    public void CloseTuningExitWindowButton_Click()
    {
        windowTuningExit?.SetActive(false);
        footer?.SetActive(true);
        OpenFirstTab();
        ChangeTotalPriceSprite();
    }

    public void CloseTuningWindowButton_Click()
    {
        windowTuningExit?.SetActive(false);
        Workshop?.OnBackButtonTuning_Click();
    }

    /// <summary>
    /// Also takes down the exit confirmation and the strip's backdrop, so a caller that wants
    /// either must show it afterwards. The scroll views are left to DisableAllScrollViews.
    /// </summary>
    public void DisableAllTabs()
    {
        windowTuningExit?.SetActive(false);
        foreach (var tab in Tabs)
            tab?.SetActive(false);
        spriteItemsOfCategoryTuning?.SetActive(false);
    }

    public void DisableAllScrollViews()
    {
        scrollView_BodyColor?.SetActive(false);
        scrollView_GlassColor?.SetActive(false);
        scrollView_Spoiler?.SetActive(false);
        scrollView_WheelDisk?.SetActive(false);
    }

    public void SetInActiveAllTabButtons()
    {
        foreach (var button in TabButtons)
            button?.Color = inactiveButtonColor;
    }

    // The workshop opens on a tab that the car may use, and the cart's panel is back in view with it.
    private void OpenFirstTab()
    {
        // Only two answers are told apart: GlassColor opens the glass tab, and anything else,
        // including null when there is no workshop, opens the body colour tab.
        switch (Workshop?.FirstOpenTab())
        {
            case TuningCategory.GlassColor:
                OnButtonGlassColor_Click();
                break;
            default:
                OnButtonBodyColor_Click();
                break;
        }
        if (Workshop is { AmountProductsInProductCart: > 0 })
            ShowProductsCart();
    }

    private void OpenTab(Button? button, Node? tab, Node? scroll, Action<TuningController> choose)
    {
        DisableAllTabs();
        DisableAllScrollViews();
        SetInActiveAllTabButtons();
        button?.Color = activeButtonColor;
        if (scroll is not null)
            spriteItemsOfCategoryTuning?.SetActive(true);
        tab?.SetActive(true);
        scroll?.SetActive(true);
        // The workshop reacts before the totals are refreshed, so the sums and the buy or install
        // button reflect any change it makes to the cart lines.
        if (Workshop is { } workshop)
            choose(workshop);
        ChangeTotalPriceSprite();
    }

    private void Moved(Slider? slider, Action<TuningController, float> change)
    {
        // A change that SetQuietly causes stops here, as the flag is up while it writes the value.
        if (!isSettingSlider && slider is not null && Workshop is { } workshop)
            change(workshop, slider.Value);
    }

    /// <summary>
    /// Each tab panel must be listed here: one left out would stay in view after another tab opens.
    /// </summary>
    private Node?[] Tabs =>
        [
            tabChangeBodyColor,
            tabChangeGlassColor,
            tabChangeSuspension,
            tabChangeSpoiler,
            tabChangeWheelDisk,
            tabChangeWheelTyre,
            tabChangeVinyl,
        ];

    private Button?[] TabButtons =>
        [
            buttonBodyColor,
            buttonGlassColor,
            buttonSuspension,
            buttonSpoiler,
            buttonWheelDisk,
            buttonWheelTyre,
            buttonVinyl,
        ];
}

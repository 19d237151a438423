/*
 * Turns a button press into a full tank or a repair and shows the outcome in the matching popup.
 * Each press becomes a reward code and takes one of two routes: the video route leaves the code in
 * the ads controller and waits for a true or false answer, while the gold route settles at once.
 * Both end in ShowResultWindow, which grants the reward and then switches the popup from offer to
 * result. BindOffers has to run first, since it connects the buttons and the receiver of the
 * video's answer.
 */
namespace Trundale.Game.Work;

// The fuel and repair offers: a full tank or an instant repair for a rewarded video or for two gold.
public sealed partial class BusController
{
    public const int OfferGoldPrice = 2;

    private void BindOffers(NGameMenu menu)
    {
        menu.popupWindowPlusFuel_B_Watch?.OnClick(GasolinePlusWatchVideo_Click);
        menu.popupWindowInstantRepair_B_Watch?.OnClick(RemontPlusWatchVideo_Click);
        menu.popupWindowPlusFuel_B_ForGold?.OnClick(GasolinePlusForGold_Click);
        menu.popupWindowInstantRepair_B_ForGold?.OnClick(RemontPlusForGold_Click);
        menu.popupWindowGasolineStation_B_Watch?.OnClick(GasolineStationWatchVideo_Click);
        menu.popupWindowGasolineStation_B_ForGold?.OnClick(GasolineStationForGold_Click);
        // The live controller is looked up each time the receiver is asked for, so an answer goes
        // to the instance of that moment, or to none, rather than to the one that bound the menu.
        AdsController.FuelAndRepairReceiver = () => Instance is { } live ? live.ShowResultWindow : null;
    }

    public void GasolinePlusWatchVideo_Click()
    {
        NGameMenu.Instance?.ClosePopupWindowRewardNoFuel_Click();
        WatchVideo(RewardCodes.Refuel);
    }

    public void RemontPlusWatchVideo_Click()
    {
        NGameMenu.Instance?.ClosePopupWindowRewardInstantRepair_Click();
        WatchVideo(RewardCodes.Repair);
    }

    public void GasolinePlusForGold_Click() => PayGold(RewardCodes.Refuel);

    public void RemontPlusForGold_Click() => PayGold(RewardCodes.Repair);

    /// <summary>The fuel station's own offer of a full tank; the answer shows in the fuel popup.</summary>
    public void GasolineStationWatchVideo_Click()
    {
        NGameMenu.Instance?.ClosePopupWindowGasolineStation_Click();
        WatchVideo(RewardCodes.Refuel);
    }

    /// <inheritdoc cref="GasolineStationWatchVideo_Click"/>
    public void GasolineStationForGold_Click()
    {
        NGameMenu.Instance?.ClosePopupWindowGasolineStation_Click();
        NGameMenu.Instance?.OpenPopupWindowRewardNoFuel_Click();
        PayGold(RewardCodes.Refuel);
    }

    private static void WatchVideo(int code)
    {
        if (AdsController.Instance is not { } ads)
            return;
        // The answer carries only true or false, so the code must be stored before the ad is
        // shown; ShowResultWindow reads it back to know what to grant.
        ads.typeReward = code;
        ads.ShowRewardedAd();
    }

    private void PayGold(int code)
    {
        OfferParts(code).Offer?.SetActive(false);
        AdsController.Instance?.typeReward = code;
        // The price must be fully covered: 2 gold leaves 0 and passes, 1 gold would leave -1 and
        // shows the bad result with nothing taken.
        if (SaveManager.data.gold - OfferGoldPrice < 0)
        {
            ShowResultWindow(code, false);
            return;
        }
        SaveManager.data.gold -= OfferGoldPrice;
        SaveManager.Save();
        ShowResultWindow(code, true);
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    /// <summary>A video's or a payment's answer, for the reward code that asked.</summary>
    public void ShowResultWindow(bool result) => ShowResultWindow(AdsController.Instance?.typeReward ?? -1, result);

    private void ShowResultWindow(int code, bool result)
    {
        var tank = StartGenerate.Instance?.playerGasolineController;
        if (result && code == RewardCodes.Refuel)
            tank?.FullGasoline();
        else if (result && code == RewardCodes.Repair)
            tank?.FullRemont();
        // The reward is granted above this look-up, so a missing menu or popup costs only the
        // display.
        var (popup, offer, window, good, bad) = OfferParts(code);
        if (popup is null)
            return;
        // The video closed the popup; its answer opens it again, showing only the result.
        popup.SetActive(true);
        offer?.SetActive(false);
        window?.SetActive(true);
        good?.Node.SetActive(result);
        bad?.Node.SetActive(!result);
    }

    /// <summary>
    /// Maps a code to its popup's parts. Without a menu, or for another code, each part is null,
    /// which callers must allow for.
    /// </summary>
    private static (Node? Popup, Node? Offer, Node? Result, Label? Good, Label? Bad) OfferParts(int code) =>
        (code, NGameMenu.Instance) switch
        {
            (RewardCodes.Refuel, { } menu) => (
                menu.popupWindowPlusFuel,
                menu.popupWindowPlusFuel_CenterSprite,
                menu.popupWindowPlusFuel_ResultWindow,
                menu.popupWindowPlusFuel_L_GoodResult,
                menu.popupWindowPlusFuel_L_BadResult
            ),
            (RewardCodes.Repair, { } menu) => (
                menu.popupWindowInstantRepair,
                menu.popupWindowInstantRepair_CenterSprite,
                menu.popupWindowInstantRepair_ResultWindow,
                menu.popupWindowInstantRepair_L_GoodResult,
                menu.popupWindowInstantRepair_L_BadResult
            ),
            _ => (null, null, null, null, null),
        };
}

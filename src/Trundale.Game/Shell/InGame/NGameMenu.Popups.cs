namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    // The out-of-fuel offer: a video or two gold.
    public Node? popupWindowPlusFuel;
    public Node? popupWindowPlusFuel_CenterSprite;
    public Node? popupWindowPlusFuel_ResultWindow;
    public Button? popupWindowPlusFuel_B_Watch;
    public Button? popupWindowPlusFuel_B_ForGold;
    public Label? popupWindowPlusFuel_L_BadResult;
    public Label? popupWindowPlusFuel_L_GoodResult;

    // The same offer for an instant repair.
    public Node? popupWindowInstantRepair;
    public Node? popupWindowInstantRepair_CenterSprite;
    public Node? popupWindowInstantRepair_ResultWindow;
    public Button? popupWindowInstantRepair_B_Watch;
    public Button? popupWindowInstantRepair_B_ForGold;
    public Label? popupWindowInstantRepair_L_BadResult;
    public Label? popupWindowInstantRepair_L_GoodResult;

    // The gas station, which the fuel logic fills.
    public Node? popupWindowGasolineStation;
    public Slider? popupWindowGasolineStation_FuelAmountSlider;
    public Label? popupWindowGasolineStation_L_MinFuelAmount;
    public Label? popupWindowGasolineStation_L_MaxFuelAmount;
    public Label? popupWindowGasolineStation_L_TotalValue;
    public Button? popupWindowGasolineStation_B_Buy;

    /// <summary>A full tank at the station for a video or two gold, besides buying by the litre.</summary>
    public Button? popupWindowGasolineStation_B_Watch;

    public Button? popupWindowGasolineStation_B_ForGold;

    public Node? popupWindowTutorial;
    public Node? PopupWindowTeleportDescription;
    public Node? PopupWindowCollectionTutorial;

    /// <summary>The gas-station window is opening: the fuel logic fills it with the tank and the prices.</summary>
    public event Action? GasolineStationOpening;

    /// <summary>The gas-station window closed: a good moment for an advertisement, where there are any.</summary>
    public event Action? GasolineStationClosed;

    public void OpenPopupWindowRewardNoFuel_Click() =>
        OpenOffer(popupWindowPlusFuel, popupWindowPlusFuel_CenterSprite, popupWindowPlusFuel_ResultWindow);

    public void ClosePopupWindowRewardNoFuel_Click() => CloseOver(popupWindowPlusFuel);

    public void OpenPopupWindowRewardInstantRepair_Click() =>
        OpenOffer(
            popupWindowInstantRepair,
            popupWindowInstantRepair_CenterSprite,
            popupWindowInstantRepair_ResultWindow
        );

    public void ClosePopupWindowRewardInstantRepair_Click() => CloseOver(popupWindowInstantRepair);

    public void OpenPopupWindowGasolineStation_Click()
    {
        ShowDriveAids(false);
        GasolineStationOpening?.Invoke();
        popupWindowGasolineStation?.SetActive(true);
    }

    public void ClosePopupWindowGasolineStation_Click()
    {
        var wasOpen = popupWindowGasolineStation is { IsActiveSelf: true };
        CloseOver(popupWindowGasolineStation);
        if (wasOpen)
            GasolineStationClosed?.Invoke();
    }

    public void OpenPopupWindowTutorial_Click() => popupWindowTutorial?.SetActive(true);

    public void ClosePopupWindowTutorial_Click() => popupWindowTutorial?.SetActive(false);

    public void ClosePopupWindowTeleportDescription_Click() => PopupWindowTeleportDescription?.SetActive(false);

    public void ClosePopupCollectionTutorial_Click() => PopupWindowCollectionTutorial?.SetActive(false);

    // One offer at a time: a repair offer that comes while the fuel offer still shows its result takes its place.
    private void OpenOffer(Node? popup, Node? offer, Node? result)
    {
        foreach (var other in (Node?[])[popupWindowPlusFuel, popupWindowInstantRepair, popupWindowGasolineStation])
            if (other != popup)
                other?.SetActive(false);
        ShowDriveAids(false);
        offer?.SetActive(true);
        result?.SetActive(false);
        popup?.SetActive(true);
    }

    private void CloseOver(Node? popup)
    {
        ShowDriveAids(true);
        popup?.SetActive(false);
    }

    private void ShowDriveAids(bool isShown)
    {
        NavigationArrow?.SetActive(isShown);
        Canvasina?.SetActive(isShown);
    }
}

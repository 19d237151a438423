namespace Trundale.Game.Shell;

// The widgets of the bus garage and the upgrades window, which their controllers fill.
public sealed partial class NMenu
{
    public Node? G_CarModifyButtons;
    public Node? G_PriceLabel;
    public Label? PriceLabel;
    public Node? BuyButton;
    public Node? UseButton;
    public Node? TryButton;
    public Node? G_Rent;
    public Label? L_RentTime;
    public Node? L_RentCarResultGood;
    public Node? L_RentCarResultBad;

    /// <summary>The rental window's offer, which gives way to its answer.</summary>
    public Node? G_RentOffer;

    public Label? L_CarName;
    public Label? L_CarKind;
    public Label? L_EnginePower;
    public Label? L_Weight;
    public Label? L_NumberOfSeats;

    /// <summary>What one passenger pays on the bus on show.</summary>
    public Label? L_Fare;

    public Node? G_PriceLabel_Engine;
    public Label? PriceLabel_Engine;
    public Node? BuyEngineButton;
    public Node? UseEngineButton;
    public Label? L_EngineLevel;

    public ColorPicker? ColorPicker;
    public Slider? TintedSlider;

    public Node? G_PriceLabel_Upgrade;
    public Label? PriceLabel_Upgrade;
    public Node? PurchasedUpgradeButton;
    public Button? BuyUpgradeButton;
    public Button? UpgradeLeftButton;
    public Button? UpgradeRightButton;
    public Sprite? UpgradeIcon;
    public Label? UpgradeName;
    public Label? UpgradeDescription;
    public Label? L_UpgradeIndex;

    /// <summary>The use button of the bus on show: it is the one to drive, and the garage closes.</summary>
    public void UseCarButton_Click() => CloseCarModeButton_Click();
}

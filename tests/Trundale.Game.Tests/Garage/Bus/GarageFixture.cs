/*
 * Builds the smallest menu that the garage tests can click through. The constructor loads the
 * save, wires the screens, adds the garage, the upgrades and the rental clock, then runs frames so
 * that they start. Tests call OpenGarage before using the garage buttons and dispose the fixture
 * to shut the host down.
 */
namespace Trundale.Tests.Garage;

/// <summary>A menu with the bus garage and the upgrades window over four buses, without models or a scene.</summary>
public sealed class GarageFixture : IDisposable
{
    /// <summary>
    /// Indexed by bus, like cars and priceProezd below, so these lists need the same length.
    /// </summary>
    public static readonly int[] Prices = [0, 10000, 40000, 90000];

    /// <summary>
    /// Initializers run in textual order, so the host exists before Root, the first node, is
    /// created.
    /// </summary>
    public readonly TestHost Game = new();
    public readonly NMenu Menu;
    public readonly ChangingCar Garage;
    public readonly UpgradesController Upgrades;
    public readonly Node Root = new("Menu");

    public GarageFixture()
    {
        SaveManager.Load();
        var screens = Root.AddChild("Screens");
        var garageScreen = screens.AddChild("Garage");
        // Hidden before ChangingCar is added to it, so the garage does not come up until
        // OpenGarage shows the screen.
        garageScreen.SetActive(false);
        Menu = Root.Add(
            new NMenu
            {
                normalModeObjects = screens.AddChild("Main"),
                carModeObjects = garageScreen,
                enhancementsObjects = screens.AddChild("Upgrades"),
                rewardWindowNotEnough = screens.AddChild("Not enough"),
                W_RentCar = screens.AddChild("Rent"),
                S_RentCarResult = screens.AddChild("Rent result"),
                L_RentCarResultGood = screens.AddChild("Granted"),
                L_RentCarResultBad = screens.AddChild("Refused"),
                BuyUpgradeButton = screens.AddChild("Buy upgrade").Add<Button>(),
                UpgradeLeftButton = screens.AddChild("Left").Add<Button>(),
                UpgradeRightButton = screens.AddChild("Right").Add<Button>(),
                PurchasedUpgradeButton = screens.AddChild("Purchased"),
                BuyEngineButton = screens.AddChild("Buy engine"),
                UseEngineButton = screens.AddChild("Use engine"),
                L_RentTime = screens.AddChild("Rent time").Add<Label>(),
            }
        );
        Garage = Menu.carModeObjects!.Add(
            new ChangingCar
            {
                prices = Prices,
                cars = [.. Prices.Select((_, i) => Root.AddChild($"Bus {i}"))],
                settings = new MultiplayerSettings { priceProezd = [100, 120, 140, 160] },
            }
        );
        // The three lists are parallel: entry i of each describes upgrade i.
        Upgrades = Root.Add(
            new UpgradesController
            {
                upgradeNames = ["A", "B", "C", "D"],
                upgradeTextures = [null, null, null, null],
                upgradePrices = [1000, 2000, 3000, 4000],
            }
        );
        Root.AddChild("Rental clock").Add<MegaTimercontrol>();
        Game.RunFrames();
    }

    /// <summary>
    /// Read from SaveManager on each access, so a test that loads again after a restart sees the
    /// new data rather than a stale object.
    /// </summary>
    public SaveData Save => SaveManager.data;

    public void OpenGarage()
    {
        Menu.OpenCarModeButton_Click();
        Game.RunFrames();
    }

    public void Dispose() => Game.Dispose();
}

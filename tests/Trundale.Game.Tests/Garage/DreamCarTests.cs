/*
 * Checks the dream cars, which are bought part by part: slot 0 with money and slot 1 with gold.
 * Tests put a balance or prefs in place first, then call Start, which builds the controller with
 * two models, seven rows for each and a shared progress bar. Purchases go through a row's button
 * or G_Detal_BuyButtonClick, and they change the save, the rows and the model together. The slot
 * being built is kept in prefs, which the pick window also reads and writes.
 */
namespace Trundale.Tests;

public sealed class DreamCarTests : IDisposable
{
    /// <summary>
    /// Both price lists and the shares are indexed by part, 0 to 6.
    /// </summary>
    private static readonly int[] SoftPrices = [100, 200, 300, 400, 500, 600, 700];
    private static readonly int[] GoldPrices = [1, 2, 3, 4, 5, 6, 7];
    /// <summary>
    /// The shares add up to 0.95; the bar starts at 0.05, so a complete car fills it.
    /// </summary>
    private static readonly float[] Shares = [0.1f, 0.1f, 0.15f, 0.1f, 0.2f, 0.1f, 0.2f];

    private readonly TestHost game = new();
    private readonly Node scene = new("Menu");
    /// <summary>
    /// Set by Start, so a test has to call that before touching it.
    /// </summary>
    private DreamCarController controller = null!;

    public DreamCarTests() => SaveManager.Load();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each slot gets a balance one short, an exact one and a second click on a part already owned.
    /// In the third row the second click must not buy part 1 for 200, so 900 remains.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Purchases =>
        new()
        {
            // slot, balance, clicks, balance after, parts after
            { 0, 99, 1, 99, 0 },
            { 0, 100, 1, 0, 1 },
            { 0, 1000, 2, 900, 1 },
            { 1, 0, 1, 0, 0 },
            { 1, 1, 1, 0, 1 },
            { 1, 10, 2, 9, 1 },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APartTakesItsPriceOnceOrChangesNothing(int slot, int balance, int clicks, int after, int parts)
    {
        var data = SaveManager.data;
        (data.money, data.gold) = slot == 0 ? (balance, 0) : (0, balance);
        Start();
        var rows = slot == 0 ? controller.G_Detals : controller.G_Detals2;
        for (var i = 0; i < clicks; i++)
            rows[0]!.G_Detal_ButButton_Click();

        Assert.Equal(after, slot == 0 ? data.money : data.gold);
        Assert.Equal(parts, slot == 0 ? data.ProgressDreamCar : data.ProgressDreamCar2);
        Assert.Equal(parts, controller.ProgressOf(slot));
        Assert.Equal(parts == 1, rows[0]!.G_L_Received!.IsActiveSelf);
        // Buying part 0 opens part 1 for sale; without the purchase it stays closed.
        Assert.Equal(parts == 1, rows[1]!.G_Buy!.IsActiveSelf);
    }

    [Fact]
    public void OnlyTheNextPartCanBeBought()
    {
        SaveManager.data.money = 10_000;
        Start();
        // The balance covers any part, so order alone decides: part 3 comes before its turn, and 7
        // is past the last index.
        controller.G_Detal_BuyButtonClick(3, 0);
        controller.G_Detal_BuyButtonClick(7, 0);
        Assert.Equal(0, SaveManager.data.ProgressDreamCar);
        Assert.Equal(10_000, SaveManager.data.money);
        Assert.True(controller.G_Detals[3]!.G_L_InProgress!.IsActiveSelf);
    }

    [Fact]
    public void TheCarGrowsPartByPartUntilItIsComplete()
    {
        // Exactly 2800, the price of the seven parts, so the balance ends at 0 only if each was
        // charged once.
        SaveManager.data.money = SoftPrices.Sum();
        Start();
        var car = controller.DreamCar1!;
        for (var part = 0; part < 3; part++)
            controller.G_Detal_BuyButtonClick(part, 0);
        // The starting 0.05 plus the shares of the three parts bought, 0.4 in all, compared to
        // five places because float sums are inexact.
        Assert.Equal(0.05f + 0.1f + 0.1f + 0.15f, controller.LeftPivotProgressBar!.Value, 5);
        Assert.Equal(
            [true, true, true, false],
            (bool[])[.. new[] { car.Lights, car.CarPlates, car.Doors, car.Wheels }.Select(n => n!.IsActiveSelf)]
        );
        Assert.Equal(0, car.GlassMaterial!.Color.A);

        // From here each part has its own visible effect: part 3 makes the glass visible, part 4
        // raises the car onto its wheels, part 5 turns the body black and part 6 gives it its
        // final colour.
        controller.G_Detal_BuyButtonClick(3, 0);
        Assert.Equal(90 / 255f, car.GlassMaterial.Color.A, 5);
        controller.G_Detal_BuyButtonClick(4, 0);
        Assert.Equal(car.PositionCarWithWheels!.Position, car.Node.Position);
        controller.G_Detal_BuyButtonClick(5, 0);
        Assert.Equal(Color.Black, car.BodyMaterial!.Color);
        Assert.False(controller.G_CompleteWindow!.IsActiveSelf);

        controller.G_Detal_BuyButtonClick(6, 0);
        Assert.Equal(car.BodyColor, car.BodyMaterial.Color);
        Assert.True(controller.G_CompleteWindow.IsActiveSelf);
        // Once the car is complete the rows show neither a price nor a received mark, unlike a
        // part bought along the way.
        Assert.All(
            controller.G_Detals,
            row => Assert.False(row!.G_Buy!.IsActiveSelf || row.G_L_Received!.IsActiveSelf)
        );
        Assert.Equal(0, SaveManager.data.money);
    }

    [Fact]
    public void PlayingStoresTheCarAndItsSlotOutlivesARestart()
    {
        Start();
        controller.SetSelectedBuildSlot(1);
        controller.PlayDreamCarClick();
        Assert.Equal(1, Prefs.GetInt(DreamCarController.PrefsDreamCarIndex));
        Assert.False(controller.DreamCar1!.Node.IsActiveSelf);
        Assert.True(controller.DreamCar2!.Node.IsActiveSelf);

        // A stored second slot reads as the first when the scene has one model only.
        scene.Destroy();
        // Lets the destruction take effect before another controller is added.
        game.RunFrames();
        // The stored slot is still 1, but there is no second model to show for it.
        var single = new Node("Single").Add(new DreamCarController { DreamCar1 = Model(new Node("Car")) });
        game.RunFrames();
        Assert.Equal(0, single.SelectedBuildSlot);
    }

    [Fact]
    public void ThePickWindowOpensOnTheStoredCarAndItsArrowsWrap()
    {
        // Stored before Start, so the controller comes up with the second car as its slot.
        Prefs.SetInt(DreamCarController.PrefsDreamCarBuildSlot, 1);
        var menu = scene.Add(new NMenu { dreamCarPickWindow = scene.AddChild("Pick") });
        Start();
        menu.OpenDreamCarPickWindow();
        Assert.Equal((NMenuState.DreamCarPick, 1), (menu.State, menu.DreamCarPickSlot));
        Assert.True(controller.DreamCar2!.Node.IsActiveSelf);

        // With two cars the slot goes from 1 round to 0. The two left steps go to 1 and back to 0,
        // so both directions wrap.
        menu.DreamCarPick_ArrowRight_Click();
        Assert.Equal(0, menu.DreamCarPickSlot);
        Assert.False(controller.DreamCar2.Node.IsActiveSelf);
        menu.DreamCarPick_ArrowLeft_Click();
        menu.DreamCarPick_ArrowLeft_Click();
        // Browsing changes just the window's own slot; selecting is what hands it to the
        // controller and the prefs.
        menu.DreamCarPick_Select_Click();

        Assert.Equal(NMenuState.DreamCar, menu.State);
        Assert.Equal(0, controller.SelectedBuildSlot);
        Assert.Equal(0, Prefs.GetInt(DreamCarController.PrefsDreamCarBuildSlot));
        Assert.True(controller.DreamCar1!.Node.IsActiveSelf);
    }

    /// <summary>
    /// Does not load the save again, so values a test set beforehand are the ones the controller
    /// starts with.
    /// </summary>
    private void Start()
    {
        controller = scene.Add(
            new DreamCarController
            {
                DreamCar1 = Model(scene.AddChild("Car 1")),
                DreamCar2 = Model(scene.AddChild("Car 2")),
                G_Detals = Rows(0),
                G_Detals2 = Rows(1),
                Detals_Price = SoftPrices,
                Detals_Price2 = GoldPrices,
                percentsProgress = Shares,
                G_CompleteWindow = scene.AddChild("Complete 1"),
                G_CompleteWindow2 = scene.AddChild("Complete 2"),
                LeftPivotProgressBar = scene.AddChild("Bar").Add<ProgressBar>(),
            }
        );
        game.RunFrames();
    }

    /// <summary>
    /// Builds the seven rows of one slot. Detal_Index and DreamCarSlot tell a row's button which
    /// part of which car to buy.
    /// </summary>
    private G_Detal?[] Rows(int slot) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i =>
                {
                    var row = scene.AddChild($"Part {slot} {i}");
                    return row.Add(
                        new G_Detal
                        {
                            Detal_Index = i,
                            DreamCarSlot = slot,
                            G_Buy = row.AddChild("Buy"),
                            G_L_Received = row.AddChild("Received"),
                            G_L_InProgress = row.AddChild("Later"),
                        }
                    );
                }),
        ];

    private static DreamCarMenu Model(Node node)
    {
        var car = node.Add(
            new DreamCarMenu
            {
                Lights = node.AddChild("Lights"),
                CarPlates = node.AddChild("Plates"),
                Doors = node.AddChild("Doors"),
                Wheels = node.AddChild("Wheels"),
                Spoiler = node.AddChild("Spoiler"),
                GlassMaterial = new Material(),
                BodyMaterial = new Material(),
                BodyColor = Color.Hex(0xf4bd1c),
                PositionCarWithWheels = new Node("With wheels") { LocalPosition = Vector3.Up * 0.3f },
                initialCarTransform = new Node("Without"),
            }
        );
        // Called last because it puts the parts and materials set above into their state before
        // any purchase.
        car.ResetDreamCarToDefault();
        return car;
    }
}

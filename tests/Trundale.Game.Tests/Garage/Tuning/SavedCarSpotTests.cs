/*
 * Tests saved cars in the garage: finding a car's name by index, filling in its saved record, and
 * the spot that holds a spawned car. SavedCarsControl turns an index into a name and writes to the
 * car's savedCarInfo, while SavingCar keeps a view id and a node that must change together.
 */
namespace Trundale.Tests.Garage;

public sealed class SavedCarSpotTests
{
    private static SavedCarsControl Spots(WorkshopFixture shop) =>
        shop.Scene.AddChild("Saved cars").Add(new SavedCarsControl { carTemplateNames = ["duchess", "comet"] });

    [Theory]
    [InlineData(0, "duchess")]
    [InlineData(1, "comet")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void ACarsNameIsLookedUpByItsIndexAndABadIndexHasNone(int index, string? name)
    {
        using var shop = new WorkshopFixture(opens: false);
        Assert.Equal(name, Spots(shop).GetCarNameByIndex(index));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void SavingWithKeyZeroMarksTheCarsChoicesBought(int key, bool marks)
    {
        using var shop = new WorkshopFixture(opens: false);
        var spots = Spots(shop);
        shop.Car.numDisk = 7;
        spots.savingCarTuning = shop.Car;
        // Index 1 resolves to "comet". Key 0 also marks the fitted rim, number 7, as open; key 1
        // leaves it unmarked.
        spots.AddCarToSavedCarIndexes(1, key);
        var info = shop.Car.savedCarInfo;
        Assert.Equal(("comet", key), (info.savedCarName, info.savedCarKey));
        // The record holds the car's own array, not a copy, so later changes to the elements of
        // one show in the other.
        Assert.Same(shop.Car.tun_arr, info.carTuning);
        Assert.Equal(marks, SavedCarInfo.IsOpen(info.openWheelDisk, 7));
    }

    [Fact]
    public void ASpotIgnoresAViewItDoesNotKnowAndEmptiesOnZero()
    {
        using var shop = new WorkshopFixture(opens: false);
        Spots(shop);
        var spot = shop.Scene.AddChild("Spot");
        spot.Add<NetworkView>();
        var saving = spot.Add(new SavingCar { isCanUse = true });
        shop.RunFrames();
        // Set after the first frames, so that the component's start is over before the spot is
        // filled.
        saving._carInGarageViewID = 5;
        saving._carInGarage = shop.Car.Node;
        // No view has this id, so both the old id and the old node must stay.
        saving.SyncSpawnedSavedCar(987654);
        Assert.Equal((5, shop.Car.Node), (saving._carInGarageViewID, saving._carInGarage));
        saving.SyncSpawnedSavedCar(0);
        Assert.Equal((0, (Node?)null), (saving._carInGarageViewID, saving._carInGarage));
        // Emptying the spot drops its reference but leaves the car itself alive.
        Assert.True(shop.Car.Node.IsAlive());
    }
}

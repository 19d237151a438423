using Trundale.Content.Locations;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Locations;

/// <summary>
/// In each location beyond Tovrin the shortest taxi order offered is taken, carried to its drop-off and paid into the
/// save.
/// </summary>
public sealed class TownTaxiSampleTests
{
    public static TheoryData<TypeLocation> Towns =>
        [
            TypeLocation.DastelCity,
            TypeLocation.RodavizoCity,
            TypeLocation.Rudaveruve,
            TypeLocation.TovrinVillage,
            TypeLocation.DastelVillage,
        ];

    [Theory]
    [MemberData(nameof(Towns))]
    public void ATaxiOrderIsCarriedAndPaid(TypeLocation location)
    {
        using var play = new Playthrough();
        TaxiRun.StartWork(play, location);
        Assert.Equal(location, MobileController.Current.CurrentLocation);
        var money = play.Get<int>("SaveManager.data.money");
        var price = TaxiRun.Carry(play, takesTheShortest: true);
        Assert.True(price > 0);
        Assert.Equal(money + price, play.Get<int>("SaveManager.data.money"));
    }
}

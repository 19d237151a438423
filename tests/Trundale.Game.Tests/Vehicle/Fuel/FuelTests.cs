/*
 * Covers fuel, body damage, refuelling and the repair pickup, including what is kept between
 * sessions. Spawn creates a car whose stored values are found under one fixed key, so a test can
 * write preferences first and spawn afterwards, or restart the host and spawn again to read what
 * was saved. The host has to run after a direct change of the damage, because the speed limit is
 * checked as frames pass.
 */
using Trundale.Content;
using Trundale.Tests;

namespace Trundale.Game.Tests.Vehicle.Fuel;

public sealed class FuelTests : IDisposable
{
    private const string Key = "bus0";

    /// <summary>
    /// A single triangle is enough to hold a dent. Each car gets a clone, so this shared copy stays
    /// undented for comparison.
    /// </summary>
    private static readonly Mesh Body = new(
        "Body",
        [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)],
        new Vertex[3],
        [0, 1, 2]
    );

    private readonly TestHost game = new(new GameContent([], TrundaleContent.Game.Resources));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewCarStartsFullAndUndentedAndAStoredBodyOfAnotherModelIsIgnored()
    {
        // Three numbers cannot describe this body, whose three vertices have nine coordinates, so
        // the stored shape must be refused and reported.
        Prefs.SetFloats(Key + "kuzov", [1, 2, 3]);
        var tank = Spawn();
        Assert.Equal(100, tank.CurrentGasolineLvl, 0.01f);
        Assert.Equal(0, tank.razbitost);
        Assert.Equal(Body.Positions, tank.bodyMesh!.Mesh.Positions);
        Assert.Contains(game.Lines, line => line.Contains("does not fit"));
    }

    [Fact]
    public void IdlingBurnsATenthAndTheReserveHoldsTheCarToACrawlUntilItIsRefuelled()
    {
        // Idling burns 0.01 a second, so 5.02 becomes 5.01 after one second. Three more would lead
        // to 4.98, but the level stops at the reserve of 5 and the event is raised once, not on
        // each frame.
        Prefs.SetFloat(Key + "benz", 5.02f);
        var tank = Spawn();
        var limits = 0;
        tank.LowLvl += () => limits++;
        game.RunSeconds(1);
        Assert.Equal(5.01f, tank.CurrentGasolineLvl, 0.001f);
        game.RunSeconds(3);
        Assert.Equal((5f, true, 1), (tank.CurrentGasolineLvl, tank.EngineLowSpeed, limits));

        tank.FullGasoline();
        game.RunFrames();
        Assert.False(tank.EngineLowSpeed);
    }

    [Fact]
    public void CriticalDamageHoldsTheLimitUntilARepair()
    {
        var tank = Spawn();
        tank.razbitost = 92;
        game.RunFrames();
        Assert.True(tank.EngineLowSpeed);
        // Falling back below the critical level does not lift the limit; it is held until the
        // repair.
        tank.razbitost = 70;
        game.RunFrames();
        Assert.True(tank.EngineLowSpeed);
        tank.FullRemont();
        game.RunFrames();
        Assert.False(tank.EngineLowSpeed);
    }

    [Fact]
    public void BoughtFuelIsSavedWithItsMoneyAndDentsSurviveLeaving()
    {
        SaveManager.Load();
        SaveManager.data.money = 1000;
        Prefs.SetFloat(Key + "benz", 40);
        var tank = Spawn();
        var window = new Node("Window").Add<GasolineWindowBehaviour>();
        window.gasolineControl = tank;
        window.SetData();
        // Half of the slider buys half of the missing fuel: (100 - 40) / 2 = 30, which brings the
        // tank to 70. At 900 for 30 units, 1000 - 900 = 100 is left.
        window.OnChangeFuelSlider_Click(0.5f);
        Assert.Equal(900, window.allPriceGasoline);
        window.BuyGasolineButton_Click();
        tank.bodyMesh!.Mesh.Positions[2] = new(0, 0.5f, 0.2f);
        tank.razbitost = 12;
        game.Restart();

        // Money is loaded again, so the assert sees what was stored and not what was left in
        // memory.
        SaveManager.Load();
        Assert.Equal(100, SaveManager.data.money);
        var again = Spawn();
        Assert.Equal(70, again.CurrentGasolineLvl, 0.01f);
        Assert.Equal(12, again.razbitost);
        Assert.Equal(new Vector3(0, 0.5f, 0.2f), again.bodyMesh!.Mesh.Positions[2]);
    }

    [Fact]
    public void ARepairPickupMendsTheCarAsksForAnInterstitialAndComesBackHalfAMinuteLater()
    {
        var ads = new Node("Ads").Add(new AdsController());
        // The pickup stands 40 away, so the car does not touch it until it is moved there.
        var pickup = new Node("Pickup") { Layer = Layers.Pickups, LocalPosition = new(0, 0, 40) };
        pickup.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        pickup.AddChild("Spanner").Add(new MeshRenderer(Body));
        var repair = pickup.Add<RemontControl>();
        var tank = Spawn();
        var car = tank.Node;
        car.Layer = Layers.Vehicles;
        car.Add(new Body { Mass = 1000, UsesGravity = false });
        car.Add(new BoxCollider { Size = new(2, 2, 4) });
        tank.razbitost = 95;
        game.RunFrames();
        ads.isInterstitialReady = true;
        game.RunFrames();

        car.Position = pickup.Position;
        game.RunFrames(2);
        Assert.Equal(0, tank.razbitost);
        Assert.True(repair.flag);
        // The cooldown has just begun, and the lower bound leaves room for the frames already run.
        Assert.InRange(ads.timeShowInterstitial, 149, AdsController.InterstitialCooldownSeconds);
        Assert.False(pickup.Children[0].Require<MeshRenderer>().Enabled);

        // The car stays on the pickup, damaged again: nothing is mended for 29 seconds, and at
        // 30.5 the pickup is back.
        tank.razbitost = 95;
        game.RunSeconds(29);
        Assert.Equal(95, tank.razbitost);
        game.RunSeconds(1.5f);
        Assert.Equal((false, RemontControl.ReadyTag), (repair.flag, pickup.Tag));
        Assert.True(pickup.Children[0].Require<MeshRenderer>().Enabled);
    }

    /// <summary>
    /// Runs a frame before returning, so the stored values have been read when the caller looks at
    /// the tank.
    /// </summary>
    private GasolineControl Spawn()
    {
        var car = new Node("Car");
        var tank = car.Add(new GasolineControl { key = Key, bodyMesh = car.Add(new MeshRenderer(Body.Clone())) });
        game.RunFrames();
        return tank;
    }
}

/*
 * Tests the tuning record, ten floats indexed by TuningRecord's constants, on its way into a car
 * and into the save. SyncCarTuning takes a received record and SetTuningFromPrefs a stored one; a
 * valid record updates the car's numbers and, where allowed, its meshes and colours, and an
 * invalid one changes nothing. TuningStore keeps one text line for each car in
 * SaveManager.data.tunedCars. The tests build their input with Record, which alters single entries
 * of a stock car.
 */
namespace Trundale.Tests.Garage;

public sealed class TuningRecordTests
{
    /// <summary>
    /// Builds a new array on each call, so no case can disturb another. An entry that is not named
    /// keeps its stock value, which leaves the named ones as the only reason for a result.
    /// </summary>
    private static float[] Record(params (int Entry, float Value)[] changes)
    {
        // The comet as it leaves the works: midnight blue, factory glass, no wing, five-spoke rims of stock size.
        float[] record = [1, 0, 0, 0, 1, 1, 1, 0, 0, 0];
        foreach (var (entry, value) in changes)
            record[entry] = value;
        return record;
    }

    /// <summary>
    /// Lengths 9 and 11 lie on either side of the required ten. Each later row spoils one entry,
    /// with a number that is not finite or one outside that entry's range.
    /// </summary>
    public static TheoryData<float[]> Refused =>
        new()
        {
            new float[9],
            new float[11],
            Record((TuningRecord.BodyColor, float.NaN)),
            Record((TuningRecord.CamberFront, float.PositiveInfinity)),
            Record((TuningRecord.BodyColor, 16)),
            Record((TuningRecord.GlassColor, -1)),
            Record((TuningRecord.Spoiler, 5)),
            Record((TuningRecord.WheelDisk, 12)),
            Record((TuningRecord.RadiusDisk, 40)),
            Record((TuningRecord.WidthDisk, 1.5f)),
            Record((TuningRecord.Suspension, -0.1f)),
            Record((TuningRecord.Suspension, 3)),
            Record((TuningRecord.CamberRear, 2)),
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARecordThatIsNotOneOfThisCatalogueChangesNothing(float[] record)
    {
        using var shop = new WorkshopFixture(opens: false);
        var car = shop.Car;
        // A clone, because comparing the array with itself would pass even if it had been changed
        // in place.
        var before = (float[])car.tun_arr.Clone();
        car.SyncCarTuning(record);
        car.SetTuningFromPrefs(record);
        Assert.Equal(before, car.tun_arr);
        // The separate fields are checked too, since a refused record must not get as far as them
        // either.
        Assert.Equal((1, 1, 1f), (car.numColorBody, car.numDisk, car.radiusDisk));
    }

    [Fact]
    public void AReceivedRecordIsShownAsItsFieldsSayAndWholeNumbersAreTruncated()
    {
        using var shop = new WorkshopFixture(opens: false);
        var car = shop.Car;
        var front = car.carController!.FrontLeftWheelCollider!;
        var rear = car.carController.RearRightWheelCollider!;
        // The factory values are noted before the first record, because the checks below are
        // relative to them.
        var (travel, radius) = (front.wheelCollider.SuspensionDistance, front.wheelCollider.Radius);
        car.SyncCarTuning(
            Record(
                (TuningRecord.BodyColor, 2.9f),
                (TuningRecord.GlassColor, 2),
                (TuningRecord.Spoiler, 3),
                (TuningRecord.WheelDisk, 7),
                (TuningRecord.RadiusDisk, 1.15f),
                (TuningRecord.CamberFront, 0.5f),
                (TuningRecord.CamberRear, 0.5f)
            )
        );
        // 2.9 is cut to 2, not rounded to 3.
        Assert.Equal(2, car.numColorBody);
        Assert.Equal(shop.Workshop.bodyColors[2].color, car.meshesBody!.Material.Color);
        Assert.Equal(shop.Workshop.glassColors[2].color, car.meshesGlass[0].Material.Color);
        Assert.All(car.wheels_mesh, rim => Assert.Same(shop.Workshop.wheelDisks[7].mesh, rim.Mesh));
        // A bought wing wears the body's paint.
        Assert.Same(car.body_Material, car.currentSpoiler!.GetInChildren<Renderer>()!.Material);
        // Both axles received 0.5 but turn it into different angles, 5 in front and 7.5 behind, so
        // each has its own scale.
        Assert.Equal((5f, 7.5f), (front.camber, rear.camber));
        Assert.Equal(radius * 1.15f, front.wheelCollider.Radius, 4);
        // Travel 0 leaves the springs as they were.
        Assert.Equal(travel, front.wheelCollider.SuspensionDistance);

        // A radius of 0 is kept in the field but not applied: the wheel stays at the 1.15 size of
        // the record before. The travel of 0.2 becomes the spring's distance as it is.
        car.SyncCarTuning(Record((TuningRecord.RadiusDisk, 0), (TuningRecord.Suspension, 0.2f)));
        Assert.Equal((0f, 0.2f), (car.radiusDisk, front.wheelCollider.SuspensionDistance));
        Assert.Equal(radius * 1.15f, front.wheelCollider.Radius, 4);
        car.SyncCarTuning(Record((TuningRecord.Spoiler, 0)));
        // Wing 0 may have no renderer at all; the null that results also counts as not wearing the
        // body's paint.
        Assert.NotSame(car.body_Material, car.currentSpoiler!.GetInChildren<Renderer>()?.Material);
    }

    [Fact]
    public void ARecordThatArrivesBeforeTheCarHasStartedIsShownOnceItHas()
    {
        using var shop = new WorkshopFixture(opens: false);
        var early = PlayerCarsComet(shop);
        // No frame has run since the car was created, so the record has to wait until the car has
        // started.
        early.SyncCarTuning(Record((TuningRecord.BodyColor, 4), (TuningRecord.WheelDisk, 9)));
        shop.RunFrames(2);
        Assert.Equal((4, 9), (early.numColorBody, early.numDisk));
        Assert.Equal(shop.Workshop.bodyColors[4].color, early.meshesBody!.Material.Color);
    }

    [Fact]
    public void ACarThatMayNotChangeColourKeepsItsLookButCarriesTheIndexes()
    {
        using var shop = new WorkshopFixture(opens: false);
        var car = shop.Car;
        car.mayChangeColor = false;
        var paint = car.meshesBody!.Material.Color;
        car.SyncCarTuning(Record((TuningRecord.BodyColor, 6)));
        // The index is taken over although the paint stays, so the car still carries the full
        // record.
        Assert.Equal((6, paint), (car.numColorBody, car.meshesBody.Material.Color));
    }

    /// <summary>
    /// A readable line holds the car's name, ten numbers and four more fields, divided by colons.
    /// The rows include one with nine numbers and no further fields, one with a letter among the
    /// numbers, and a well-formed one that belongs to another car.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("comet:1,0,0,0,1,1,1,0,0")]
    [InlineData("comet:1,0,x,0,1,1,1,0,0,0:1:1:1:1")]
    [InlineData("duchess:1,0,0,0,1,1,1,0,0,0:1:1:1:1")]
    public void AStoredLineThatCannotBeReadLeavesTheCarStock(string stored)
    {
        SaveManager.data.tunedCars = stored;
        Assert.Null(TuningStore.Load("comet"));
    }

    [Fact]
    public void TheStoreKeepsEachCarsLineApart()
    {
        SaveManager.data.tunedCars = "";
        var info = new SavedCarInfo { openBodyColor = [0, 1, 1], openWheelDisk = [1] };
        TuningStore.Store("comet", Record((TuningRecord.CamberRear, 0.25f)), info);
        TuningStore.Store("duchess", Record(), new SavedCarInfo());
        // Storing the comet again must replace its line: 0.75 is read back, the duchess remains,
        // and the text has two lines, not three.
        TuningStore.Store("comet", Record((TuningRecord.CamberRear, 0.75f)), info);
        var comet = TuningStore.Load("comet")!;
        Assert.Equal(0.75f, comet.carTuning[TuningRecord.CamberRear]);
        Assert.Equal([0, 1, 1], comet.openBodyColor);
        Assert.NotNull(TuningStore.Load("duchess"));
        Assert.Equal(2, SaveManager.data.tunedCars.Split('\n').Length);
    }

    /// <summary>
    /// Creates a second comet beside the fixture's own and runs no frame, so the caller gets a car
    /// that has not started.
    /// </summary>
    private static TuningControl PlayerCarsComet(WorkshopFixture shop) =>
        Trundale
            .Content.Vehicles.PlayerCars.DreamCars[WorkshopFixture.Comet]
            .Instantiate(shop.Scene)
            .Require<TuningControl>();
}

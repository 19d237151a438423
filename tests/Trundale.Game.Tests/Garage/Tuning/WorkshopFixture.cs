/*
 * Builds the workshop, its screen and one car in a bare scene on a TestHost, so that tests can
 * press the screen's handlers directly. The constructor goes in order of need: the host, the
 * player's level, the scene, the workshop, the screen bound to it and then the car. Unless opens
 * is false, the car is then announced and the workshop opened.
 */
using Trundale.Content;
using Trundale.Content.Screens;
using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Tests.Garage;

/// <summary>The workshop with its catalogue and screen, and a dream car standing in it, without a town around them.</summary>
internal sealed class WorkshopFixture : IDisposable
{
    /// <summary>
    /// Index of the car in PlayerCars.DreamCars.
    /// </summary>
    public const int Comet = 1;

    private readonly TestHost host = new(new GameContent([], TrundaleContent.Game.Resources));

    /// <summary>
    /// Pass opens as false to change the car before it arrives; the test then calls CarArrived
    /// itself.
    /// </summary>
    public WorkshopFixture(int level = 12, bool opens = true)
    {
        SaveManager.data.level = level;
        Scene = new Node("Scene");
        Content.Hub.Build(Scene);
        Workshop = TuningCatalogue.AddTo(Scene);
        var canvas = Ui.Canvas("Workshop screen");
        canvas.SetParent(Scene);
        View = TuningScreen.Build(canvas, null, Workshop);
        Car = SpawnCar();
        if (!opens)
            return;
        Workshop.CarArrived(Car.Node, null);
        Workshop.OnButtonTuning_Click();
    }

    public Node Scene { get; }
    public TuningController Workshop { get; }
    public TuningUI View { get; }
    public TuningControl Car { get; private set; }

    public TuningControl SpawnCar()
    {
        var car = PlayerCars.DreamCars[Comet].Instantiate(Scene).Require<TuningControl>();
        // Gives the new car its first frames before a test reads it.
        host.RunFrames(2);
        return car;
    }

    /// <summary>
    /// Replaces Car, so a reference taken earlier points at the destroyed one. The frame between
    /// lets the old car go before the new one spawns.
    /// </summary>
    public void Respawn()
    {
        Car.Node.Destroy();
        host.RunFrames();
        Car = SpawnCar();
    }

    public void RunFrames(int count = 1) => host.RunFrames(count);

    /// <summary>The categories of the cart's lines in use, in their order.</summary>
    public int[] Lines => [.. View.productsCartElement.Select(line => line.Category).Where(category => category >= 0)];

    /// <summary>
    /// Sets both balances outright and adds nothing to what was there.
    /// </summary>
    public void Pay(int money, int gold)
    {
        SaveManager.data.money = money;
        SaveManager.data.gold = gold;
    }

    public void Dispose() => host.Dispose();
}

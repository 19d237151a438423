/*
 * Checks the collectable sets: banknotes, discs and stars. Start loads the save, builds the labels
 * and the controller, and runs frames so that they come up. Items then arrive through
 * CollectIndex, either directly or through a CollectionObject touched by the player's car. Found
 * items and paid rewards live in SaveManager.data, so a test can restart the host and call Start
 * again to see what was kept.
 */
namespace Trundale.Tests.Garage;

public sealed class CollectionsTests
{
    private static CollectionController Start(TestHost host, Action? beforeStart = null)
    {
        SaveManager.Load();
        // Runs between loading and the controller's start, the one moment when a test can plant
        // stored data that the controller will then repair.
        beforeStart?.Invoke();
        var root = new Node("Drive");
        var menu = root.AddChild("Menu").Add(new NGameMenu());
        menu.L_CollectItem1_Info = root.AddChild("Banknotes").Add<Label>();
        root.AddChild("Labels").Add(new MoneyLabelControl { labMoney = root.AddChild("Money").Add<Label>() });
        var collections = root.AddChild("Collections").Add<CollectionController>();
        host.RunFrames();
        return collections;
    }

    [Fact]
    public void TheLastBanknotePaysTheSetsRewardOnceAndShowsIt()
    {
        using var host = new TestHost(new GameContent([], Content.TrundaleContent.Game.Resources));
        var collections = Start(host);
        // Collects indexes 0 to 38, one short of the set, to show that 39 of 40 pays nothing.
        for (var i = 0; i < CollectionController.BanknoteSetSize - 1; i++)
            collections.CollectIndex(CollectionController.Banknotes, i);
        Assert.Equal("39 / 40", NGameMenu.Instance!.L_CollectItem1_Info!.Text);
        Assert.Equal((0, 0), (SaveManager.data.money, SaveManager.data.gold));

        collections.CollectIndex(CollectionController.Banknotes, 39);
        // The repeated item and the direct claim both try to be paid again; the totals below allow
        // a single reward.
        collections.CollectIndex(CollectionController.Banknotes, 39);
        collections.RecieveReward(CollectionController.Banknotes);
        Assert.Equal((200_000, 140), (SaveManager.data.money, SaveManager.data.gold));
        Assert.Equal("200,000", MoneyLabelControl.Instance!.labMoney!.Text);
        Assert.Equal("Collected", NGameMenu.Instance.L_CollectItem1_Info.Text);

        host.Restart();
        // The test never saves by itself, so what Start loads here is what collecting the items
        // had written.
        collections = Start(host);
        Assert.True(collections.CheckCollectedItems(CollectionController.Banknotes));
        collections.CollectIndex(CollectionController.Banknotes, 0);
        Assert.Equal((200_000, 140), (SaveManager.data.money, SaveManager.data.gold));
    }

    [Fact]
    public void AShortStoredSetIsPaddedAndKeepsWhatWasFound()
    {
        using var host = new TestHost(new GameContent([], Content.TrundaleContent.Game.Resources));
        var collections = Start(
            host,
            () =>
            {
                // Three entries stand for a save with a shorter set, and the empty list for one
                // with no reward records. Padding has to keep the two items already found and make
                // room for index 59.
                SaveManager.data.collectedItems2 = [1, 0, 1];
                SaveManager.data.collectionsRewardRecieves = [];
            }
        );
        Assert.Equal(CollectionController.DiscSetSize, SaveManager.data.collectedItems2.Length);
        Assert.Equal(2, collections.SumCollectedItems(CollectionController.Discs));
        collections.CollectIndex(CollectionController.Discs, 59);
        Assert.Equal(1, SaveManager.data.collectedItems2[59]);
        Assert.False(collections.CheckCollectedItems(CollectionController.Discs));
        // One reward record for each of the three sets, even though the stored list was empty.
        Assert.Equal(3, SaveManager.data.collectionsRewardRecieves.Length);
    }

    /// <summary>
    /// Types run from 0 to 2, so 3 and -1 name no set; the other rows use a real set with an index
    /// outside it.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    [InlineData(CollectionController.Stars, 30)]
    [InlineData(CollectionController.Stars, -1)]
    public void AnItemOutsideTheSetsChangesNothing(int type, int index)
    {
        using var host = new TestHost(new GameContent([], Content.TrundaleContent.Game.Resources));
        var collections = Start(host);
        collections.CollectIndex(type, index);
        Assert.False(collections.CheckIndexIsCollected(type, index));
        // Summed over the three sets, so an item filed under a wrong set would show up too.
        Assert.Equal(0, Enumerable.Range(0, 3).Sum(collections.SumCollectedItems));
    }

    [Fact]
    public void OnlyThePlayersOwnCarTakesAnItem()
    {
        using var host = new TestHost(new GameContent([], Content.TrundaleContent.Game.Resources));
        var collections = Start(host);
        var hub = Content.Hub.Build(new Node("Scene"));
        var car = new Node("Player car");
        var stranger = new Node("Traffic car");
        // Names the player's car before any contact, because the item compares what touched it
        // with this node.
        hub.player = car;
        var item = new Node("Star").Add(new CollectionObject { typeObject = CollectionController.Stars, index = 4 });
        host.RunFrames();

        // The trigger is called directly, without physics. Each collider sits on a child node, so
        // the item has to look up to the car that owns it.
        item.OnTriggerEnter(stranger.AddChild("Body").Add(new BoxCollider()));
        Assert.False(collections.CheckIndexIsCollected(CollectionController.Stars, 4));
        item.OnTriggerEnter(car.AddChild("Body").Add(new BoxCollider()));
        Assert.True(collections.CheckIndexIsCollected(CollectionController.Stars, 4));
        Assert.False(item.Node.IsActiveSelf);

        // A later drive finds it taken and leaves it hidden.
        var again = new Node("Star again").Add(
            new CollectionObject { typeObject = CollectionController.Stars, index = 4 }
        );
        host.RunFrames();
        Assert.False(again.Node.IsActiveSelf);
    }
}

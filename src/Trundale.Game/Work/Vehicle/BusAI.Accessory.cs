namespace Trundale.Game.Work;

public sealed partial class BusAI
{
    /// <summary>The star collection's reward that dresses the cab.</summary>
    private const int AccessoryCollection = 2;

    /// <summary>The cab's accessory panel, shown once the star collection is finished.</summary>
    public Node? panelAccesouar;

    public void CheckCollectionReward()
    {
        var rewards = SaveManager.data.collectionsRewardRecieves;
        panelAccesouar?.SetActive(rewards.Length > AccessoryCollection && rewards[AccessoryCollection] == 1);
    }
}

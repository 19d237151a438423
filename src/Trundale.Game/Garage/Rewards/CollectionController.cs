using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>
/// The three collections hidden about the towns: which items are found, the counts in either menu, and the reward of
/// a finished set, paid once.
/// </summary>
public sealed class CollectionController : Component
{
    public const int Banknotes = 0;
    public const int Discs = 1;
    public const int Stars = 2;
    public const int SetCount = 3;

    public const int BanknoteSetSize = 40;
    public const int DiscSetSize = 60;
    public const int StarSetSize = 30;

    public const int BanknoteRewardMoney = 200_000;
    public const int BanknoteRewardGold = 140;

    private static readonly string[] ProgressKeys = ["banknote_msg", "disc_msg", "zvezd_msg"];

    /// <summary>The main menu's controller, which shows its counts on its own labels.</summary>
    public bool itsMenu;

    public Label? collectInfo1;
    public Label? collectInfo2;
    public Label? collectInfo3;

    // The save record's own arrays, so that a find is in the record at once.
    public int[] _collectedItems1 = [];
    public int[] _collectedItems2 = [];
    public int[] _collectedItems3 = [];
    public int collectedItems1Length;
    public int collectedItems2Length;
    public int collectedItems3Length;

    public static CollectionController? Instance => Singleton<CollectionController>.Instance;

    /// <summary>Takes one item for good and says how far its set has come.</summary>
    public void CollectIndex(int type, int index)
    {
        if (Set(type) is { } set)
        {
            if (index < 0 || index >= set.Length)
            {
                Log.Warning($"<b>CollectionController</b>: set {type} has no item {index}.");
                return;
            }
            set[index] = 1;
            SaveManager.Save();
            var message = CheckCollectedItems(type)
                ? Localizator.Text("collected")
                    + "! "
                    + Localizator.Text("CONGRATULATIONS__YOU_HAVE_RECEIVED_A_REWARD_")
                : Localizator.Text(ProgressKeys[type]) + ": " + Count(type);
            NGameMenu.Instance?.ShowPopupCollectInfo(message);
            UpdateUI();
            if (CheckCollectedItems(type))
                RecieveReward(type);
        }
        else
            UpdateUI();
        AdsController.Instance?.ShowNonRewardedAd();
    }

    public bool CheckIndexIsCollected(int type, int index) =>
        Set(type) is { } set && index >= 0 && index < set.Length && set[index] == 1;

    /// <summary>Every item of the set is found; an empty set counts as found.</summary>
    public bool CheckCollectedItems(int type) => Set(type) is { } set && set.All(item => item == 1);

    public int SumCollectedItems(int type) => Set(type)?.Count(item => item == 1) ?? 0;

    /// <summary>Each set's count, or the word for a finished one, on the labels of this scene's menu.</summary>
    public void UpdateUI()
    {
        var menu = NGameMenu.Instance;
        Label?[] labels = itsMenu
            ? [collectInfo1, collectInfo2, collectInfo3]
            : [menu?.L_CollectItem1_Info, menu?.L_CollectItem2_Info, menu?.L_CollectItem3_Info];
        for (var type = 0; type < SetCount; type++)
            labels[type]?.SetText(CheckCollectedItems(type) ? Localizator.Text("collected") : Count(type));
    }

    /// <summary>Pays a finished set's reward, once for the whole game.</summary>
    public void RecieveReward(int typeCollect)
    {
        var received = SaveManager.data.collectionsRewardRecieves;
        if (typeCollect < 0 || typeCollect >= received.Length || received[typeCollect] == 1)
            return;
        received[typeCollect] = 1;
        switch (typeCollect)
        {
            case Banknotes:
                SaveManager.data.AddMoney(BanknoteRewardMoney);
                SaveManager.data.AddGold(BanknoteRewardGold);
                break;
            case Discs:
                NGameMenu.Instance?.CheckNitroByCollections();
                break;
            case Stars:
                MobileController.Instance?.player?.Get<BusAI>()?.CheckCollectionReward();
                break;
        }
        SaveManager.Save();
        // The balances on screen follow the banknotes' reward at once.
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    protected override void OnCreate()
    {
        if (!Singleton<CollectionController>.TryClaim(this))
        {
            Destroy();
            return;
        }
        // A record from an older version may hold shorter sets; the missing items count as not found.
        var data = SaveManager.data;
        _collectedItems1 = data.collectedItems1 = SaveManager.EnsureLength(data.collectedItems1, BanknoteSetSize, 0);
        _collectedItems2 = data.collectedItems2 = SaveManager.EnsureLength(data.collectedItems2, DiscSetSize, 0);
        _collectedItems3 = data.collectedItems3 = SaveManager.EnsureLength(data.collectedItems3, StarSetSize, 0);
        data.collectionsRewardRecieves = SaveManager.EnsureLength(data.collectionsRewardRecieves, SetCount, 0);
        (collectedItems1Length, collectedItems2Length, collectedItems3Length) = (
            _collectedItems1.Length,
            _collectedItems2.Length,
            _collectedItems3.Length
        );
    }

    protected override void OnStart() => UpdateUI();

    private string Count(int type) =>
        string.Create(CultureInfo.InvariantCulture, $"{SumCollectedItems(type)} / {Set(type)?.Length ?? 0}");

    private int[]? Set(int type) =>
        type switch
        {
            Banknotes => _collectedItems1,
            Discs => _collectedItems2,
            Stars => _collectedItems3,
            _ => null,
        };
}

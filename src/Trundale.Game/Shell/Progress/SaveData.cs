namespace Trundale.Game.Shell;

/// <summary>All of the player's progress. Each value is stored under its own name, so none may be renamed.</summary>
public sealed class SaveData
{
    public const int BusCount = 14;
    public const int UpgradeCount = 4;
    public const string DefaultPlate = "E 013 KX 154";
    public const float DefaultGlassAlpha = 0.5f;

    /// <summary>By bus index; 1 is owned.</summary>
    public int[] openedCars = new int[BusCount];
    public int[] openedUpgrades = new int[UpgradeCount];
    public int[] openedEngine2 = new int[BusCount];
    public int[] openedEngine3 = new int[BusCount];
    public int[] selectedEngineIndex = new int[BusCount];
    public float[] bodyColorR = new float[BusCount];
    public float[] bodyColorG = new float[BusCount];
    public float[] bodyColorB = new float[BusCount];
    public float[] glassColorAlpha = new float[BusCount];

    /// <summary>Everything ever earned; spending does not lower it.</summary>
    public int amountMoney;

    /// <inheritdoc cref="amountMoney"/>
    public int amountGold;
    public int completedOrders;
    public float odometer;

    public int dailyLoginRewardDay;
    public string lastDateDailyLoginReward = "";
    public int LastDayOfYearDailyLoginRewardReceived;

    public int selectedCarIndex;

    /// <summary>-1 while no bus is rented.</summary>
    public int rentCarIndex = -1;

    /// <summary>Seconds of rental left.</summary>
    public float rentCarTime;

    public int[] collectedItems1 = new int[40];
    public int[] collectedItems2 = new int[60];
    public int[] collectedItems3 = new int[30];

    /// <summary>By collection; 1 once its reward was taken.</summary>
    public int[] collectionsRewardRecieves = new int[3];

    public string CarLicensePlateNumber = DefaultPlate;
    public int ColorPlate_1 = 1;
    public int ColorPlate_2;
    public int ColorPlate_3 = 1;
    public int RouteNumber = RouteDisplayControl.DefaultNumber;
    public string RouteName = RouteDisplayControl.DefaultName;

    /// <summary>The reward for the community page was taken.</summary>
    public bool isSubscribedVkontakte;

    /// <summary>The reward for the chat channel was taken.</summary>
    public bool isSubscribedDiscord;

    /// <summary>Parts bought for the first dream car.</summary>
    public int ProgressDreamCar;
    public int ProgressDreamCar2;

    /// <summary>The index of the current beginner task.</summary>
    public int StartTasks;
    public int StartTasksProgress;

    public string savedAppVersion = "1";
    public bool tutorialTeleportWatched;
    public bool collectionTutorial;
    public bool TutorialDreamCar;
    public bool HiringDriverTutorial;

    /// <summary>The workshop's paid tuning and bought lists of each tunable car, kept by <see cref="TuningStore"/>.</summary>
    public string tunedCars = "";

    // Kept for older saves; nothing reads them.
    public int showedRateGame;
    public int[] tutorTextures = new int[3];
    public bool RevertPathOpened;

    /// <summary>Pay in through <see cref="AddMoney"/>, which cannot overflow.</summary>
    public int money
    {
        get;
        set
        {
            amountMoney = Saturate(amountMoney + Math.Max((long)value - field, 0));
            field = Math.Max(value, 0);
        }
    }

    /// <summary>Pay in through <see cref="AddGold"/>, which cannot overflow.</summary>
    public int gold
    {
        get;
        set
        {
            amountGold = Saturate(amountGold + Math.Max((long)value - field, 0));
            field = Math.Max(value, 0);
        }
    }

    public int level
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>Reputation points.</summary>
    public int respectPoints
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>Adds or, when negative, takes money; the balance stays between 0 and the largest int.</summary>
    public void AddMoney(int amount) => money = Saturate((long)money + amount);

    /// <inheritdoc cref="AddMoney"/>
    public void AddGold(int amount) => gold = Saturate((long)gold + amount);

    private static int Saturate(long value) => int.CreateSaturating(value);
}

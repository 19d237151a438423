using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>
/// The one keeper of reputation points: it adds the points of each deed, raises the level they reach, saves a
/// level-up at once and shows the short popup of points won. Each menu scene and driving scene brings its own.
/// </summary>
public sealed partial class ReputationSystemV1 : Component
{
    public const string BrokenMessage = "Reputation System was broken";

    public ReputationData repData = new();

    /// <summary>Copies of the saved level and points.</summary>
    public int currentLVL;
    public int currentRP;
    public int nextLVL;

    /// <summary>The amount of the last addition.</summary>
    public int lastRPVal;

    /// <summary>The last addition raised the level.</summary>
    public bool checkNewLVL;

    /// <summary>True in the main menu, false in a drive.</summary>
    public bool itsMenu;

    private ReputationWidgets widgets = new();

    public static ReputationSystemV1? Instance => Singleton<ReputationSystemV1>.Instance;

    public int[] need_RP_Data => repData.expingData;

    public int lastIndexRPData => repData.expingData.Length - 1;

    public void Add_RP_Default() => AddRP(repData.rp_default);

    public void AddRP_PoliceStarDecress() => AddRP(repData.rp_decreaseStar);

    public void AddRP_WorkStep() => AddRP(repData.rp_workStep);

    public void AddRP_SingleMission() => AddRP(repData.rp_single_mission);

    public void AddRP_KillMultiplayer() => AddRP(repData.rp_kill_multiplayer);

    public void AddRP_Stunt() => AddRP(repData.rp_stunt);

    public void AddRP_KillMyKiller() => AddRP(repData.rp_kill_my_killer);

    public void AddExperience(int exp) => AddRP(exp);

    public void UpdateLabelOfLevel() => currentLVL = SaveManager.data.level;

    public void UpdateLabelOfRespectPoints() => currentRP = SaveManager.data.respectPoints;

    protected override void OnCreate()
    {
        if (!Singleton<ReputationSystemV1>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        var data = SaveManager.data;
        // Level 0 never occurs; the next save of the progress stores the correction.
        if (data.level <= 0)
            data.level = 1;
        if (NMenu.Instance is { } menu)
            (itsMenu, widgets) = (true, ReputationWidgets.Of(menu));
        else if (NGameMenu.Instance is { } gameMenu)
            (itsMenu, widgets) = (false, ReputationWidgets.Of(gameMenu));
        else
            Log.Error(BrokenMessage);
        UpdateLabelOfLevel();
        UpdateLabelOfRespectPoints();
        RefreshRPLine();
    }

    /// <summary>Adds points up to the table's last boundary; only a level-up saves by itself.</summary>
    private void AddRP(int val)
    {
        lastRPVal = val;
        _nextValue = (int)Math.Min((long)SaveManager.data.respectPoints + val, repData.MostPoints);
        _animationTime = 0;
        SaveManager.data.respectPoints = _nextValue;
        UpdateLabelOfRespectPoints();
        CheckNewLVLLevel();
    }

    private void CheckNewLVLLevel()
    {
        var data = SaveManager.data;
        (currentLVL, currentRP) = (data.level, data.respectPoints);
        if (repData.LevelOf(data.respectPoints) is { } reached)
        {
            checkNewLVL = data.level < reached;
            if (checkNewLVL)
            {
                data.level = reached;
                SaveManager.Save();
                MoneyLabelControl.Instance?.UpdateLabels();
                UpdateLabelOfLevel();
            }
        }
        UpdateRPLine();
    }

    /// <summary>Fills the level labels and bars from the save, without the popup.</summary>
    private void RefreshRPLine()
    {
        (currentLVL, currentRP) = (SaveManager.data.level, SaveManager.data.respectPoints);
        nextLVL = currentLVL + 1;
        nextValBar = repData.BarFraction(currentLVL, currentRP);
        widgets.PopupBar?.Value = nextValBar;
        widgets.PageBar?.Value = nextValBar;
        ShowHudBar(nextValBar);
        ShowLevels();
    }

    private void ShowLevels()
    {
        widgets.CurrentLevel?.Text = currentLVL.ToString(CultureInfo.InvariantCulture);
        widgets.NextLevel?.Text = nextLVL.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowHudBar(float value)
    {
        widgets.HudBar?.Value = value;
        widgets.HudPercent?.Text = (value * 100).ToString("N0", CultureInfo.InvariantCulture) + "%";
    }
}

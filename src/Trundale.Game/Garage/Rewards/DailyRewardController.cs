namespace Trundale.Game.Garage;

/// <summary>
/// The main menu's login ladder: one rung may be taken each calendar day, in order, and the ladder starts over after
/// its last rung. The date is read when the menu starts, so a menu left open over midnight waits for the next start.
/// </summary>
public sealed class DailyRewardController : Component
{
    public DailyLoginData _dailyLoginData = new();
    public EverydayRewardPopupBehaviour? _dailyLoginWindow;

    /// <summary>The rung to take next; the odd name is kept.</summary>
    public int dayOfWeek;

    /// <summary>By rung: already taken in this round of the ladder.</summary>
    public bool[] getDailyLogin = [];

    public bool canTakeTodayReward;
    public string curDate = "";
    public string lastDate = "";

    /// <summary>Rungs taken in this round, counted at start.</summary>
    public int fullDay;

    private int RungCount => _dailyLoginData.dailyLoginRewardData.Length;

    /// <summary>Takes today's rung; a second try on the same day shows that it is taken and pays nothing.</summary>
    public void TryGetDailyLoginReward()
    {
        if (!canTakeTodayReward || RungCount == 0)
        {
            _dailyLoginWindow?.OpenWindowRewardTaked();
            return;
        }
        // Whatever was taken or blocked first, the rung is the one due today, and it is spent before it is paid.
        canTakeTodayReward = false;
        var rung = _dailyLoginData.dailyLoginRewardData[dayOfWeek];
        SaveManager.data.AddMoney(rung.rewardSoftMoney);
        SaveManager.data.AddGold(rung.rewardHardMoney);
        MoneyLabelControl.Instance?.UpdateLabels();
        dayOfWeek = dayOfWeek + 1 >= RungCount ? 0 : dayOfWeek + 1;
        SaveManager.data.dailyLoginRewardDay = dayOfWeek;
        lastDate = SaveManager.data.lastDateDailyLoginReward = curDate;
        SaveManager.Save();
        MarkTaken();
        SetDailyLoginRewardData();
    }

    /// <summary>Offers today's rung, but only over the main page.</summary>
    public void CanTakeDailyReward()
    {
        if (NMenu.Instance is { State: NMenuState.Normal })
            _dailyLoginWindow?.OpenPopup();
    }

    /// <summary>The menu's button: the ladder, open on today's rung or on the word that it is taken.</summary>
    public void OpenLadder_Click()
    {
        _dailyLoginWindow?.OpenPopup();
        if (!canTakeTodayReward)
            _dailyLoginWindow?.OpenWindowRewardTaked();
    }

    public void SetDailyLoginRewardData()
    {
        var tiles = _dailyLoginWindow?.buttonBehaviours ?? [];
        for (var i = 0; i < RungCount && i < tiles.Length; i++)
        {
            var rung = _dailyLoginData.dailyLoginRewardData[i];
            var amount = rung.IsGold ? rung.rewardHardMoney : rung.rewardSoftMoney;
            tiles[i]?.UpdateDailyLoginButton(getDailyLogin[i], !rung.IsGold, amount);
        }
    }

    protected override void OnStart()
    {
        _dailyLoginWindow?._dailyRewardController = this;
        getDailyLogin = new bool[RungCount];
        dayOfWeek = SaveManager.data.dailyLoginRewardDay;
        // A position the ladder does not have, from a shorter table or a damaged record, starts the ladder over.
        if (dayOfWeek < 0 || dayOfWeek >= RungCount)
            dayOfWeek = SaveManager.data.dailyLoginRewardDay = 0;
        MarkTaken();
        fullDay = getDailyLogin.Count(taken => taken);
        SetDailyLoginRewardData();
        curDate = DailyTaskKeys.Today();
        lastDate = SaveManager.data.lastDateDailyLoginReward;
        canTakeTodayReward = curDate != lastDate && RungCount > 0;
        if (canTakeTodayReward && fullDay < RungCount)
            CanTakeDailyReward();
    }

    private void MarkTaken()
    {
        for (var i = 0; i < getDailyLogin.Length; i++)
            getDailyLogin[i] = i < dayOfWeek;
    }
}

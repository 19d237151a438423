/*
 * Plays the daily tasks window through its buttons and checks when a rewarded video renews the
 * tasks. Both tests enter the town, open the pause window's second tab and close its information
 * popup before they touch a task. One claims a finished task and then watches a video long enough
 * to earn an update; the other closes the video early and must earn none.
 */
namespace Trundale.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void ThePlayerTakesADailyRewardAndWatchesAVideoForNewTasks()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var id = play.Get<int>("DailyTasksControl.Slots[0].Id");
        var target = play.Get<int>("DailyTasksControl.Slots[0].Target");
        var reward = play.Get<int>("DailyTasksControl.Slots[0].Reward");
        // One call per unit of the target: a target of 3 takes three calls and leaves the task
        // ready to claim.
        for (var i = 0; i < target; i++)
            play.Ask($"call DailyTasksControl.PlusDailyTask {id}");
        // Read after the progress calls and before the claim, so the last comparison holds the
        // claim's reward alone and would also catch a video that paid money.
        var money = play.Get<int>("SaveManager.data.money");
        play.Do(
            """
            click OpenPauseWindowButton_Click
            click OnPauseModeTab2_Click
            click ClosePopupWindowDailyTasksInfo_Click
            click Task1GetReward_Click
            until SaveManager.data.respectPoints == 1000 1
            until AdsController.isRewardedReady == true 5
            click UpdateDailyTasksButton_Click
            click WatchAdsPopupWindowUpdateDailyTasks_Click
            until AdsController.inShowing == true 1
            wait 5.2
            click CloseAdCard_Click
            until DailyTasksControl.updateTasks_value == 1 2
            until AdsController.inShowing == false 1
            """
        );
        Assert.Equal(money + reward, play.Get<int>("SaveManager.data.money"));
        Assert.Equal("InProgress", play.Get<string>("DailyTasksControl.Slots[0].State"));
    }

    [Fact]
    public void AVideoClosedEarlyGivesNoNewTasks()
    {
        using var play = new Playthrough();
        // Personalised advertisements are refused here, which the script's last step checks
        // against the advertisement shown.
        play.EnterTown(allowsPersonalisedAds: false);
        play.Do(
            """
            click OpenPauseWindowButton_Click
            click OnPauseModeTab2_Click
            click ClosePopupWindowDailyTasksInfo_Click
            until AdsController.isRewardedReady == true 5
            click UpdateDailyTasksButton_Click
            click WatchAdsPopupWindowUpdateDailyTasks_Click
            wait 2
            click CloseAdCard_Click
            until AdsController.inShowing == false 2
            until DailyTasksControl.updateTasks_value == 0 0.1
            until Ads.Local.IsPersonalised == false 0.1
            """
        );
    }
}

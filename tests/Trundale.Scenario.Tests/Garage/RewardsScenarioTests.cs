/*
 * Checks that each reward is paid the right amount, once, and that the payment outlasts a
 * relaunch. The first test keeps a running sum: every menu reward adds a known amount to the
 * balance, and the same sum is checked again after a second start and on the next day. The second
 * test edits the collection record so that a short drive is enough to finish a set. Both mix pilot
 * commands with direct reads of the game's static state, which works because the game runs in the
 * test's own process.
 */
namespace Trundale.Tests;

public sealed class RewardsScenarioTests
{
    /// <summary>
    /// Serves a first launch and a relaunch alike: the login, privacy and update screens may or may
    /// not appear, so those steps are optional, and only the menu's Normal state is required. The
    /// update window is tried last, once the menu is up.
    /// </summary>
    private static void ToMainMenu(Playthrough play)
    {
        play.Optionally("until NPreloadMenu.MenuState == \"Login\" 1");
        play.Optionally("click AcceptPrivacyPolicyButton_Click");
        play.Optionally("click YesButton_Click");
        play.Ask("until NMenu.State == \"Normal\" 60");
        play.Optionally("click CloseUpdateInfoWindow_Click");
    }

    private static int Money(Playthrough play) => play.Get<int>("SaveManager.data.money");

    /// <summary>
    /// The watch argument is the name of the click that starts the video. The close comes after
    /// 5.2, because a video closed too early earns nothing, and the method returns only once the
    /// showing is over, so the caller can read the balance straight away.
    /// </summary>
    private static void WatchAVideo(Playthrough play, string watch) =>
        play.Do(
            $"""
            until AdsController.isRewardedReady == true 5
            click {watch}
            until AdsController.inShowing == true 1
            wait 5.2
            click CloseAdCard_Click
            until AdsController.inShowing == false 2
            """
        );

    [Fact]
    public void TheMenusRewardsPayOnceEachAndTheLadderOfferItsNextRungTheNextDay()
    {
        using var play = new Playthrough();
        ToMainMenu(play);
        play.Do("click AnySelectReward_Click\nclick AnySelectReward_Click");
        Assert.Equal(1500, Money(play));
        var (pages, video) = (
            play.Get<int>("SocialControl.socialNetworkReward") + play.Get<int>("SocialControl.discordReward"),
            play.Get<int>("SocialControl.defaultRewardSoftMoney")
        );
        // Zero amounts would let the sums below pass without anything having been paid.
        Assert.True(pages > 0 && video > 0);
        play.Do(
            """
            click CloseWindowRewardTaked_Click
            click ClosePopup
            click OpenSocialWindowButton_Click
            click SubscribeVkontakteButton_Click
            click VkontakteButton_Click
            click SubscribeDiscordButton_Click
            click DiscordButton_Click
            click CloseSocialWindowButton_Click
            """
        );
        Assert.Equal(1500 + pages, Money(play));

        // A video from the not-enough-money popup, and then one from the shop that the popup leads to.
        play.Ask("call NMenu.OpenPopupRewardNotEnough_Click");
        WatchAVideo(play, "WatchRewardAdsButton_Click");
        Assert.Equal(1500 + pages + video, Money(play));
        // The video must lead back to the same popup. It is closed and opened afresh so that the
        // shop is entered from it, and the free money offer is given time to become active.
        play.Do(
            """
            until NMenu.State == "RewardNotEnough" 1
            click ClosePopupWindowRewardNotEnoughButton_Click
            call NMenu.OpenPopupRewardNotEnough_Click
            click OpenShopWindowButton_Click
            until NMenu.State == "ShopWindow" 1
            until InAppShopUI.G_GetFreeSoftMoney.IsActiveSelf == true 60
            """
        );
        WatchAVideo(play, "ShowVideo_SoftMoney_Click");
        Assert.Equal(1500 + pages + 2 * video, Money(play));
        // The popup lies over the shop, so it is closed first and the shop must show again before
        // it is closed in turn.
        play.Do(
            """
            click ClosePopupWindowRewardNotEnoughButton_Click
            until NMenu.State == "ShopWindow" 1
            click CloseShopWindowButton_Click
            """
        );

        // The same day again: nothing is offered twice, and the rating is asked on this second start.
        play.Relaunch();
        ToMainMenu(play);
        play.Ask("click ClosePopupWindowRateUs_Click");
        Assert.False(play.Get<bool>("DailyRewardController.canTakeTodayReward"));
        Assert.True(play.Get<bool>("SaveManager.data.isSubscribedDiscord"));
        play.Ask("click OpenSocialWindowButton_Click");
        // Execute hands back the outcome, so a refused click can be the expected result: a page
        // that has paid no longer takes the click.
        Assert.False(play.Pilot.Execute("click SubscribeVkontakteButton_Click").IsOk);
        Assert.Equal(1500 + pages + 2 * video, Money(play));

        // The next day's menu, after a drive, offers the second rung.
        play.Do(
            """
            click CloseSocialWindowButton_Click
            set Calendar.Now "2026-10-06T12:00:00"
            click OpenChooseLocationWindowSingleplayerButton_Click
            click SelectLocation_Click
            click ArrowsButton_Click
            until Scene.BuildIndex == 2 60
            until NGameMenu.MenuState == "Normal" 30
            """
        );
        play.Optionally("click ClosePopupWindowTutorial_Click");
        play.Do(
            """
            click OpenPauseWindowButton_Click
            click OnMenuButton_Click
            until NMenu.State == "Normal" 60
            click AnySelectReward_Click
            """
        );
        // The second rung adds 2500 to the first day's 1500; the pages and the two videos count no
        // further.
        Assert.Equal(4000 + pages + 2 * video, Money(play));
        Assert.Equal(2, play.Get<int>("SaveManager.data.dailyLoginRewardDay"));
    }

    [Fact]
    public void ABusFindsABanknoteAndLaterTheLastOneForTheSetsRewardWhichIsKept()
    {
        using var play = new Playthrough();
        play.EnterTown();
        // Only the banknotes are left to find; the first find's advertisement would stop the drive, so it waits.
        play.Do(
            $"""
            set SaveManager.data.collectedItems2 [{string.Join(',', Enumerable.Repeat(1, 60))}]
            set SaveManager.data.collectedItems3 [{string.Join(',', Enumerable.Repeat(1, 30))}]
            set AdsController.timeShowInterstitial 1000
            click OpenPauseWindowButton_Click
            click OnRestartButton_Click
            until Scene.BuildIndex == 2 30
            until NGameMenu.MenuState == "Normal" 30
            """
        );
        // This town hides ten of the forty banknotes; the other two sets, marked as found above,
        // add nothing to the count.
        Assert.Equal("10", play.Ask("count CollectionObject"));
        play.Ask("drive 240 CollectionObject");
        // Counted from the record because the drive may pass through more than one banknote on its
        // way.
        var found = SaveManager.data.collectedItems1.Count(item => item == 1);
        Assert.InRange(found, 1, 3);
        Assert.True(NGameMenu.Instance!.G_CollectItemCollected!.IsActiveSelf);
        Assert.StartsWith("Banknotes found: 1 / 40", NGameMenu.Instance.L_G_CollectItemInfo!.Text);
        play.Do("click OpenPauseWindowButton_Click\nclick OnPauseModeTab4_Click");
        Assert.Equal($"{found} / 40", NGameMenu.Instance.L_CollectItem1_Info!.Text);
        play.Ask("click ClosePauseWindowButton_Click");

        // All but the nearest banknote left are found; driving to it finishes the set.
        var car = MobileController.Current.player!.Position;
        // The squared distance gives the same order as the distance itself. The index is the
        // banknote's place in collectedItems1.
        var last = Scene
            .FindAll<CollectionObject>()
            .MinBy(item => Vector3.DistanceSquared(item.Node.Position, car))!
            .index;
        // Leaves 39 entries at 1 and a single 0, so the next find completes the set.
        for (var i = 0; i < 40; i++)
            SaveManager.data.collectedItems1[i] = i == last ? 0 : 1;
        // Read after the record is edited and before the drive, so the difference is what the last
        // find pays.
        var (money, gold) = (SaveManager.data.money, SaveManager.data.gold);
        play.Ask("drive 300 CollectionObject");
        Assert.Equal((money + 200_000, gold + 140), (SaveManager.data.money, SaveManager.data.gold));
        Assert.Contains("Collected! Congratulations", NGameMenu.Instance.L_G_CollectItemInfo.Text);
        // Asks for the first set's reward a second time; the balance must not move.
        play.Ask("call CollectionController.RecieveReward 0");
        Assert.Equal(money + 200_000, SaveManager.data.money);

        play.Relaunch();
        play.EnterTown();
        // With all three sets complete in the saved record, the town has nothing left to place.
        Assert.Equal("0", play.Ask("count CollectionObject"));
        Assert.Equal((money + 200_000, 1), (SaveManager.data.money, SaveManager.data.collectionsRewardRecieves[0]));
    }
}

/*
 * Checks how AdsController asks for ads, shows them, reports results and restores the sound, using
 * a local service in place of a real ad network. Start creates the controller and lets the first
 * loads finish; a test then requests an ad and plays it by hand through service.Showing, with
 * Advance and Close. The service answers from its own thread, so Settle has to run before a test
 * looks at anything that depends on an answer.
 */
namespace Trundale.Tests.Garage;

/// <summary>The ads glue against the local service, whose answers come from its own thread.</summary>
public sealed class AdsControllerTests
{
    private static (AdsController Ads, LocalAdService Service) Start(
        TestHost host,
        Action<LocalAdService>? adjust = null
    )
    {
        var service = Ads.Local;
        // The adjustment comes before the controller exists, so that it already applies to the
        // first load. The empty presenter is set after it and leaves the playing of the ad to the
        // test.
        adjust?.Invoke(service);
        service.Presenter = _ => { };
        var ads = new Node("Ads").Add(new AdsController());
        Settle(host, service);
        return (ads, service);
    }

    /// <summary>Lets the service's thread answer and a frame hand its answers to the game.</summary>
    private static void Settle(TestHost host, LocalAdService service)
    {
        // An answer handed over in a frame can lead to a new request, which needs an answer of its
        // own, so frames and waiting alternate for several rounds. The frame run after the loop
        // delivers the last answers.
        for (var i = 0; i < 3; i++)
        {
            host.RunFrames();
            service.WaitForAnswers();
        }
        host.RunFrames();
    }

    /// <summary>
    /// Paid stays null if the callback never comes, and Calls shows whether it came more than once,
    /// so (true, 1) means exactly one paid result.
    /// </summary>
    private static (bool? Paid, int Calls) Watch(
        TestHost host,
        LocalAdService service,
        AdsController ads,
        float seconds
    )
    {
        var (paid, calls) = ((bool?)null, 0);
        ads.ShowRewardedAd(result => (paid, calls) = (result == RewardedAdResult.Finished, calls + 1));
        if (service.Showing is { IsClosed: false } showing)
        {
            showing.Advance(seconds);
            // The end of the video is handed to the game before the ad closes, so the reward comes
            // ahead of the closing.
            Settle(host, service);
            showing.Close();
        }
        Settle(host, service);
        return (paid, calls);
    }

    [Theory]
    [InlineData(5.0f, true)]
    [InlineData(4.9f, false)]
    public void AVideoPaysOnlyWhenWatchedToTheEnd(float seconds, bool pays)
    {
        using var host = new TestHost();
        var (ads, service) = Start(host);
        Assert.True(ads.isRewardedReady);
        Assert.Equal((pays, 1), Watch(host, service, ads, seconds));
        Assert.False(ads.inShowing);
        Assert.Equal(1, AudioListener.Volume);
    }

    [Fact]
    public void WithoutAVideoTheAnswerIsSkippedAtOnceAndANewOneIsAskedFor()
    {
        using var host = new TestHost();
        var (ads, service) = Start(host, s => s.FailsToLoad = true);
        Assert.False(ads.isRewardedReady);
        var finished = new List<bool>();
        ads.OnRewardedAdsFinished += finished.Add;
        // Loading works again before the request, so the load that the request sets off can
        // succeed.
        service.FailsToLoad = false;
        ads.ShowRewardedAd();
        // No frame has run since the request, so the refusal is reported within the call itself.
        // The cooldown starts even though nothing was shown.
        Assert.Equal([false], finished);
        Assert.Equal(AdsController.RewardedCooldownSeconds, ads.timerRewardAd);
        Settle(host, service);
        Assert.True(ads.isRewardedReady);
    }

    [Fact]
    public void ASecondRequestDuringAVideoLeavesThatVideoAndItsRewardAlone()
    {
        using var host = new TestHost();
        var (ads, service) = Start(host);
        var results = new List<(string, RewardedAdResult)>();
        ads.ShowRewardedAd(result => results.Add(("first", result)));
        var showing = service.Showing!;
        ads.ShowRewardedAd(result => results.Add(("second", result)));
        showing.Advance(LocalAdService.RewardedSeconds);
        Settle(host, service);
        showing.Close();
        Settle(host, service);
        // The second request is turned down while the first video is still playing, so its result
        // comes first in the list.
        Assert.Equal([("second", RewardedAdResult.Skipped), ("first", RewardedAdResult.Finished)], results);
    }

    [Fact]
    public void AResultWhoseReceiverHasGoneIsDroppedQuietly()
    {
        using var host = new TestHost();
        var (ads, service) = Start(host);
        ads.typeReward = RewardCodes.DailyTasks;
        ads.ShowRewardedAd();
        var showing = service.Showing!;
        showing.Advance(LocalAdService.RewardedSeconds);
        showing.Close();
        // The reward and the closing are still to be delivered when the controller goes, so Settle
        // hands them over with no receiver left. An exception there would fail the test.
        ads.Node.Destroy();
        Settle(host, service);
        Assert.Null(AdsController.Instance);
    }

    [Fact]
    public void InterstitialsKeepTheirCooldownInRealTimeAndAFailedDisplayRestoresTheSound()
    {
        using var host = new TestHost();
        var (ads, service) = Start(host);
        // Game time stands still for the whole test, so the cooldown can only run out if it counts
        // real time.
        Time.Scale = 0;
        ads.ShowNonRewardedAd();
        Assert.True(ads.inShowing);
        Assert.Equal(0, AudioListener.Volume);
        service.Showing!.Close();
        Settle(host, service);
        Assert.False(ads.inShowing);
        Assert.True(ads.isInterstitialReady);

        // The two waits bracket the cooldown: 100 seconds after the first ad is too soon, and 151
        // is enough.
        host.RunSeconds(100);
        ads.ShowNonRewardedAd();
        Assert.False(ads.inShowing);
        host.RunSeconds(51);
        service.FailsToDisplay = true;
        ads.ShowNonRewardedAd();
        // The controller counts as showing from the moment of the request, and only the service's
        // answer about the failed display ends that.
        Assert.True(ads.inShowing);
        Settle(host, service);
        Assert.False(ads.inShowing);
        Assert.Equal(1, AudioListener.Volume);
    }

    [Fact]
    public void TheConsentReachesTheServiceAtStartAndOnEveryChange()
    {
        using var host = new TestHost();
        UserSettings.SetConsentForPersonalisedAdsEnabled(false);
        var (_, service) = Start(host);
        Assert.False(service.IsPersonalised);
        UserSettings.SetConsentForPersonalisedAdsEnabled(true);
        // No frame runs between the change and this check, so the consent has to reach the service
        // within the setter.
        Assert.True(service.IsPersonalised);
    }
}

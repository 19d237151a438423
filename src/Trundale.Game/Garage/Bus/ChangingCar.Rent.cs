namespace Trundale.Game.Garage;

// Renting a bus for a video: the bus rented is the one on show when the video was asked for, whatever the
// carousel shows when the answer comes.
public sealed partial class ChangingCar
{
    private int _rentRequestedFor = -1;

    public void Button_Try_Click()
    {
        if (Menu is not { } menu)
            return;
        menu.S_RentCarResult?.SetActive(false);
        menu.G_RentOffer?.SetActive(true);
        menu.W_RentCar?.SetActive(true);
    }

    public void WatchRentCar()
    {
        if (AdsController.Instance is not { } ads || IsOwned(cur_car))
            return;
        _rentRequestedFor = cur_car;
        ads.typeReward = RewardCodes.BusRental;
        ads.ShowRewardedAd();
    }

    public void ShowResultWindow(bool flag)
    {
        var menu = Menu;
        menu?.S_RentCarResult?.SetActive(true);
        menu?.G_RentOffer?.SetActive(false);
        menu?.L_RentCarResultGood?.SetActive(flag);
        menu?.L_RentCarResultBad?.SetActive(!flag);
        var bus = _rentRequestedFor;
        _rentRequestedFor = -1;
        if (!flag || bus < 0 || bus >= BusCount)
            return;
        var save = SaveManager.data;
        Prefs.SetInt(MegaTimercontrol.RentModeKey, 1);
        save.rentCarIndex = bus;
        save.rentCarTime = MegaTimercontrol.RentSeconds;
        SaveManager.Save();
        MegaTimercontrol.Instance?.StartRentCar();
    }
}

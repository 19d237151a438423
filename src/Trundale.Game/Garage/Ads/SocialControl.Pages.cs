namespace Trundale.Game.Garage;

// The community pages: each pays once, on the first visit from its subscribe button.
public sealed partial class SocialControl
{
    /// <summary>The club's page, its chat channel and the studio's other games; the scene sets them from the links table.</summary>
    public string communityPage = "";

    public string channelPage = "";
    public string otherGamesPage = "";

    // The blocks of the social screen: the community page's, a third that nothing drives, and the channel's.
    public Node? S_Vkontakte;
    public Node? G_GoVkontakte;
    public Node? G_ReceivedVkontakte;
    public Node? S_Facebook;
    public Node? G_GoFacebook;
    public Node? G_ReceivedFacebook;
    public Node? G_GoDiscord;
    public Node? G_ReceivedDiscord;

    /// <summary>Money paid once for the community page.</summary>
    public int socialNetworkReward;

    /// <summary>Money paid once for the channel.</summary>
    public int discordReward;

    public void SubscribeVkontakteButton_Click()
    {
        OpenPage(communityPage);
        if (SaveManager.data.isSubscribedVkontakte)
            return;
        // The flag goes first, so that a second press before the save still finds the reward taken.
        SaveManager.data.isSubscribedVkontakte = true;
        PlusMoney(socialNetworkReward);
        ChangeButtonVkontakte();
    }

    public void VkontakteButton_Click() => OpenPage(communityPage);

    public void SubscribeDiscordButton_Click()
    {
        OpenPage(channelPage);
        if (SaveManager.data.isSubscribedDiscord)
            return;
        SaveManager.data.isSubscribedDiscord = true;
        PlusMoney(discordReward);
        ChangeButtonDiscord();
    }

    public void DiscordButton_Click() => OpenPage(channelPage);

    public void OpenOtherGamesButton_Click() => OpenPage(otherGamesPage);

    // The third block has no page; its handlers stay so that an older layout still binds.
    public void SubscribeFacebookButton_Click() { }

    public void ChangeButtonFacebook() { }

    public void ChangeButtonVkontakte() =>
        ShowTaken(SaveManager.data.isSubscribedVkontakte, G_GoVkontakte, G_ReceivedVkontakte);

    public void ChangeButtonDiscord() =>
        ShowTaken(SaveManager.data.isSubscribedDiscord, G_GoDiscord, G_ReceivedDiscord);

    public void PlusMoney(int money) => Pay(() => SaveManager.data.AddMoney(money));

    public void PlusHardMoney(int hardMoney) => Pay(() => SaveManager.data.AddGold(hardMoney));

    private static void ShowTaken(bool isTaken, Node? go, Node? received)
    {
        go?.SetActive(!isTaken);
        received?.SetActive(isTaken);
    }

    private static void OpenPage(string address)
    {
        if (address.Length > 0)
            Browser.Open(address);
    }
}

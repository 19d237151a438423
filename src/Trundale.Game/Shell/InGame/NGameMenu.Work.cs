using System.Globalization;

namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    public Node? G_StartWorkButton;
    public Node? G_EndWorkButton;

    /// <summary>The work info window; may be absent.</summary>
    public Node? workInfoWindow;

    /// <summary>The route-work info block.</summary>
    public Node? transportDriverWork;

    public Label? routeNumber;
    public Label? transportedAmount;
    public Label? earnedAmount;

    public Button? B_OpenBusDoor;

    /// <summary>A circular progress sprite; the odd spelling of its filled part is kept.</summary>
    public Sprite? spriteCircle;

    public Arc? spriteFillAmontCircle;

    /// <summary>The hold circle's two faces: the doors at a stop or a taxi's fare, the pump at a gas station.</summary>
    public Node? spriteCircleDoorsIcon;

    public Node? spriteCircleFuelIcon;

    /// <summary>Turns the hold circle to the pump's face, or back to the doors'.</summary>
    public void ShowFuelHoldCircle(bool isFuel)
    {
        spriteCircleFuelIcon?.SetActive(isFuel);
        spriteCircleDoorsIcon?.SetActive(!isFuel);
    }

    public Node? W_WorkCompleted;
    public Label? L_WorkName;
    public Label? L_WorkSoftMoneyReward;
    public Label? L_WorkHardMoneyReward;
    public Node? g_workSoftMoneyReward;
    public Node? g_workHardMoneyReward;

    /// <summary>The player asked to start a work: the work controller offers its routes.</summary>
    public event Action? WorkStartRequested;

    /// <summary>The player left the route work from the panel: the player's work vehicle lets go of it.</summary>
    public event Action? WorkEndRequested;

    /// <summary>The player confirmed the work-completed window.</summary>
    public event Action? WorkCompletedConfirmed;

    public void ShowWorkInfoWindow() => workInfoWindow?.SetActive(true);

    public void StartBusDriverWork() => transportDriverWork?.SetActive(true);

    public void CloseWorkInfoWindow()
    {
        workInfoWindow?.SetActive(false);
        G_EndWorkButton?.SetActive(false);
        G_StartWorkButton?.SetActive(true);
    }

    public void SetRouteNumber(int numberRoute)
    {
        routeNumber?.Text = numberRoute.ToString(CultureInfo.InvariantCulture);
        G_EndWorkButton?.SetActive(true);
    }

    public void SetTransportedAmount(int transportedAmount) =>
        this.transportedAmount?.Text = transportedAmount.ToString(CultureInfo.InvariantCulture);

    public void SetEarnedAmount(int earnedAmount) =>
        this.earnedAmount?.Text = earnedAmount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Covers the HUD with the work's name and reward; a reward of 0 shows no currency.</summary>
    public void ShowWindowWorkCompleted(int money, string nameWork, bool isHardMoney)
    {
        UserWidget?.SetActive(false);
        W_WorkCompleted?.SetActive(true);
        L_WorkName?.Text = Localizator.Text(nameWork);
        (isHardMoney ? L_WorkHardMoneyReward : L_WorkSoftMoneyReward)?.Text = money.ToString(
            "N0",
            CultureInfo.CurrentCulture
        );
        g_workHardMoneyReward?.SetActive(money != 0 && isHardMoney);
        g_workSoftMoneyReward?.SetActive(money != 0 && !isHardMoney);
    }

    public void ButtonStartWork_Click() => WorkStartRequested?.Invoke();

    public void ButtonEndWork_Click()
    {
        WorkEndRequested?.Invoke();
        G_EndWorkButton?.SetActive(false);
        G_StartWorkButton?.SetActive(true);
    }

    public void WorkCompletedOkButton_Click()
    {
        W_WorkCompleted?.SetActive(false);
        UserWidget?.SetActive(true);
        WorkCompletedConfirmed?.Invoke();
    }
}

using System.Globalization;

namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    private const float PreAdsStart = 2.45f;

    /// <summary>Below this the first phase ends and an advertisement is asked for.</summary>
    private const float PreAdsAskAt = 0.7f;

    private const float PreAdsEnd = -1;

    /// <summary>Countdown units per second of real time.</summary>
    private const float PreAdsRate = 1.15f;

    public bool startPreAds;
    public bool dopTimerPreAds;
    public float timePreAds = PreAdsStart;

    public Node? preAdMessage;
    public Node? preAdCounter;
    public Label? L_PreAdsCounter;
    public Button? preAdB_Continue;

    /// <summary>Asked for when the countdown's first phase ends, by whoever shows advertisements.</summary>
    public event Action? PreAdsInterstitialDue;

    public void StartPreAdsMessage()
    {
        (timePreAds, startPreAds, dopTimerPreAds) = (PreAdsStart, true, false);
        preAdMessage?.SetActive(true);
        preAdCounter?.SetActive(true);
        preAdB_Continue?.Node.SetActive(false);
    }

    /// <summary>Lets the drive go on; a listener paused by the countdown stays paused until the next screen.</summary>
    public void PreAdContinue_Click()
    {
        preAdB_Continue?.Node.SetActive(false);
        preAdMessage?.SetActive(false);
        UserWidget?.SetActive(true);
        Time.Scale = 1;
        AudioListener.Volume = 1;
    }

    private void RunPreAdsCountdown()
    {
        if (startPreAds)
        {
            UserWidget?.SetActive(false);
            Time.Scale = 0;
            AudioListener.Volume = 0;
            AudioListener.Pause = true;
            if (timePreAds >= PreAdsAskAt)
            {
                timePreAds -= PreAdsRate * Time.UnscaledDelta;
                L_PreAdsCounter?.Text = timePreAds.ToString("N0", CultureInfo.CurrentCulture);
            }
            else
            {
                (startPreAds, dopTimerPreAds) = (false, true);
                PreAdsInterstitialDue?.Invoke();
            }
        }
        if (!dopTimerPreAds)
            return;
        if (timePreAds >= PreAdsEnd)
        {
            timePreAds -= PreAdsRate * Time.UnscaledDelta;
            return;
        }
        (dopTimerPreAds, timePreAds) = (false, PreAdsStart);
        if (preAdMessage is { IsActiveSelf: true } && preAdCounter is { IsActiveSelf: true })
        {
            preAdCounter.SetActive(false);
            preAdB_Continue?.Node.SetActive(true);
        }
    }
}

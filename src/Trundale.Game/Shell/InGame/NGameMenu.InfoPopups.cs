namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>How long a collect popup waits between looks at whether the one on screen has gone.</summary>
    private const float CollectQueueStepSeconds = 0.2f;

    /// <summary>Fade units a second of game time; the popup holds until the count reaches the top.</summary>
    private const float FadeRate = 0.6f;

    private const float FadeTop = 2;

    /// <summary>The collect popup; its widget fades.</summary>
    public Node? G_CollectItemCollected;

    public Label? L_G_CollectItemInfo;

    // Collection counters in the pause window, filled by the collections.
    public Label? L_CollectItem1_Info;
    public Label? L_CollectItem2_Info;
    public Label? L_CollectItem3_Info;

    public Widget? popupMessageInfoPlayer;

    /// <summary>Its label, or failing that its first child label, shows the text.</summary>
    public Node? L_InfoPlayer;

    private bool _isPopupMessageShown;
    private bool _isInfoPlayerPopupShown;
    private Routine? _infoPlayerPopupRoutine;

    public bool IsCollectPopupShown => _isPopupMessageShown;

    public bool IsInfoPlayerPopupShown => _isInfoPlayerPopupShown;

    /// <summary>Queues a fading popup; popups that arrive meanwhile follow one after another.</summary>
    public void ShowPopupCollectInfo(string info) => StartRoutine(CollectPopup(info));

    /// <summary>Replaces the player message on screen at once with the text of a key.</summary>
    public void ShowPopupInfoPlayer(string localizationKey) => ReplaceInfoPlayer(Localizator.Text(localizationKey));

    public void ShowPopupInfoPlayerText(string text) => ReplaceInfoPlayer(text);

    private IEnumerable<Wait> CollectPopup(string info)
    {
        while (_isPopupMessageShown)
            yield return Wait.Seconds(CollectQueueStepSeconds);
        _isPopupMessageShown = true;
        var widget = G_CollectItemCollected?.Get<Widget>();
        G_CollectItemCollected?.SetActive(true);
        L_G_CollectItemInfo?.Text = info;
        try
        {
            foreach (var alpha in Fade())
            {
                widget?.Alpha = alpha;
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            widget?.Alpha = 0;
            G_CollectItemCollected?.SetActive(false);
            _isPopupMessageShown = false;
        }
    }

    private void ReplaceInfoPlayer(string text)
    {
        _infoPlayerPopupRoutine?.Stop();
        _isInfoPlayerPopupShown = false;
        if (popupMessageInfoPlayer is { } popup)
        {
            popup.Alpha = 0;
            popup.Node.SetActive(false);
        }
        _infoPlayerPopupRoutine = StartRoutine(InfoPlayerPopup(text));
    }

    private IEnumerable<Wait> InfoPlayerPopup(string text)
    {
        if (popupMessageInfoPlayer is not { } popup || InfoPlayerLabel() is not { } label)
            yield break;
        _isInfoPlayerPopupShown = true;
        popup.Alpha = 0;
        popup.Node.SetActive(true);
        label.Text = text;
        try
        {
            foreach (var alpha in Fade())
            {
                popup.Alpha = alpha;
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            popup.Alpha = 0;
            popup.Node.SetActive(false);
            _isInfoPlayerPopupShown = false;
        }
    }

    private Label? InfoPlayerLabel() =>
        L_InfoPlayer?.Get<Label>() ?? L_InfoPlayer?.GetInChildren<Label>(includeHidden: true);

    /// <summary>Rises to full for 1/0.6 s, holds until 2/0.6 s, and falls back by about 6.7 s, in game time.</summary>
    private static IEnumerable<float> Fade()
    {
        var (time, alpha) = (0f, 0f);
        while (time < FadeTop)
        {
            var step = FadeRate * Time.Delta;
            time += step;
            alpha = Scalar.Clamp01(alpha + step);
            yield return alpha;
        }
        while (time > 0)
        {
            var step = FadeRate * Time.Delta;
            time -= step;
            alpha = Scalar.Clamp01(alpha - step);
            yield return alpha;
        }
    }
}

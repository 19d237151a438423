using System.Globalization;

namespace Trundale.Content.Screens;

/// <summary>
/// Draws the local advertising service's cards over everything: a poster with a countdown for a rewarded video, which
/// pays only once the countdown has run out, or a poster that may be closed at once.
/// </summary>
public sealed class AdCard : Component
{
    public Node? card;
    public Sprite? picture;
    public Label? shopName;
    public Label? shopLine;
    public Label? countdown;
    public Node? loseWarning;
    public Node? earnedNote;
    public ProgressBar? progress;

    private AdShowing? showing;

    /// <summary>The card on screen, if any.</summary>
    public AdShowing? Showing => showing;

    public void Present(AdShowing shown)
    {
        showing = shown;
        var poster = AdPosters.For(shown.Creative);
        picture?.Picture = poster.Picture;
        shopName?.Node.Get<LocalizedUILabel>()?.UpdateLabel(poster.NameKey);
        shopLine?.Node.Get<LocalizedUILabel>()?.UpdateLabel(poster.LineKey);
        card?.SetActive(true);
        ShowProgress();
    }

    /// <summary>Closing a video before its countdown has run out gives nothing.</summary>
    public void CloseAdCard_Click()
    {
        showing?.Close();
        showing = null;
        card?.SetActive(false);
    }

    public void PosterAdCard_Click() => showing?.Click();

    protected override void OnCreate() => Ads.Local.Presenter = Present;

    protected override void OnFrame()
    {
        if (showing is null)
            return;
        showing.Advance(Time.UnscaledDelta);
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (showing is not { } shown)
            return;
        var isVideo = shown.Kind == AdKind.Rewarded;
        // The number sits on an amber disc, which goes with it: alone it would be a dot that means nothing.
        countdown?.Node.Parent?.SetActive(isVideo && !shown.IsFinished);
        countdown?.Text = MathF.Ceiling(shown.SecondsLeft).ToString("N0", CultureInfo.InvariantCulture);
        loseWarning?.SetActive(isVideo && !shown.IsFinished);
        earnedNote?.SetActive(isVideo && shown.IsFinished);
        progress?.Node.SetActive(isVideo);
        progress?.Value = shown.RequiredSeconds > 0 ? shown.ElapsedSeconds / shown.RequiredSeconds : 1;
    }
}

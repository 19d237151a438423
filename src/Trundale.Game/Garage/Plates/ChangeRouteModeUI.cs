/*
 * Holds a draft route number and name, loaded from the save record on enabling and on cancel, and
 * written back only on accept. A press arms a hold through BeginHold, OnFrame repeats the step
 * while it lasts, EndHold stops it, and ClickNumber adds the single step of a short tap. The click
 * reads a flag left by the repeats, so the code that ends a hold on release must not clear that
 * flag. Typing updates the draft name and the preview, while submit and accept also write the
 * cleaned name back to the field.
 */
namespace Trundale.Game.Garage;

/// <summary>
/// The route-sign editor: the number with minus and plus (held, they repeat), the name in a text field, and a preview
/// of the sign whose name scrolls as it does on the bus. Accepting saves both and letters every sign in the scene.
/// </summary>
public sealed partial class ChangeRouteModeUI : Component
{
    public Label? L_NumberRoute_Value;
    public Node? G_B_NumberRouteMinus;
    public Node? G_B_NumberRoutePlus;
    public TextField? InputNameRoute;
    public Label? L_PreviewNumberRoute;

    /// <summary>Scrolls inside a clipping parent, which is its window.</summary>
    public Label? L_PreviewNameRoute;

    /// <summary>Real seconds before a held button repeats, and between repeats.</summary>
    public float holdDelay = 0.4f;

    public float repeatInterval = 0.07f;

    /// <summary>Design units a second.</summary>
    public float previewSpeed = 55;

    public float previewPause = 0.7f;
    public float previewGap = 20;

    public int number;
    public string routeName = "";
    /// <summary>
    /// The sign of the step being repeated, -1 or +1, or 0 when nothing repeats.
    /// </summary>
    public int holdDirection;
    /// <summary>
    /// A moment on the unscaled clock, compared with Now, not a remaining time.
    /// </summary>
    public float nextRepeat;
    /// <summary>
    /// Set by the first repeat of a press; the next press, the click, or opening or closing the
    /// editor clears it.
    /// </summary>
    public bool repeatedWhilePressed;
    public float previewOffset;
    public float previewWidth;
    public float previewPauseTimer;

    /// <summary>
    /// The floor for repeatInterval, so that zero or a negative value gives at most about 50 steps
    /// a second, not one every frame.
    /// </summary>
    private const float LeastRepeatInterval = 0.02f;

    protected override void OnCreate()
    {
        InputNameRoute?.MaxLength = RouteDisplayControl.MaxNameLength;
        // Subscribed here and not in OnEnable, which would add another handler at each opening.
        InputNameRoute?.Changed += InputNameRoute_Change;
        InputNameRoute?.Submitted += _ => InputNameRoute_Submit();
        L_PreviewNameRoute?.Wraps = false;
    }

    protected override void OnEnable()
    {
        ClearHold();
        LoadDraft();
    }

    protected override void OnDisable() => ClearHold();

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Only the direction is cleared: if a click still follows, the flag tells it that the
        // press has already repeated.
        if (!hasFocus)
            holdDirection = 0;
    }

    public void LoadDraft()
    {
        number = RouteDisplayControl.ClampNumber(SaveManager.data.RouteNumber);
        routeName = RouteDisplayControl.NormalizeName(SaveManager.data.RouteName, true);
        InputNameRoute?.Text = RouteDisplayControl.ShownName(routeName);
        UpdateNumberUI();
        UpdateNamePreview();
    }

    public void B_NumberRouteMinus_Press() => BeginHold(-1);

    public void B_NumberRoutePlus_Press() => BeginHold(+1);

    public void B_NumberRouteMinus_Release() => EndHold(-1);

    public void B_NumberRoutePlus_Release() => EndHold(+1);

    public void B_NumberRouteMinus_Click() => ClickNumber(-1);

    public void B_NumberRoutePlus_Click() => ClickNumber(+1);

    public void BeginHold(int direction)
    {
        holdDirection = Math.Sign(direction);
        repeatedWhilePressed = false;
        nextRepeat = Now + MathF.Max(holdDelay, 0);
    }

    public void EndHold(int direction)
    {
        // Only the button that owns the hold can end it: if minus is held and plus is then
        // pressed, releasing minus leaves the plus hold running.
        if (holdDirection == Math.Sign(direction))
            holdDirection = 0;
    }

    /// <summary>A tap steps once; the click that ends a press that already repeated adds nothing.</summary>
    public void ClickNumber(int direction)
    {
        // With the default timings, plus held for half a second from 10 repeats at about 0.4 and
        // 0.47 seconds and reaches 12; the click on release then leaves it at 12.
        if (!repeatedWhilePressed)
            ChangeNumber(Math.Sign(direction));
        repeatedWhilePressed = false;
    }

    public void InputNameRoute_Change(string text)
    {
        // The field itself is not rewritten here, so the player's typing is left as it stands
        // until submit or accept.
        routeName = RouteDisplayControl.SavedName(RouteDisplayControl.NormalizeName(text, false));
        UpdateNamePreview();
    }

    public void InputNameRoute_Submit()
    {
        ReadSubmittedName();
        InputNameRoute?.Blur();
    }

    public void B_Accept_Click()
    {
        // Reads the field once more, so a name typed but not submitted is saved in its final form
        // too.
        ReadSubmittedName();
        SaveManager.data.RouteNumber = RouteDisplayControl.ClampNumber(number);
        SaveManager.data.RouteName = routeName;
        SaveManager.Save();
        // Runs after the record is set, since ApplySavedSettings is given nothing of the draft.
        foreach (var sign in Scene.FindAll<RouteDisplayControl>())
            sign.ApplySavedSettings();
        Close();
    }

    public void B_Cansel_Click()
    {
        LoadDraft();
        Close();
    }

    protected override void OnFrame()
    {
        if (holdDirection != 0 && Now >= nextRepeat)
        {
            repeatedWhilePressed = true;
            ChangeNumber(holdDirection);
            // Counted from now and not from the missed moment, so a slow frame gives one step and
            // no burst to catch up.
            nextRepeat = Now + MathF.Max(repeatInterval, LeastRepeatInterval);
        }
        ScrollPreview(Time.UnscaledDelta);
    }

    private static float Now => (float)Time.UnscaledElapsed;

    private void ClearHold() => (holdDirection, repeatedWhilePressed) = (0, false);

    private void ChangeNumber(int delta)
    {
        number = RouteDisplayControl.ClampNumber(number + delta);
        // Ends the hold at either limit, where UpdateNumberUI hides the button being held, rather
        // than relying on its release.
        if (number is 1 or 999)
            holdDirection = 0;
        UpdateNumberUI();
    }

    private void ReadSubmittedName()
    {
        // Without a text field the draft name itself is cleaned again.
        routeName = RouteDisplayControl.SavedName(
            RouteDisplayControl.NormalizeName(InputNameRoute?.Text ?? routeName, true)
        );
        InputNameRoute?.Text = RouteDisplayControl.ShownName(routeName);
        UpdateNamePreview();
    }

    private void UpdateNumberUI()
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        L_NumberRoute_Value?.SetText(text);
        L_PreviewNumberRoute?.SetText(text);
        G_B_NumberRouteMinus?.SetActive(number > 1);
        G_B_NumberRoutePlus?.SetActive(number < 999);
    }

    private void Close()
    {
        // Where there is no main menu to close the window, the editor hides its own node.
        if (NMenu.Instance is { } menu)
            menu.CloseCarModePaintingButton_Click();
        else
            Node.SetActive(false);
    }
}

namespace Trundale.Game.Work;

/// <summary>
/// The speech bubble over a passenger who has just got off: a thank-you after a smooth ride, a complaint after a
/// rough one, turned to the camera for a few seconds. Six passengers in ten say something.
/// </summary>
public sealed class PhraseControl : Component
{
    /// <summary>Of ten draws 0..9, those above this keep quiet.</summary>
    private const int MostTalkingDraw = 5;

    private const float ShortestSeconds = 4;
    private const float LongestSeconds = 8;

    /// <summary>Seconds left of the bubble.</summary>
    public float timeEnable = 5;

    public WorldText? nameText;
    public string currentText = "";
    private NewCharacterController? characterControl;

    protected override void OnCreate()
    {
        characterControl = Node.GetInParents<NewCharacterController>();
        nameText ??= Node.Get<WorldText>();
    }

    protected override void OnEnable()
    {
        if (characterControl?.state != EnumCharacterState.WaitBus || Rng.Range(0, 10) > MostTalkingDraw)
        {
            Node.SetActive(false);
            return;
        }
        var bus = BusController.Instance;
        var phrases = bus is { badDriver: true } ? bus.phraseNegative : bus?.phrasePositive ?? [];
        if (phrases.Length == 0)
        {
            Node.SetActive(false);
            return;
        }
        currentText = Localizator.Text(Rng.Pick(phrases));
        nameText?.Text = currentText;
        timeEnable = Rng.Range(ShortestSeconds, LongestSeconds);
    }

    protected override void OnFrame()
    {
        // A figure handed out again to wait at a stop has nothing left to say.
        if (characterControl is { state: EnumCharacterState.WaitBus, isGoInside: true })
        {
            Node.SetActive(false);
            return;
        }
        if (Camera.Main is not { } camera)
            return;
        Node.LookAt(camera.Node.Position);
        timeEnable -= Time.Delta;
        if (timeEnable > 0)
            return;
        timeEnable = 0;
        Node.SetActive(false);
    }
}

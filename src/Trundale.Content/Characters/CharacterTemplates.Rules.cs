namespace Trundale.Content.Characters;

// The rules every figure carries: its state machine and states, and what lets the pools hand it out.
public static partial class CharacterTemplates
{
    // Walking and running speeds in m/s, by the walker's type: brisk, easy, slow.
    private static readonly float[] WalkSpeeds = [1.45f, 1.25f, 1.0f];
    private static readonly float[] RunSpeeds = [3.8f, 3.3f, 2.6f];

    // The eye from which a walker looks ahead for what is in its way, in metres above its feet.
    private const float LookAheadHeight = 1.0f;
    private const float LookAheadReach = 0.35f;

    private static void AddRules(Node root, int index, CharacterLook look)
    {
        root.AddChild("forwardCheker", new Vector3(0, LookAheadHeight, LookAheadReach));
        var controller = root.Add(new NewCharacterController { charIndex = index });
        root.Add<PoolObjectChars>();
        root.Add<MeshLayerSwitcher>();
        root.Add<CharsPoolObjectCounter>();

        var walker = root.Add(
            new NormalStateBehaviour
            {
                // Walkers stop for vehicles; what stands on the pavement they go round.
                obstacleMask = Layers.AnyVehicle,
                obstacleMaskPlayerBrake = LayerMask.Of(Layers.Vehicles),
                numberCharacterType = TypeOf(look, index),
                speedWalks = WalkSpeeds,
                speedRuns = RunSpeeds,
            }
        );
        controller.normalState = walker;
        controller.sitingInCarState = root.Add<InCarStateBehaviour>();
        controller.deathState = root.Add<DeathStateBehaviour>();
        controller.waitBusState = root.Add(
            new WaitBusStateBehaviour { speedWalks = WalkSpeeds, pivotPlanePhrase = PhraseBubble(root, look) }
        );
        controller.waitTaxiState = root.Add(
            new TaxiStateBehaviour
            {
                exclamationPoint = TaxiMark(root, look),
                speedWalk = WalkSpeeds[TypeOf(look, index)],
                minDistanceToResponse = TaxiWaveFromMetres,
                maxDistanceToResponse = TaxiWaveToMetres,
                typeCharacter = (TypeCharacter)TypeOf(look, index),
            }
        );
        AddCombat(root, controller, look);
    }

    // A taxi passenger waves at the taxi from this far away until it is this near.
    private const byte TaxiWaveToMetres = 40;
    private const byte TaxiWaveFromMetres = 3;

    private static readonly Color TaxiAmber = Color.Hex(0xf4bd1c);

    // The amber mark over a waiting taxi passenger, seen from down the street; hidden until a taxi comes near.
    private static Node TaxiMark(Node root, CharacterLook look)
    {
        var mark = root.AddChild("Taxi mark", new Vector3(0, look.Height + BubbleAboveCrown + 0.2f, 0));
        mark.Add(new WorldText(new Vector2(0.5f, 0.6f), glows: true, outlined: true) { Text = "!", Color = TaxiAmber });
        mark.SetActive(false);
        return mark;
    }

    // What a passenger says on getting off the bus, over the head; hidden until then.
    private static readonly Vector2 BubbleSize = new(2.4f, 0.5f);
    private const float BubbleAboveCrown = 0.45f;
    private static readonly Color BubbleInk = Color.Hex(0x2b2622);
    private static readonly Color BubblePaper = Color.Hex(0xfff8ea).WithAlpha(0.94f);

    private static Node PhraseBubble(Node root, CharacterLook look)
    {
        var bubble = root.AddChild("Phrase", new Vector3(0, look.Height + BubbleAboveCrown, 0));
        bubble.Add(new WorldText(BubbleSize, glows: true) { Color = BubbleInk, Bubble = BubblePaper });
        bubble.Add<PhraseControl>();
        bubble.SetActive(false);
        return bubble;
    }

    // The old walk slowly and children briskly; the rest by turns.
    private static int TypeOf(CharacterLook look, int index) =>
        look.Age switch
        {
            LifeStage.Old => 2,
            LifeStage.Child => 0,
            _ => index % 2,
        };
}

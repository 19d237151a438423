/*
 * Keeps one entry per pair of touching colliders and tells listeners on both sides how it
 * develops. Within a step, contacts and overlaps come in through Note; Report then runs once,
 * makes the calls, drops ended touches and advances the step counter that dates each sighting.
 */
namespace Trundale.Platform.Physics;

/// <summary>Turns the contacts and overlaps seen in each step into enter, stay and exit calls.</summary>
internal sealed class TouchTracker
{
    // A scraping contact opens and closes from step to step; it counts as one until it has been open this long.
    private const int ContactGraceSteps = 3;

    /// <summary>
    /// Maps a pair's key to its place in the touches list; Report must keep the two in line as it
    /// compacts.
    /// </summary>
    private readonly Dictionary<(int, int), int> indexOfPair = [];
    private readonly List<Touch> touches = [];
    private int step;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Only a pair's first contact in a step is kept. There is no lock, so the solver must step on
    /// a single thread.
    /// </summary>
    public void Note(in Contact contact, bool isOverlap)
    {
        var key = KeyOf(contact);
        if (!indexOfPair.TryGetValue(key, out var index))
        {
            indexOfPair[key] = touches.Count;
            touches.Add(new Touch(contact, isOverlap, Phase.Enter, step));
        }
        else if (touches[index].LastSeen != step)
        {
            touches[index] = touches[index] with { Contact = contact, LastSeen = step };
        }
    }

    /// <summary>
    /// Compacts in place: kept never passes i, so no unread touch is overwritten.
    /// </summary>
    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (Advance(touch))
            {
                indexOfPair[KeyOf(touch.Contact)] = kept;
                touches[kept++] = touch with { Phase = Phase.Stay };
            }
            else
            {
                indexOfPair.Remove(KeyOf(touch.Contact));
            }
        }
        touches.RemoveRange(kept, touches.Count - kept);
        step++;
    }

    /// <summary>
    /// The smaller id goes first, so a pair has the same key whichever side is reported as Own.
    /// </summary>
    private static (int, int) KeyOf(in Contact contact) =>
        (Math.Min(contact.Own.Id, contact.Other.Id), Math.Max(contact.Own.Id, contact.Other.Id));

    /// <summary>
    /// Two resting sides may yield no new contacts although they still touch, so Advance holds
    /// their touch open.
    /// </summary>
    private static bool IsResting(Collider collider) => collider.Body is null || collider.Body.IsSleeping;

    /// <summary>Reports one touch and says whether it lasts.</summary>
    private bool Advance(in Touch touch)
    {
        var contact = touch.Contact;
        // Ends the touch without an exit call.
        if (!contact.Own.IsActiveAndEnabled || !contact.Other.IsActiveAndEnabled)
            return false;
        var isSeen = touch.LastSeen == step;
        if (!isSeen && !touch.IsOverlap)
        {
            // A contact last seen in step 10 is kept silently through 13 and exits in 14. Overlaps
            // get no such grace.
            if (step - touch.LastSeen <= ContactGraceSteps || (IsResting(contact.Own) && IsResting(contact.Other)))
                return true;
        }
        // An exit passes on the last contact that was noted.
        var phase = isSeen ? touch.Phase : Phase.Exit;
        TellSide(contact, touch.IsOverlap, phase);
        TellSide(contact.Mirrored, touch.IsOverlap, phase);
        return isSeen;
    }

    private static void TellSide(in Contact contact, bool isOverlap, Phase phase)
    {
        var (node, bodyNode) = (contact.Own.Node, contact.Own.Body?.Node);
        TellNode(node, contact, isOverlap, phase);
        // A collider on its body's own node must not be told twice.
        if (bodyNode is not null && bodyNode != node)
            TellNode(bodyNode, contact, isOverlap, phase);
    }

    private static void TellNode(Node node, in Contact contact, bool isOverlap, Phase phase)
    {
        // Count and activity are read anew each time, since a listener may change components or
        // hide the node.
        for (var i = 0; i < node.Components.Count && node.IsActiveInHierarchy; i++)
        {
            var component = node.Components[i];
            try
            {
                if (isOverlap && component is ITriggerListener triggerListener)
                    Tell(triggerListener, contact.Other, phase);
                else if (!isOverlap && component is IContactListener contactListener)
                    Tell(contactListener, contact, phase);
            }
            catch (Exception exception)
            {
                // One failing listener must not keep the rest from being told.
                Log.Exception(exception, component);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(IContactListener listener, in Contact contact, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnContactEnter(contact);
        else if (phase == Phase.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactExit(contact);
    }

    private readonly record struct Touch(Contact Contact, bool IsOverlap, Phase Phase, int LastSeen);
}

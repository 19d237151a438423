/*
 * Packs the floats that components write for this client's shared views into batches, and hands
 * the floats of arriving batches to the same views here. SendIfDue has TryWrite fill one view's
 * floats, then appends them to the batch lists, which Flush sends and empties. A batch holds one
 * id and one length per view, with the floats of its views end to end.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>Gathers the <see cref="IStreamed"/> state of this client's views into batches, and deals out the others'.</summary>
internal sealed class StateStreams
{
    private const double PeriodSeconds = 0.1;

    private readonly List<NetworkView> owned = [];
    private readonly List<float> written = [];
    private readonly List<int> viewIds = [];
    private readonly List<byte> lengths = [];
    private readonly List<float> values = [];
    private double nextSendAt;

    public static void Deliver(StateBatch batch, int sender, ViewRegistry views)
    {
        // The step is in the loop header so that a skipped view's floats are passed over too: with
        // lengths 3 and 7, the second view starts at 3.
        for (int i = 0, start = 0; i < batch.Views.Length; start += batch.Lengths[i++])
        {
            if (views.Find(batch.Views[i]) is not { } view || view.OwnerActorNumber != sender)
                continue;
            // The view's components share this reader, so they must read in the order and amounts
            // in which they were written.
            var reader = new StateReader(batch.Values.AsSpan(start, batch.Lengths[i]), batch.SentAt);
            var components = view.Node.Components;
            for (var c = 0; c < components.Count; c++)
            {
                try
                {
                    if (components[c] is IStreamed streamed and Component { IsActiveAndEnabled: true })
                        streamed.ReadState(ref reader);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, components[c]);
                }
            }
        }
    }

    public void SendIfDue(NetworkClient client)
    {
        if (Time.UnscaledElapsed < nextSendAt - Clock.Tolerance)
            return;
        // A slightly late send keeps the rhythm: due at 5.0 and sent at 5.03, the next is due at
        // 5.1. After a stall until 7.0 it is 7.05, with no burst to catch up.
        nextSendAt = Math.Max(nextSendAt, Time.UnscaledElapsed - PeriodSeconds / 2) + PeriodSeconds;

        // Gathered first, because a WriteState that adds a view would break a running enumeration
        // of the registry.
        foreach (var view in client.Views.All)
        {
            if (view is { IsActiveAndEnabled: true, Id: > 0, IsMine: true })
                owned.Add(view);
        }
        foreach (var view in owned)
        {
            if (!TryWrite(view))
                continue;
            if (StateBatch.SizeOf(viewIds.Count + 1, values.Count + written.Count) > Limits.StateBytes)
                Flush(client);
            viewIds.Add(view.Id);
            lengths.Add((byte)written.Count);
            values.AddRange(written);
        }
        owned.Clear();
        Flush(client);
    }

    private bool TryWrite(NetworkView view)
    {
        written.Clear();
        var components = view.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is IStreamed streamed and Component { IsActiveAndEnabled: true })
                    streamed.WriteState(new StateWriter(written));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, components[i]);
                // The whole view sits this round out, since missing floats would shift what later
                // components read.
                return false;
            }
        }

        // The service hangs up on a malformed batch, which one body gone astray is not worth.
        return written.Count > 0
            && StateBatch.SizeOf(1, written.Count) <= Limits.StateBytes
            && written.TrueForAll(float.IsFinite);
    }

    private void Flush(NetworkClient client)
    {
        if (viewIds.Count > 0)
            client.Submit(new StateBatch(client.Clock.Now, [.. viewIds], [.. lengths], [.. values]));
        viewIds.Clear();
        lengths.Clear();
        values.Clear();
    }
}

using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

// A call runs on every component of the view's node that has a remote method of its name; if there is none, on those
// below that have no nearer view. Hidden and disabled ones count. Where the sender is addressed, it runs inside the send.
public sealed partial class NetworkView
{
    // Outside a room there is nobody to answer to.
    private Standing LocalStanding => Net.InRoom ? new Standing(IsMine, Net.IsMaster) : new Standing(true, true);

    public void SendToAll(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.None, runsHere: true);

    public void SendToOthers(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.None, runsHere: false);

    /// <summary>To all, and kept for late joiners besides the earlier calls of the name.</summary>
    public void SendToAllBuffered(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.Append, runsHere: true);

    public void SendToOthersBuffered(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.Append, runsHere: false);

    /// <summary>To all, and kept for late joiners in place of the earlier calls of the name.</summary>
    public void Publish(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.Replace, runsHere: true);

    public void PublishToOthers(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToOthers, Keeping.Replace, runsHere: false);

    /// <summary>To the master.</summary>
    public void Request(string method, params ReadOnlySpan<object> arguments) =>
        Send(method, arguments, RemoteCall.ToMaster, Keeping.None, runsHere: LocalStanding.IsMaster);

    /// <summary>To one player; to nobody when there is none.</summary>
    public void SendTo(RoomPlayer? player, string method, params ReadOnlySpan<object> arguments)
    {
        if (player is not null)
            Send(method, arguments, player.ActorNumber, Keeping.None, runsHere: player == Net.LocalPlayer);
    }

    /// <summary>Has the room forget the kept calls of a name on this view, whoever sent them.</summary>
    public void RemoveBuffered(string method) => Net.Client.Submit(this, new ForgetCalls(Id, method));

    internal void Receive(RemoteCall call, RoomPlayer sender, Standing standing)
    {
        if (CallArguments.Decode(call.Arguments) is not { } arguments || !Run(call.Method, arguments, sender, standing))
            Net.Client.NoteRefusal(sender, call.Method);
    }

    private void Send(string method, ReadOnlySpan<object> arguments, int recipient, Keeping keeping, bool runsHere)
    {
        if (!this.IsAlive())
            return;
        if (ReceiversOf(method) is not [var (_, remote), ..])
            throw new InvalidOperationException($"Nothing on {Node.Path} has a remote method {method}.");
        if (remote.Bind(arguments) is not { } bound)
            throw new ArgumentException($"The arguments of {method} are not of its kinds, or are not finite.");
        if (!LocalStanding.Satisfies(remote.Rule))
        {
            // The others would refuse it, so running it here would only set this client apart from them.
            Log.Warning($"{method} is not sent, as it is for {remote.Rule} only.", this);
            return;
        }

        // Sent first, so that whatever the receiver sends in turn reaches the others in the order it happened here.
        var isHeard = recipient == RemoteCall.ToOthers ? keeping != Keeping.None || Net.Client.HasCompany : !runsHere;
        if (isHeard)
            Net.Client.Submit(
                this,
                new RemoteCall(Id, method, CallArguments.Encode(bound), recipient, keeping, remote.Rule)
            );
        if (runsHere)
            Run(method, arguments, Net.LocalPlayer, LocalStanding);
    }

    private bool Run(string method, ReadOnlySpan<object> arguments, RoomPlayer? sender, Standing standing)
    {
        var outerCaller = Net.Client.Caller;
        Net.Client.Caller = sender;
        var hasRun = false;
        foreach (var (component, remote) in ReceiversOf(method))
        {
            if (!standing.Satisfies(remote.Rule) || remote.Bind(arguments) is not { } bound)
                continue;
            remote.Invoke(component, bound);
            hasRun = true;
        }
        Net.Client.Caller = outerCaller;
        return hasRun;
    }

    private List<(Component, RemoteMethod)> ReceiversOf(string method)
    {
        var receivers = new List<(Component, RemoteMethod)>(1);
        CollectOn(Node);
        if (receivers.Count == 0)
            CollectBelow(Node);
        return receivers;

        void CollectOn(Node node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (RemoteMethod.Find(node.Components[i], method) is { } remote)
                    receivers.Add((node.Components[i], remote));
            }
        }

        void CollectBelow(Node node)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Get<NetworkView>() is not null)
                    continue;
                CollectOn(node.Children[i]);
                CollectBelow(node.Children[i]);
            }
        }
    }
}

namespace Trundale.Platform.Network;

/// <summary>A component that sends remote calls, or hears the room's notices, or both. Only sending needs a view.</summary>
public abstract partial class NetworkComponent : Component
{
    /// <summary>The nearest view on this node or above it.</summary>
    public NetworkView View =>
        field ??= Node.GetInParents<NetworkView>() ?? throw new InvalidOperationException($"{this} has no view.");

    /// <inheritdoc cref="NetworkView.IsMine"/>
    public bool IsMine => View.IsMine;

    protected void SendToAll(string method, params ReadOnlySpan<object> arguments) => View.SendToAll(method, arguments);

    protected void SendToOthers(string method, params ReadOnlySpan<object> arguments) =>
        View.SendToOthers(method, arguments);

    /// <inheritdoc cref="NetworkView.SendTo"/>
    protected void SendTo(RoomPlayer? player, string method, params ReadOnlySpan<object> arguments) =>
        View.SendTo(player, method, arguments);

    /// <inheritdoc cref="NetworkView.Request"/>
    protected void Request(string method, params ReadOnlySpan<object> arguments) => View.Request(method, arguments);

    /// <inheritdoc cref="NetworkView.Publish"/>
    protected void Publish(string method, params ReadOnlySpan<object> arguments) => View.Publish(method, arguments);

    protected void PublishToOthers(string method, params ReadOnlySpan<object> arguments) =>
        View.PublishToOthers(method, arguments);

    /// <summary>The setter of a published value: publishes it when it differs from the stored one.</summary>
    protected void PublishChange<T>(string method, T stored, T value)
        where T : notnull
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            Publish(method, value);
    }

    /// <summary>The setter of a value that only the master changes; on other clients it does nothing.</summary>
    protected void PublishChangeAsMaster<T>(string method, T stored, T value)
        where T : notnull
    {
        if (Net.IsMaster)
            PublishChange(method, stored, value);
    }
}

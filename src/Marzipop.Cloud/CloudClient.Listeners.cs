using Marzipop.Cloud.Protocol;

namespace Marzipop.Cloud;

public sealed partial class CloudClient
{
    internal CloudListener Listen(TreeQuery query, Action<CloudSnapshot> added, Action<CloudSnapshot>? changed)
    {
        var listener = new CloudListener(this, query, added, changed);
        listeners[listener.Id] = listener;
        if (IsConnected)
            _ = Subscribe(listener);
        return listener;
    }

    internal void Forget(CloudListener listener)
    {
        if (listeners.TryRemove(listener.Id, out _) && IsConnected)
            _ = Send(TreeProtocol.Unsubscribe, listener.Id).ContinueWith(_ => { }, TaskScheduler.Default);
    }

    // The listener tells the service what it already holds, so that after a lost connection the service sends what
    // changed meanwhile and nothing twice.
    async Task Subscribe(CloudListener listener)
    {
        try
        {
            await Send(TreeProtocol.Subscribe, listener.Id, listener.Query, listener.Known());
        }
        catch (CloudException failure)
        {
            // Refused outright, the listener can never work; a lost connection subscribes again when it comes back.
            if (failure.InnerException is Microsoft.AspNetCore.SignalR.HubException)
                listener.Fail(failure);
        }
    }

    async Task ResubscribeAll()
    {
        foreach (var listener in listeners.Values)
            await Subscribe(listener);
    }

    void OnEvents(string id, List<ChildEvent> events)
    {
        if (listeners.TryGetValue(id, out var listener))
            listener.Apply(events);
    }

    internal void ReportListenerFailure(Exception failure) => ListenerFailed?.Invoke(failure);
}

using Microsoft.AspNetCore.SignalR.Client;

namespace Marzipop.Cloud;

/// <summary>Reconnects for as long as the client lives, soon at first and then every two seconds.</summary>
sealed class ForeverRetry : IRetryPolicy
{
    static readonly TimeSpan[] Delays = [TimeSpan.Zero, TimeSpan.FromMilliseconds(250), TimeSpan.FromMilliseconds(500), TimeSpan.FromSeconds(1)];

    public TimeSpan? NextRetryDelay(RetryContext context) =>
        context.PreviousRetryCount < Delays.Length ? Delays[context.PreviousRetryCount] : TimeSpan.FromSeconds(2);
}

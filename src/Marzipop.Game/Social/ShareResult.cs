namespace Marzipop.Game.Social;

/// <summary>How a share ended: cancelled, an error, or done (with a post id where the network gives one).</summary>
public sealed record ShareResult(bool Cancelled, string? Error, string? PostId)
{
    /// <summary>
    /// Whether the share earns its gift: only a plain success does. A cancel or an error is logged as a warning, and
    /// an answer carrying a post id is logged and pays nothing.
    /// </summary>
    public bool Pays(Engine.Log log)
    {
        if (Cancelled || !string.IsNullOrEmpty(Error))
        {
            log.Warning("ShareLink Error: " + Error);
            return false;
        }
        if (!string.IsNullOrEmpty(PostId))
        {
            log.Info("ShareLink: " + PostId);
            return false;
        }
        return true;
    }
}

namespace Marzipop.Game.Hub;

// Declared so that the cloud save builds; the hub's own window replaces this. Absent outside the hub.

/// <summary>What the cloud copy of a player's progress holds, and what to do with either choice.</summary>
public sealed record LoadArchiveChoice(int CloudLevel, int CloudGold, string CloudUptime, Action KeepCloud, Action KeepLocal);

/// <summary>After a social log-in finds a copy from another installation: keep the cloud's progress or this one's.</summary>
public sealed class LoadArchiveWindow : UIWindowBase
{
    /// <summary>Fills the two sides; the opener calls it once the window is open.</summary>
    public void Init(LoadArchiveChoice archive) { }
}

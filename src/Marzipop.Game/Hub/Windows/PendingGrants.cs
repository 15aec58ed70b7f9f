using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// Rewards already taken from the player's stock (a chest counted as opened, a bank broken) but not yet handed over,
/// because a window is still showing them. Whatever is held when the scene ends or the game quits is handed over
/// then, without its flight, so that nothing paid for is lost and nothing is granted twice.
/// </summary>
public sealed class PendingGrants
{
    readonly List<Grant> held = [];
    bool hooked;

    public static PendingGrants Current => Runtime.Current.Service<PendingGrants>();

    /// <summary>How many grants wait to be handed over.</summary>
    public int Count => held.Count;

    /// <summary>Holds a grant; it runs once, with true when its flight may show and false at the scene's end.</summary>
    public Grant Hold(Action<bool> grant)
    {
        if (!hooked)
        {
            hooked = true;
            TransitionManager.Leaving += SettleAll;
            Runtime.Current.OnQuit(SettleAll);
        }
        var held1 = new Grant(this, grant);
        held.Add(held1);
        return held1;
    }

    void SettleAll()
    {
        foreach (var grant in held.ToArray())
            grant.Settle(flying: false);
    }

    /// <summary>One held grant.</summary>
    public sealed class Grant
    {
        readonly PendingGrants owner;
        readonly Action<bool> grant;

        internal Grant(PendingGrants owner, Action<bool> grant) => (this.owner, this.grant) = (owner, grant);

        public bool Done { get; private set; }

        /// <summary>Hands the grant over unless it already was; true when it ran now.</summary>
        public bool Settle(bool flying = true)
        {
            if (Done)
                return false;
            Done = true;
            owner.held.Remove(this);
            grant(flying);
            return true;
        }
    }
}

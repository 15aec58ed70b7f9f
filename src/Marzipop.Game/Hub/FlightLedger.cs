namespace Marzipop.Game.Hub;

/// <summary>
/// What rewards on their way to the player still owe: a flying coin, star, heart or key, or a payout shown before it
/// is granted. Each debt is paid once, when its piece lands or, at the latest, when the hub scene ends or the game
/// quits, so that nothing in the air is lost and nothing is paid twice.
/// </summary>
public sealed class FlightLedger
{
    readonly List<Debt> open = [];

    /// <summary>The ledger of the running game.</summary>
    public static FlightLedger Current => Runtime.Current.Service<FlightLedger>();

    /// <summary>Debts not yet paid.</summary>
    public int OpenCount => open.Count;

    /// <summary>Notes a payment to make later; <see cref="Debt.Pay"/> makes it.</summary>
    public Debt Owe(Action pay)
    {
        var debt = new Debt(this, pay);
        open.Add(debt);
        return debt;
    }

    /// <summary>Pays every open debt, oldest first; a debt added while paying is paid too.</summary>
    public void SettleAll()
    {
        while (open.Count > 0)
            open[0].Pay();
    }

    /// <summary>One payment owed; paying it a second time does nothing.</summary>
    public sealed class Debt
    {
        readonly FlightLedger ledger;
        readonly Action pay;

        internal Debt(FlightLedger ledger, Action pay)
        {
            this.ledger = ledger;
            this.pay = pay;
        }

        public bool Paid { get; private set; }

        public void Pay()
        {
            if (Paid)
                return;
            Paid = true;
            ledger.open.Remove(this);
            try
            {
                pay();
            }
            catch (Exception exception)
            {
                Runtime.Current.Log.Exception("FlightLedger: a reward could not be paid", exception);
            }
        }
    }
}

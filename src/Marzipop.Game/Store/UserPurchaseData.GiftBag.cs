using Marzipop.Player;

namespace Marzipop.Game.Store;

public sealed partial class UserPurchaseData
{
    /// <summary>Gift bags are offered from this many levels passed.</summary>
    const int GiftBagFromLevel = 11;

    /// <summary>The year in which no gift bag was offered.</summary>
    const int NoGiftBagYear = 2019;

    // A player rich in gold and boosters is offered the first four bags.
    const int RichGold = 1000, RichBoosters = 15;

    /// <summary>Today's gift bag, chosen once a day; 0 when none is left (and -1 is then kept for the day).</summary>
    public int GetGiftBagID()
    {
        var today = GetTodayGiftBagID();
        if (today != 0)
            return today;
        var candidates = Candidates().Where(id => !GetBuyGiftBagByID(id)).ToList();
        switch (candidates.Count)
        {
            case 0:
                SetTodayGiftBagID(-1);
                return 0;
            case 1:
                SetTodayGiftBagID(candidates[0]);
                return candidates[0];
        }
        // The bag chosen last is not chosen again while another one remains.
        candidates.Remove(GetNowGiftBagID());
        var chosen = candidates[Chance.Rules.Range(0, candidates.Count)];
        SetTodayGiftBagID(chosen);
        return chosen;
    }

    int[] Candidates()
    {
        var user = UserData.Instance;
        if (GetPurchase10Above())
            return [6, 5];
        if (GetPurchaseNum() > BigPurchase)
            return [4, 5];
        if (GetPurchaseNum() > 0)
            return [3, 4];
        var boosters = Enumerable.Range(1, 6).Sum(user.GetUserPropByID);
        return user.GetUserGold() >= RichGold && boosters >= RichBoosters ? [1, 2, 3, 4] : [1, 2];
    }

    /// <summary>Whether today's gift bag is to be offered.</summary>
    public bool GetTodyGiftBagOpen()
    {
        if (Clock.LocalNow.Year == NoGiftBagYear || UserData.Instance.GetUserLevel() < GiftBagFromLevel)
            return false;
        var id = GetGiftBagID();
        return id is not (0 or -1) && !GetTodayBuyGiftBag();
    }
}

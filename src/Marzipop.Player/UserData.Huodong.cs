/*
 * Stores the state of offers and prompts in one record, as flags that are only ever set to true
 * here and as counters whose key ends in today's date, so a new day counts under a new key without
 * a reset.
 */
namespace Marzipop.Player;

public sealed partial class UserData
{
    const string HuodongRecord = "Huodong";

    /// <summary>Showings of the limited offer a day.</summary>
    const int LimitedOfferShowings = 2;

    public bool GetFacebookLike() => Flag(HuodongRecord, "FacebookLike");

    public void SetFacebookLike() => RecordManager.SaveRecord(HuodongRecord, "FacebookLike", true);

    /// <summary>
    /// The stored key itself begins with "Get"; the setter writes the same text, and renaming
    /// either would lose the saved flag.
    /// </summary>
    public bool GetFacebookLikeOpen() => Flag(HuodongRecord, "GetFacebookLikeOpen");

    public void SetFacebookLikeOpen() => RecordManager.SaveRecord(HuodongRecord, "GetFacebookLikeOpen", true);

    public bool GetRateUs() => Flag(HuodongRecord, "RateUs");

    public void SetRateUs() => RecordManager.SaveRecord(HuodongRecord, "RateUs", true);

    public bool GetSpecialOfferBuyMove() => Flag(HuodongRecord, "SpecialOfferBuyMove");

    public void SetSpecialOfferBuyMove() => RecordManager.SaveRecord(HuodongRecord, "SpecialOfferBuyMove", true);

    /// <summary>The special buy-moves offer is never opened.</summary>
    public bool GetSpecialOfferBuyMoveOpen() => false;

    public void AddSpecialOfferBuyMoveNum() => Add(HuodongRecord, "SpecialOfferBuyMoveNum" + GetTimeStr());

    public bool GetLimitedOffer() => Flag(HuodongRecord, "LimitedOffer");

    public void SetLimitedOffer() => RecordManager.SaveRecord(HuodongRecord, "LimitedOffer", true);

    /// <summary>
    /// Closed for good once SetLimitedOffer has run; otherwise counts 0 and 1 pass and 2 closes it
    /// for the day. Asking counts nothing: AddLimitedOfferNum must record each showing.
    /// </summary>
    public bool GetLimitedOfferOpen() => !GetLimitedOffer() && Int(HuodongRecord, "LimitedOfferNum" + GetTimeStr()) < LimitedOfferShowings;

    public void AddLimitedOfferNum() => Add(HuodongRecord, "LimitedOfferNum" + GetTimeStr());
}

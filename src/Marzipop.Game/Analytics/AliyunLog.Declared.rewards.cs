/*
 * Gives callers an AliyunLog whose log methods have empty bodies, so a call evaluates its
 * arguments and does nothing more. Instance gets the object from the runtime's service lookup, and
 * the enumerations below serve as the methods' parameter types.
 */
namespace Marzipop.Game.Analytics;

// Declared so that the shop and the rewards build; the analytics' own log lines replace this.
public sealed class AliyunLog
{
    public static AliyunLog Instance => Runtime.Current.Service<AliyunLog>();

    public void PropLog(EMPropsGetLocaltion getLocaltion, EMUsePropLocaltion useLocation, int propid, int number, bool isAdd) { }

    public void PurchaseLog(string skuid, EMPurchaseState state, string strMoney) { }

    public void EventLog(EMEventType type, EMEventState state) { }

    /// <summary>
    /// The placement must be an Ads.EMAdLocaltion; a value of another enumeration does not compile
    /// here.
    /// </summary>
    public void AdsLog(EMADType type, Ads.EMAdLocaltion placement, EMADState state, EMADPlatform platform) { }

    public void LoginLog(EMLoginState state) { }
}

/// <summary>
/// Numbers follow the order of the names, from winfreeads = 0 to none = 14, so a name inserted
/// midway shifts those after it.
/// </summary>
public enum EMPropsGetLocaltion { winfreeads, dailyrewards, levelchest, starschest, xianshi, coinsbuy, shopbuy, levegain, piggybank, freerewards, difficultypack, facebook, christmas, nongChang, none }

public enum EMUsePropLocaltion { prop1, prop2, prop3, prop4, prop5, prop6, buylife, buymove, leveconsume, none }

public enum EMPurchaseState { launchpayment, closepayment, paymentsuccessful, paymentfailure }

public enum EMEventType { piggbank, sign, freereward, challenge, limitedoffer, facebook, specialoffer, rateus, levelchest, starschest, xianshi, october1, october2, october3, october4, october5, october6, nczzshop, nczzCangKu }

public enum EMEventState { popup, clickicon, receive, close }

public enum EMLoginState { leavegame, entergame, opengame, startgame, exitgame }

public enum EMADType { insertads, video, fullvideo }

public enum EMADState { adsloading, loadfail, show, over, reward, close, click, exposure }

public enum EMADPlatform { MoPub, IronSource, Ombrel, none }

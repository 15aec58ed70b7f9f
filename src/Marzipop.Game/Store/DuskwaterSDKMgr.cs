/*
 * Passes purchase requests to the Android billing object and hands its answers to delegates that
 * other code assigns. InitPurchase has to run first on Android, because it is what fills
 * JavaPurchase; until then, and on other platforms, Pay and QueryUnConsumeOrders only write a log
 * line. Answers come back later through the public callback methods, which log the text and then
 * invoke the matching delegate, if one is set. No purchase state is kept here, so granting goods
 * is left to the subscribers.
 */
using Marzipop.Framework;

namespace Marzipop.Game.Store;

/// <summary>
/// The publisher's Android billing bridge: it calls the Android-side purchase object and receives its answers as
/// messages, each a public method taking one text.
/// </summary>
public sealed class DuskwaterSDKMgr : SingletonComponent<DuskwaterSDKMgr>
{
    public const string ObjectName = "DuskwaterSDKMgr";

    public DuskwaterSDKMgr() => isDontDestroy = true;

    /// <summary>
    /// A delegate left null means its answer is logged and then dropped, so subscribers should be
    /// in place before a purchase is started.
    /// </summary>
    public Action<string>? funVerifyFinishCallBack, funVerifyFailCallBack, funPayErrorCallback, funPayCanceledCallback;
    public Action<string>? funPayFailureCallBack, funPaySuccessReport, funCommodityPricesSave, funPaySuccessCallBack;

    /// <summary>The publisher's purchase object, taken from the platform when billing starts.</summary>
    public IAndroidPurchase? JavaPurchase { get; private set; }

    public bool bIsInitAliyun { get; private set; }

    static Engine.Log Log => Runtime.Current.Log;

    static bool OnAndroid => Runtime.Current.Device.Platform == DevicePlatform.Android;

    public static DuskwaterSDKMgr Create() => new Node(ObjectName).Add<DuskwaterSDKMgr>();

    public void InitPurchase(string[] skus, bool isDebug)
    {
        // The closing "True" is literal text, since this branch runs only when isDebug is true.
        // SKUs "a" and "b" are logged as "a", "b" and "True" on separate lines.
        if (isDebug)
            Log.Info("DuskwaterSDKMgr::InitPurchase(): " + string.Concat(skus.Select(s => s + "\n")) + "True");
        if (!OnAndroid)
            return;
        // The platform may have no purchase object to give, so the null-conditional calls here and
        // in the request methods turn that case into no request at all.
        JavaPurchase = BillingPlatform.Current.AndroidPurchase;
        JavaPurchase?.InitTalloway(skus, isDebug);
    }

    public void Pay(string sku)
    {
        Log.Info("DuskwaterSDKMgr::Pay(): " + sku);
        JavaPurchase?.Pay(sku);
    }

    public void QueryUnConsumeOrders()
    {
        Log.Info("DuskwaterSDKMgr::QueryUnConsumeOrders()");
        JavaPurchase?.QueryUnConsumeOrders();
    }

    /// <summary>The cloud log's bridge entry. Lines go nowhere: nothing is sent from this machine.</summary>
    public void InitAliyun(string accessKeyId, string accessKeySecret, string endPoint, string project, string store, bool isDebug) { }

    public void AliyunPutLog(string log) { }

    /// <summary>The device's Android id; the log object that would answer it is never made.</summary>
    public string? GetAndroidID() => OnAndroid ? null : "";

    /// <summary>
    /// Callers log before invoking their delegate, so the answer is on record even if a subscriber
    /// throws.
    /// </summary>
    static void Heard(string name, string argument) => Log.Info("DuskwaterSDKMgr::" + name + "(): " + argument);

    public void PaySuccessCallBack(string message)
    {
        Heard(nameof(PaySuccessCallBack), message);
        // Only the text before the first tab reaches the subscriber: "gold1\tabc" gives "gold1",
        // and a message without a tab is passed whole.
        funPaySuccessCallBack?.Invoke(message.Split('\t')[0]);
    }

    public void PayFailureCallBack(string sku)
    {
        Heard(nameof(PayFailureCallBack), sku);
        funPayFailureCallBack?.Invoke(sku);
    }

    public void PayErrorCallback(string sku)
    {
        Heard(nameof(PayErrorCallback), sku);
        funPayErrorCallback?.Invoke(sku);
    }

    public void PayCanceledCallBack(string text)
    {
        Heard(nameof(PayCanceledCallBack), text);
        funPayCanceledCallback?.Invoke(text);
    }

    /// <summary>
    /// A pending payment has no delegate, so nothing is granted or cancelled on this answer.
    /// </summary>
    public void PayPendingCallBack(string text) => Heard(nameof(PayPendingCallBack), text);

    public void PaySuccessReport(string report)
    {
        Heard(nameof(PaySuccessReport), report);
        funPaySuccessReport?.Invoke(report);
    }

    public void VerifyFinishCallBack(string sku)
    {
        // The logged name is a literal whose last word is spelled "Callback", unlike the method
        // name, which matters when searching the logs.
        Heard("VerifyFinishCallback", sku);
        funVerifyFinishCallBack?.Invoke(sku);
    }

    public void VerifyFailCallBack(string sku)
    {
        Heard(nameof(VerifyFailCallBack), sku);
        funVerifyFailCallBack?.Invoke(sku);
    }

    public void CommodityPricesSave(string prices)
    {
        Heard(nameof(CommodityPricesSave), prices);
        funCommodityPricesSave?.Invoke(prices);
    }

    public void JavaCallVerifityPurchase(string text) { }

    public void JavaCallPaySuccess(string text) { }
}

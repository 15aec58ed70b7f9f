/*
 * Wraps a Google purchase object and turns its messages into calls on AndroidManager.
 * InitGoogleIAP obtains that object on Android only; while it is null, Pay still records the SKU
 * and purchase queries only log. Failure and cancellation report the SKU remembered by Pay,
 * whereas consumption forwards the text of its own message. From wake to destruction the component
 * also listens for application focus and queries purchases when focus returns.
 */
using Marzipop.Framework;

namespace Marzipop.Game.Store;

/// <summary>A second Android billing bridge, made at start-up but never started: purchases go through the first.</summary>
public sealed class GoogleIAP : SingletonComponent<GoogleIAP>
{
    public const string ObjectName = "GoogleIAP";

    public GoogleIAP() => isDontDestroy = true;

    public IGooglePurchase? JavaPurchase { get; private set; }

    /// <summary>
    /// Holds the token of the last well-formed verification message; a malformed one leaves the
    /// earlier value in place.
    /// </summary>
    public string strToken { get; private set; } = "";

    /// <summary>
    /// Set by Pay and not cleared when a purchase ends, so it names the latest SKU requested, not
    /// necessarily one still in progress.
    /// </summary>
    public string strPayingSKU { get; private set; } = "";

    static Engine.Log Log => Runtime.Current.Log;

    public static GoogleIAP Create() => new Node(ObjectName).Add<GoogleIAP>();

    /// <summary>Purchases made while the game was away are asked for when it comes back.</summary>
    protected override void OnWake() => ApplicationManager.s_OnApplicationFocus += Focused;

    /// <summary>
    /// The focus event is static and would keep a destroyed component reachable and still called,
    /// so this must mirror the subscription made in OnWake.
    /// </summary>
    protected override void OnDestroy() => ApplicationManager.s_OnApplicationFocus -= Focused;

    void Focused(bool focus)
    {
        // Losing focus also raises the event, but only a return to the game triggers the query.
        if (focus)
            JavaCallQueryPurchases();
    }

    public void InitGoogleIAP(string[] skus, bool isDebug)
    {
        if (isDebug)
            Log.Info("DuskwaterSDKMgr::InitPurchase(): " + string.Concat(skus.Select(s => s + "\n")) + "True");
        if (Runtime.Current.Device.Platform != DevicePlatform.Android)
            return;
        JavaPurchase = BillingPlatform.Current.GooglePurchase;
        JavaPurchase?.InitIAP(skus, isDebug);
    }

    public void Pay(string sku)
    {
        JavaPurchase?.Pay(sku);
        strPayingSKU = sku;
    }

    public void JavaCallPaySuccess(string msg) => Log.Info("GoogleIAP::JavaCallPaySuccess(): msg:" + msg);

    public void JavaCallPayFailed(string msg)
    {
        Log.Info("GoogleIAP::JavaCallPayFailed(): msg:" + msg);
        AndroidManager.Instance?.onPurchaseFail(strPayingSKU);
    }

    public void JavaCallPayCanceled(string msg)
    {
        Log.Info("GoogleIAP::JavaCallPayCanceled(): msg:" + msg);
        AndroidManager.Instance?.onPurchaseFail(strPayingSKU);
    }

    public void JavaCallConsumePurchase(string msg)
    {
        Log.Info("AndroidManager::PaySuccessCallBack()::GoogleIAP::JavaCallConsumePurchase(): " + msg);
        // The message goes on unsplit, so its whole text is what AndroidManager treats as the
        // purchase.
        AndroidManager.Instance?.onPurchaseSuccess(msg);
    }

    public void JavaCallVerifityPurchase(string msg)
    {
        // Expects SKU, token and payload separated by tabs. "a\tb" has two fields and is rejected,
        // while fields after the third are ignored.
        var fields = msg.Split('\t');
        if (fields.Length < 3)
        {
            Log.Error("GoogleIAP::JavaCallVerifityPurchase(): 验证参数有误!");
            return;
        }
        strToken = fields[1];
        Log.Info("AndroidManager::PaySuccessCallBack()::strSKU  :" + fields[0]);
        Log.Info("AndroidManager::PaySuccessCallBack()::strToken  :" + Masked(fields[1]));
        Log.Info("AndroidManager::PaySuccessCallBack()::strPayload  :" + fields[2]);
    }

    /// <summary>A purchase token proves a payment to whoever holds it, so the log keeps only its last few letters.</summary>
    public static string Masked(string token) => token.Length <= ShownTokenLetters ? new string('*', token.Length) : "****" + token[^ShownTokenLetters..];

    /// <summary>
    /// With 4, the token "abcdef" is logged as "****cdef", while "abcd" becomes four stars, so a
    /// short token is not shown in full.
    /// </summary>
    const int ShownTokenLetters = 4;

    public void JavaCallQueryPurchases()
    {
        Log.Info("GoogleIAP::JavaCallQueryPurchases()");
        JavaPurchase?.QueryPurchases();
    }
}

using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Store;

/// <summary>
/// The purchase entry point of every shop: starts a purchase by SKU on the platform's store, and grants the bought
/// shop row when the store reports success. On the desktop the purchase is simulated and no money is charged.
/// </summary>
public sealed partial class AndroidManager : SingletonComponent<AndroidManager>
{
    public const string ObjectName = "AndroidManager";

    /// <summary>How long the desktop's simulated purchase takes before it succeeds.</summary>
    public const float SimulatedPurchaseSeconds = 2;

    public AndroidManager() => isDontDestroy = true;

    /// <summary>Where the purchase in progress was started; kept until the next purchase.</summary>
    public ShopType type { get; private set; }

    static DevicePlatform Platform => Runtime.Current.Device.Platform;

    static Engine.Log Log => Runtime.Current.Log;

    public static AndroidManager Create() => new Node(ObjectName).Add<AndroidManager>();

    protected override void Start()
    {
        if (Platform == DevicePlatform.Android)
        {
            var skus = ShopRow.All.Select(r => r[ConfigGameShopType.GoogleID]).Where(s => s.Length > 0).ToArray();
            Log.Info("InitTalloway");
            var bridge = DuskwaterSDKMgr.Instance;
            if (bridge is not null)
            {
                bridge.InitPurchase(skus, ApplicationManager.appMode == AppMode.Developing);
                bridge.funPaySuccessCallBack = onPurchaseSuccess;
                bridge.funPayFailureCallBack = onPurchaseFail;
                bridge.funPayErrorCallback = onPurchaseError;
                bridge.InitAliyun("", "", "", "", "", ApplicationManager.appMode == AppMode.Developing);
            }
            Log.Info("AndroidManager: billing started");
            StartAnalytics(AndroidAnalyticsKey, "GooglePlay");
        }
        AdjustSdkMgr.Instance.InitSDK();
        AliyunLog.Instance.LoginLog(EMLoginState.opengame);
        NewUserEvents();
    }

    /// <summary>The settings that hold the app-analytics keys of the two phone stores.</summary>
    public const string AndroidAnalyticsKey = "AnalyticsAndroid", IosAnalyticsKey = "AnalyticsIOS";

    /// <summary>
    /// Starts the app-analytics service with the store's key; the developing build also turns its log on and notes the
    /// device it reports as. A service that fails to start costs the analytics, never the start-up.
    /// </summary>
    public static void StartAnalytics(string keyName, string channel)
    {
        var developing = ApplicationManager.appMode == AppMode.Developing;
        try
        {
            var settings = Runtime.Current.HasService<GameSettings>() ? Runtime.Current.Service<GameSettings>() : new GameSettings();
            var analytics = AppAnalytics.Current;
            analytics.Start(settings.AppKey(keyName), channel, developing);
            if (developing)
                Log.Info("AndroidManager: the analytics test device is " + analytics.DeviceInfo);
        }
        catch (Exception e)
        {
            Log.Exception("AndroidManager: starting the analytics", e);
        }
    }

    /// <summary>The first run's start-up events, sent once.</summary>
    static void NewUserEvents()
    {
        if (RecordManager.GetBoolRecord("UserData", "Launch_User", true))
            RecordManager.SaveRecord("UserData", "Launch_User", false);
        if (!RecordManager.GetBoolRecord("UserData", "LoadingStart_Newuser", true))
            return;
        foreach (var name in (RemoteConfig.Firebase_EventName[])[
            RemoteConfig.Firebase_EventName.UserOpen_New, RemoteConfig.Firebase_EventName.UserSignUp_New,
            RemoteConfig.Firebase_EventName.UserLogin_New, RemoteConfig.Firebase_EventName.LoadingStart_Newuser,
            RemoteConfig.Firebase_EventName.LoadingEnd_Newuser])
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(name, "");
        RecordManager.SaveRecord("UserData", "LoadingStart_Newuser", false);
    }

    /// <summary>Starts a purchase of the row with this SKU.</summary>
    public void Pay(string skuid, ShopType shopType)
    {
        type = shopType;
        switch (Platform)
        {
            case DevicePlatform.Android:
                DuskwaterSDKMgr.Instance?.Pay(skuid);
                break;
            case DevicePlatform.IPhone:
                ShowBusy();
                IOSManager.Instance?.Pay(skuid);
                break;
            default:
                ShowBusy();
                StartRoutine(Simulated(skuid));
                return;
        }
        AliyunLog.Instance.PurchaseLog(skuid, EMPurchaseState.launchpayment, "0");
    }

    /// <summary>
    /// The busy window, once: a second tap while a purchase runs would stack a second one that nothing closes, and the
    /// game would stay blocked behind it.
    /// </summary>
    static void ShowBusy()
    {
        if (UIManager.GetUI(nameof(ShopLoadingWindow)) is null)
            UIManager.OpenUIWindow(nameof(ShopLoadingWindow));
    }

    /// <summary>The desktop's store: every purchase succeeds after a short wait, and nothing is charged.</summary>
    IEnumerator<Wait> Simulated(string skuid)
    {
        yield return Wait.Seconds(SimulatedPurchaseSeconds);
        onPurchaseSuccess(skuid);
    }

    public void onPurchaseFail(string sku) => AliyunLog.Instance.PurchaseLog(sku, EMPurchaseState.paymentfailure, "0");

    public void onPurchaseError(string sku) => AliyunLog.Instance.PurchaseLog(sku, EMPurchaseState.closepayment, "0");

    public void onSetupFail(string text) { }

    public void onSetupSuccess(string text) { }

    /// <summary>The phone's activity, which also shows the advertisements; none off Android.</summary>
    public static IAdActivity? GetAndroid() => Platform == DevicePlatform.Android ? AdActivity.Current : null;

    /// <summary>A short note from the phone's activity.</summary>
    public void ShowToast(string text) => GetAndroid()?.Call("showToast", text);

    /// <summary>Hands a cloud log line to the publisher bridge's log entry.</summary>
    public void UpdataALY(string log) => DuskwaterSDKMgr.Instance?.AliyunPutLog(log);

    /// <summary>Closes a window when it is the top one of its layer.</summary>
    static void CloseIfTop(string name, UIType layer = UIType.Normal)
    {
        if (UIManager.UIStackManager.GetLastUI(layer) is { } top && top.UIName == name)
            UIManager.CloseUIWindow(top);
    }
}

using Marzipop.Framework;

namespace Marzipop.Game.Store;

/// <summary>
/// The iPhone's store side: it only remembers the SKU being bought, and the native store answers by calling
/// <see cref="BuyProcuctSucessCallBack"/> or <see cref="BuyProcuctFailedCallBack"/>.
/// </summary>
public sealed class IOSManager : SingletonComponent<IOSManager>
{
    public const string ObjectName = "IOSManager";

    public IOSManager() => isDontDestroy = true;

    public string playSkuID { get; private set; } = "";

    public bool isPay { get; private set; }

    public List<string> productInfo { get; } = [];

    static Engine.Log Log => Runtime.Current.Log;

    public static IOSManager Create() => new Node(ObjectName).Add<IOSManager>();

    protected override void Start()
    {
        if (Runtime.Current.Device.Platform != DevicePlatform.IPhone)
            return;
        Log.Info("初始化InitIAPManager");
        AndroidManager.StartAnalytics(AndroidManager.IosAnalyticsKey, "AppStore");
    }

    public void Pay(string skuID)
    {
        // One purchase at a time: a second request while one is pending is ignored.
        if (isPay)
            return;
        isPay = true;
        playSkuID = skuID;
    }

    public void BuyProcuctSucessCallBack(string text)
    {
        Log.Info(" ===========  BuyProcuctSucessCallBack   " + text);
        // One payment is granted once: a repeated success with no purchase pending would grant the last one again.
        if (!isPay)
        {
            Log.Warning("IOSManager: a purchase succeeded with none pending; nothing more is granted");
            return;
        }
        isPay = false;
        AndroidManager.Instance?.onPurchaseSuccess(playSkuID);
    }

    public void BuyProcuctFailedCallBack(string text)
    {
        if (UIManager.UIStackManager.GetLastUI(UIType.TopBar) is { UIName: nameof(ShopLoadingWindow) } loading)
            UIManager.CloseUIWindow(loading);
        Log.Info(" ===========  BuyProcuctFailedCallBack   ");
        isPay = false;
    }

    public void IOSToU(string text) => Log.Info("[MsgFrom ios]" + text);

    public void ProvideContent(string text) => Log.Info("[MsgFrom ios]proivideContent : " + text);

    public void ShowProductList(string text) => productInfo.Add(text);

    public bool IsProductVailable() => false;

    public void RequstALLProductInfo() { }

    public void BuyProcuctPurchasingCallBack(string text) { }

    public void GoToCommnet() { }

    /// <summary>Waits for the store's product list; nothing calls it in this version.</summary>
    public IEnumerator<Wait> InitProductInfo()
    {
        yield return Wait.Seconds(ProductInfoSeconds);
    }

    const float ProductInfoSeconds = 5;
}

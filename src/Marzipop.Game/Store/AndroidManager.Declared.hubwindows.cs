namespace Marzipop.Game.Store;

/// <summary>Declared so that the piggy bank builds: where a purchase comes from. The shop's own replaces it.</summary>
public enum ShopType
{
    MainShop = 0,
    WindowShop = 1,
    SpecialOfferWindow = 2,
    LimitedOfferWindow = 3,
}

/// <summary>Declared so that the piggy bank builds: the purchase flow. The shop's own replaces it.</summary>
public sealed class AndroidManager : SingletonComponent<AndroidManager>
{
    public const string ObjectName = "[AndroidManager]";

    public static AndroidManager Create() => new Node(ObjectName).Add<AndroidManager>();

    /// <summary>Starts a purchase; declared here, it only notes the request, so nothing is bought or granted.</summary>
    public void Pay(string skuid, ShopType shopType) =>
        Runtime.Log.Info("AndroidManager: a purchase of " + skuid + " was asked for, but no store is here yet");
}

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The store that the level windows reach. Until the game's shop and advertisement bridge connect theirs, no video is
/// ever ready and the shops do not open: each request is logged and nothing is granted.
/// </summary>
public static class LevelStore
{
    public static ILevelStore Current
    {
        get => Runtime.Current.Service<Holder>().Value ??= new Unconnected();
        set => Runtime.Current.Service<Holder>().Value = value;
    }

    sealed class Holder
    {
        public ILevelStore? Value;
    }

    sealed class Unconnected : ILevelStore
    {
        static void Say(string what) => Runtime.Current.Log.Info("LevelStore: " + what + ", but no store is connected");

        public void OpenGoldShop() => Say("the gold shop was asked for");

        public void OpenLivesShop() => Say("the lives shop was asked for");

        public void ShowRewardVideo(string placement) => Say("a video was asked for at " + placement);

        public void ShowInterstitial(string placement) { }

        public void BuyMove() => MovePurchase.BuyMove();
    }
}

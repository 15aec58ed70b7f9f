namespace Marzipop.Game.Analytics;

// Declared so that the shop and the rewards build; the remote configuration replaces this.
public sealed class RemoteConfig : Component
{
    public static RemoteConfig? Instance => null;

    public void FirebaseAnalyLogEvent(Firebase_EventName name, string value) { }

    public enum Firebase_EventName
    {
        IAP_Event, ReviveLevel, Level_pay, Level_firstpay, LivesShop_open, UserOpen_New, UserSignUp_New, UserLogin_New,
        LoadingStart_Newuser, LoadingEnd_Newuser, Ad_Reward_Giftlive_Click,
        IAP_gold_1, IAP_gold_2, IAP_gold_3, IAP_gold_4, IAP_gold_5, IAP_gold_6,
        IAP_starter_pack, IAP_pro_pack, IAP_master_pack, IAP_super_pack, IAP_mega_pack, IAP_legendary_pack, IAP_piggybank,
    }
}

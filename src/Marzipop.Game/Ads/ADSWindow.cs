using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;
using Events = Marzipop.Game.Analytics.RemoteConfig.Firebase_EventName;

namespace Marzipop.Game.Ads;

/// <summary>
/// Three free rewards a day, each for one video, one after another with a two-minute wait between them. The day's
/// rewards are drawn once, in a tier chosen by how rich the player is, and kept for the rest of the day.
/// </summary>
public sealed partial class ADSWindow : LevelWindow
{
    const int Slots = 3;

    /// <summary>Below this much gold a player gets the first tier.</summary>
    const int PoorGold = 1000;

    /// <summary>Fewer boosters than this of a kind counts as short of them.</summary>
    const int FewBoosters = 10;

    public EMAdLocaltion adLocaltion { get; private set; } = EMAdLocaltion.adswindows1_1;

    public int rewardTable { get; private set; } = 1;

    /// <summary>Today's offer: the day's four rewards as "id|num" and the tier digit, joined by "#"; drawn on first use.</summary>
    public static string GetReward()
    {
        var user = UserData.Instance;
        if (user.GetADSWindowRandmoReward())
            return user.GetADSWindosRewards();
        var lists = new List<ADSWindowReward>[Slots * Slots];
        for (var i = 0; i < lists.Length; i++)
            lists[i] = [];
        var table = DataConfigADSWindow.Instance;
        foreach (var key in Enum.GetValues<ConfigADSWindowKey>())
        {
            var row = table.GetContentByKey(key);
            var pos = Int(row[ConfigADSWindowType.pos]);
            if (pos is < 1 or > Slots)
                continue;
            var third = pos == Slots;
            lists[(Tier(row[ConfigADSWindowType.type]) - 1) * Slots + pos - 1].Add(new(pos,
                Int(row[ConfigADSWindowType.id1]), Int(row[ConfigADSWindowType.num1]),
                third ? Int(row[ConfigADSWindowType.id2]) : 0, third ? Int(row[ConfigADSWindowType.num2]) : 0));
        }
        var tier = ChooseTier(user);
        var picked = new ADSWindowReward[Slots];
        for (var slot = 0; slot < Slots; slot++)
            picked[slot] = GetRandmoReward(lists[(tier - 1) * Slots + slot]);
        var offer = string.Create(CultureInfo.InvariantCulture,
            $"{picked[0].id1}|{picked[0].num1}#{picked[1].id1}|{picked[1].num1}#{picked[2].id1}|{picked[2].num1}#{picked[2].id2}|{picked[2].num2}#{tier}");
        user.SetADSWindowRandmoReward(offer);
        return offer;
    }

    public static ADSWindowReward GetRandmoReward(List<ADSWindowReward> candidates) => candidates[Chance.Rules.Range(0, candidates.Count)];

    static int Tier(string type) => type switch
    {
        "type1" => 1,
        "type2" => 2,
        _ => 3,
    };

    /// <summary>Poor in gold, then short of in-level boosters, then of pre-level ones; a player with plenty gets either of the last two.</summary>
    static int ChooseTier(UserData user)
    {
        if (user.GetUserGold() < PoorGold)
            return 1;
        if (user.GetUserPropByID(4) + user.GetUserPropByID(5) + user.GetUserPropByID(6) < FewBoosters)
            return 2;
        if (user.GetUserPropByID(1) + user.GetUserPropByID(2) + user.GetUserPropByID(3) < FewBoosters)
            return 3;
        return Chance.Rules.Range(0, 1000) < 500 ? 2 : 3;
    }

    static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public override void OnOpen()
    {
        var entries = GetReward().Split('#');
        for (var i = 0; i < icons.Length; i++)
        {
            var reward = entries[i].Split('|');
            icons[i].Path = "Prop/target_icon_" + reward[0] + "a";
            iconTexts[i].Text = "+" + reward[1];
        }
        rewardTable = Int(entries[4]);
        var count = UserData.Instance.GetPlayVideoCountByADSWindow();
        for (var slot = 1; slot <= Slots; slot++)
        {
            Claimed(slot).SetActive(slot <= count);
            FreeButton(slot).SetActive(false);
            WaitPanel(slot).SetActive(false);
        }
        if (count == 0)
            OfferSlot(1);
        ShowLocks();
    }

    protected override void Update()
    {
        Step();
        ShowLocks();
    }

    void Step()
    {
        if (windowStatus is WindowStatus.Close or WindowStatus.Hide or WindowStatus.Create)
            return;
        var user = UserData.Instance;
        var count = user.GetPlayVideoCountByADSWindow();
        if (count is < 1 or >= Slots)
            return;
        for (var slot = 1; slot <= count; slot++)
        {
            Claimed(slot).SetActive(true);
            FreeButton(slot).SetActive(false);
            WaitPanel(slot).SetActive(false);
        }
        var next = count + 1;
        if (!user.GetCanPlayVideo())
        {
            FreeButton(next).SetActive(false);
            WaitPanel(next).SetActive(true);
            timeTexts[next - 1].Text = user.GetPlayVideoTimeByADSWindow();
            return;
        }
        Claimed(next).SetActive(false);
        if (!FreeButton(next).ActiveSelf)
            OfferSlot(next);
        WaitPanel(next).SetActive(false);
    }

    /// <summary>Shows a slot's free button and reports the offer once.</summary>
    void OfferSlot(int slot)
    {
        if (rewardTable is >= 1 and <= Slots)
            adLocaltion = EMAdLocaltion.adswindows1_1 + (slot - 1) * Slots + (rewardTable - 1);
        AliyunLog.Instance.AdsLog(EMADType.video, adLocaltion, EMADState.exposure, EMADPlatform.MoPub);
        FreeButton(slot).SetActive(true);
    }

    public void OnClickFreeADS()
    {
        AliyunLog.Instance.EventLog(EMEventType.freereward, EMEventState.receive);
        var group = (adLocaltion - EMAdLocaltion.adswindows1_1) / Slots;
        RemoteConfig.Instance?.FirebaseAnalyLogEvent(Events.Ad_Reward_FreeRewards1_Click + 3 * group, "");
        AdsSdkMgr.Instance?.ShowRewardVideo(adLocaltion);
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        AliyunLog.Instance.EventLog(EMEventType.freereward, EMEventState.close);
        return base.ExitAnim(animComplete, callBack, objs);
    }
}

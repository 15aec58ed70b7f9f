using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The bank breaks after its purchase: the pig cracks in bursts of coins, the saved gold flies to the counter, the
/// bank empties and locks for two days. The gold is owed from the moment the window opens, so a scene that ends or
/// a game that quits before the pig has burst still pays it, once.
/// </summary>
public sealed class JinzhuEndWindow : LevelWindow
{
    public const string Boom = "FXPre/UI/fx_ui_jinzhu/fx_ui_jinzhu_boom";
    const float BoomLife = 1.2f;

    public Node jinzhuObj { get; private set; } = null!;
    public Node jinzhuBoom { get; private set; } = null!;
    public Rig? jinzhuAnimation { get; private set; }
    Node? pig;
    PendingGrants.Grant? pending;

    protected override Animations Animation => Animations.AtOnce;

    internal override void Build()
    {
        Use(HubDialog.Create(Node, DialogSize.Small, LanguageManager.GetContent("hub_piggy_title"), null, ribbon: "gold"));
        var stage = Dialog.Add(Ui.Box(Dialog.Content, "Stage", new(460, 330)).Add<CanvasGroup>()).Node;
        jinzhuObj = Ui.Box(stage, "jinzhuObj", new(300, 260), new(0, -130));
        jinzhuObj.Hide();
        jinzhuBoom = Ui.Box(stage, "jinzhuBoom", Vector2.Zero);
        jinzhuBoom.Hide();
    }

    /// <summary>The break never closes early: the back key and a tap outside do nothing here.</summary>
    public override void OnClickNull() { }

    public override void OnClickClose() { }

    public override void OnOpen()
    {
        HubRewards.Sound(AudioKey.ui_buypig);
        var user = UserData.Instance;
        user.SetJinzhuLock();
        var saved = user.GetJinzhuGold();
        pending?.Settle(flying: false);
        pending = PendingGrants.Current.Hold(flying =>
        {
            HubRewards.FlyGold(saved, false, flying);
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.piggybank, EMUsePropLocaltion.none, RewardObj.Gold, saved, true);
            UserData.Instance.DelJinzhuGold();
        });
        jinzhuObj.Show();
        pig?.Destroy();
        pig = GameObjectManager.CreateGameObject(JinzhuWindow.Pig, jinzhuObj.Parent);
        pig.LocalPosition = jinzhuObj.LocalPosition;
        jinzhuAnimation = HubWindowEffects.OverWindows(pig.GetInChildren<Rig>() ?? throw new InvalidOperationException(JinzhuWindow.Pig + " has no rig"));
        jinzhuObj.Hide();
        Burst();
        jinzhuAnimation.EventFired += (_, e) =>
        {
            if (e.Name == "boom")
                Burst();
        };
        jinzhuAnimation.Play("jinzhu_goumai")!.Complete += _ =>
        {
            if (jinzhuAnimation?.Current()?.Name != "jinzhu_goumai")
                return;
            pending?.Settle();
            pending = null;
            UIManager.CloseUIWindow(this);
        };
    }

    void Burst() => HubWindowEffects.Create(Boom, pig!.Parent!, BoomLife).LocalPosition = pig.LocalPosition + new Vector3(0, 110, 0);

    public override void OnClose()
    {
        pending?.Settle(flying: false);
        pending = null;
        pig?.Destroy();
        pig = null;
        jinzhuAnimation = null;
    }

    public override void OnRefresh() { }
}

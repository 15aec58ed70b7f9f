using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>The desktop advertisement card at its steps, the video reward window by the day's progress, and the gift-code window.</summary>
static class AdsStage
{
    public const string Prefix = "Ads";

    public static IEnumerable<Shot> Pages() =>
    [
        Page("CardReward", () => AdCard.Open("freelife", rewarded: true), Frames: 100),
        Page("CardEarned", () => AdCard.Open("freelife", rewarded: true), Frames: 330),
        Page("CardInterstitial", () => AdCard.Open("InterstitialWin", rewarded: false), Frames: 40),
        Page("FreeRewards", () =>
        {
            Player(gold: 400);
            UIManager.OpenUIWindow<ADSWindow>();
        }),
        Page("FreeRewardsWaiting", () =>
        {
            Player(gold: 2500);
            Later(() =>
            {
                UserData.Instance.AddPlayVideoCountByADSWindow();
                UIManager.OpenUIWindow<ADSWindow>();
            });
        }, Frames: 90),
        Page("FreeRewardsDone", () =>
        {
            Player(gold: 2500);
            Later(() =>
            {
                for (var i = 0; i < 3; i++)
                    UserData.Instance.AddPlayVideoCountByADSWindow();
                UIManager.OpenUIWindow<ADSWindow>();
            });
        }),
        Page("Tip", () => UIManager.OpenUIWindow<ADSTipWindow>(), Frames: 20),
        Page("GiftCode", () => UIManager.OpenUIWindow<GiftCodeUIWindow>()),
        Page("GiftCodeRefused", () =>
        {
            var window = UIManager.OpenUIWindow<GiftCodeUIWindow>()!;
            window.InputText.Text = "MARZI-2026";
            Later(window.OnClickCodeNext);
        }, Frames: 30),
    ];

    static Shot Page(string name, Action open, int Frames = 40) => new(Prefix + name, () =>
    {
        Hub();
        open();
    }, Frames);

    /// <summary>Runs a step once the game has started, when the countdowns it needs are awake.</summary>
    static void Later(Action step) => new Node("Later").Add<Deferred>().Step = step;

    sealed class Deferred : Component
    {
        public Action? Step;

        protected override void Update()
        {
            var step = Step;
            Step = null;
            step?.Invoke();
        }
    }

    static void Player(int gold)
    {
        var user = UserData.Instance;
        user.InitUserData();
        user.SetUserLevel(23);
        user.SetUserGold(gold);
    }

    /// <summary>The hub's evening backdrop and a floating message, which the gift codes answer with.</summary>
    static void Hub()
    {
        var canvas = Ui.Canvas();
        var screen = Ui.Fill(canvas, "Screen");
        Ui.Picture(screen, "Backdrop", "Theme/Backdrop/dusk_hills", Runtime.Current.Screen.Size);
        // The message shows over the windows, which answer with it.
        var over = new Node("Tips");
        over.Add(new Engine.Canvas { SortingOrder = UIRoot.SortingOrder + 1 });
        var tips = Ui.Fill(over, "Screen");
        var tip = new Node("GameTopTip", tips).Add<GameTopTip>();
        var pill = Ui.Picture(tips, "txtTip", "Theme/Panel/toast", new(520, 98), new(0, 420)).Node;
        tip.txtTip = pill;
        tip.text = Ui.Text(pill, "Text", "", Styles.Heading(36) with { ShrinkToFit = true }, new(480, 70), new(0, 4));
    }
}

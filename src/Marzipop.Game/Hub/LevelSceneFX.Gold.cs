using Marzipop.Framework;
using Marzipop.Game.Farm;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

// The coin flight: the gold rises coin by coin as each lands on the gold counter.
public sealed partial class LevelSceneFX
{
    public const string CoinPath = "FXPre/UI/fx_coin_rotation/fx_coin_rotation";
    public const string CoinBurstPath = "FXPre/UI/fx_ui_coin_boomlizi/fx_ui_coin_boomlizi";

    static readonly float[] JitterX = [-0.4f, -0.25f, -0.1f, 0, 0.1f, 0.25f, 0.4f];
    static readonly float[] JitterY = [-0.1f, -0.06f, -0.02f];

    /// <summary>Coins fly from above the Play button (or the harvested plot) to the gold counter and credit <paramref name="gold"/> in all.</summary>
    public void AddGold(int gold, bool openRateUs)
    {
        var count = CoinCount(gold);
        var each = gold / count;
        var last = gold - (count - 1) * each;
        ShowGoldFX(CoinStart(), goldTrs, count, each, last, openRateUs);
    }

    /// <summary>Coins start at the plot harvested last while the farm view is open, else above the Play button.</summary>
    Node CoinStart() => NCManager.IsOpen && NCManager.Instance!.posBtn is { Alive: true } plot ? plot : playBtn;

    bool FromFarm(Node start) => start != playBtn;

    /// <summary>Gold of the coins in the air that the player already has; the counter leaves it out until they land.</summary>
    public int GoldInFlight { get; private set; }

    /// <summary>
    /// Coins fly with gold already credited, as a harvest pays in the same write that empties its plot: the counter
    /// rises as they land, nothing more is paid, and the farm's sweep goes on under no mask.
    /// </summary>
    public void ShowGold(int gold)
    {
        var count = CoinCount(gold);
        var each = gold / count;
        var last = gold - (count - 1) * each;
        GoldInFlight += gold;
        LevelScene.Instance?.DrawGold();
        var start = CoinStart();
        for (var i = 0; i < count; i++)
        {
            var share = i == count - 1 ? last : each;
            StartRoutine(CreateGold(start, goldTrs, i, count, Jitter(), () =>
            {
                GoldInFlight -= share;
                LevelScene.Instance?.DrawGold();
            }));
        }
    }

    /// <summary>How many coins carry an amount: 1 gold is one coin; up to 1999 a coin per ten, 5 to 15; from 2000 one per 400, 5 to 20.</summary>
    public static int CoinCount(int gold) => gold == 1 ? 1
        : gold < 2000 ? Math.Max(5, Math.Min(15, gold / 10))
        : Math.Max(5, Math.Min(20, gold / 400));

    public void ShowGoldFX(Node start, Node end, int count, int each, int last, bool openRateUs)
    {
        UIManager.OpenUIWindow<UIMaskWindow>();
        for (var i = 0; i < count; i++)
        {
            var share = i == count - 1 ? last : each;
            var debt = FlightLedger.Current.Owe(() => UserData.Instance.AddUserGold(share));
            StartRoutine(CreateGold(start, end, i, count, Jitter(), debt.Pay));
        }
        StartRoutine(CloseMaskWindow(openRateUs));
    }

    static Vector3 Jitter()
    {
        var chance = Chance.Cosmetic;
        return World(
            JitterX[chance.Range(0, JitterX.Length)] + (chance.Range(0, 5) - chance.Range(0, 5)) / 100f,
            JitterY[chance.Range(0, JitterY.Length)] + (chance.Range(0, 2) - chance.Range(0, 2)) / 100f);
    }

    IEnumerator<Wait> CreateGold(Node start, Node end, int i, int count, Vector3 jitter, Action land)
    {
        yield return Wait.Seconds(0.08f * (i + 1));
        Sound(AudioKey.ui_coin_out, true);
        var spawn = FromFarm(start)
            ? Offset(start, 0, 0.5f) + jitter
            : new Vector3(0, start.Position.Y, 0) + World(0, 1.8f) + jitter;
        var coin = Piece(CoinPath, spawn, 0);
        if (coin.Get<Image>() is { } face)
        {
            face.Alpha = 0;
            face.FadeTo(1, 0.04f);
        }
        coin.ScaleTo(1, 0.4f);
        var dip = spawn - World(0, 0.6f);
        var target = end.Position;
        var first = 0.6f + 0.04f * i;
        var delay = 0.05f + 0.01f * count;
        coin.MoveTo(dip, first).SetDelay(delay).SetEase(Ease.OutQuad);
        coin.MoveTo(target, Vector3.Distance(target, spawn) / WorldUnit / 9).SetDelay(first + delay).SetEase(Ease.InCubic).OnComplete(() =>
        {
            if (end.Parent is { } holder)
                PlayScale(holder);
            Effect(CoinBurstPath, end, 1.2f);
            land();
            coin.Destroy();
            Sound(AudioKey.ui_coin_reward, true);
        });
    }
}

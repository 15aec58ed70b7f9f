using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

// The heart flight: a life taken from the life box flies to the lives counter and is counted as it lands.
public sealed partial class LevelSceneFX
{
    public const string HeartPath = "FXPre/UI/fx_ui_tili/fx_ui_tili";
    public const string HeartBurstPath = "FXPre/UI/fx_ui_tili_boomlizi/fx_ui_tili_boomlizi";

    /// <summary>The source a life taken back from the box is counted under.</summary>
    public const string TakenLifeSource = "Victory";

    public void GetLife(LifeBoxItem item)
    {
        var box = LevelSceneLiveBox.Instance;
        box?.AddFlyLife();
        var debt = FlightLedger.Current.Owe(() =>
        {
            UserData.Instance.AddUserLife(1, TakenLifeSource);
            box?.DelFlyLife();
        });
        var start = item.iconImage.Position;
        var heart = Piece(HeartPath, start, 1);
        var end = lifeTrs.Position;
        var rise = end.Y - start.Y;
        Vector3[] path = [start, start + World(0.9f, -0.3f), start + new Vector3(1.6f * WorldUnit, rise / 5, 0), start + new Vector3(1.2f * WorldUnit, rise / 1.5f, 0), end];
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector2.Distance(new(path[i].X, path[i].Y), new(path[i - 1].X, path[i - 1].Y));
        heart.PathTo(path, length / WorldUnit / 6, PathKind.CatmullRom).SetEase(Ease.InCubic).OnComplete(() =>
        {
            debt.Pay();
            Effect(HeartBurstPath, lifeTrs, 1.2f);
            heart.Destroy();
            Sound(AudioKey.ui_life_reward, true);
        });
    }
}

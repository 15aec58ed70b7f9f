using Marzipop.Board;
using Marzipop.Game.Level.Guide;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Level.Presentation;

/// <summary>
/// The video gift of the play screen: from level 15 on, in a normal level and while play runs outside a tutorial, a
/// button offers a colour bomb for a video. The gift's payout destroys the button, so it is given once an attempt.
/// </summary>
public sealed class GameSceneADSRewardBtn : Component
{
    public const string Placement = "gameads";

    /// <summary>The first level that offers the gift.</summary>
    public const int FirstLevel = 15;

    Node? button;

    /// <summary>Builds the gift in the bottom-right corner and hands its button to the screen's effects as the gift bubble.</summary>
    public static GameSceneADSRewardBtn Build(Node screen, GameSceneFX fx)
    {
        var corner = Ui.Box(screen, "ADSRewardCorner", new(110, 110), new(-70, 215), new(1, 0));
        var gift = corner.Add<GameSceneADSRewardBtn>();
        var button = ThemeButton.Icon(corner, "ADSRewardBtn", "Theme/Icon/gift", gift.OnClickADS, "Theme/Button/square_blue", null, 104);
        Ui.Picture(button.Node, "Video", "Theme/Icon/video", new(46, 46), new(30, -32));
        gift.button = button.Node;
        fx.adsObj = button.Node;
        button.Node.SetActive(false);
        return gift;
    }

    protected override void Update()
    {
        if (button is not { Alive: true })
            return;
        button.SetActive(Offered);
    }

    static bool Offered =>
        !UserDataDifficult.Instance.isDifficultLevel
        && UserData.Instance.GetUserSelectLevel() >= FirstLevel
        && !GameGuideManage.Instance.isGuide
        && CandyGameManage.InstanceManage is { isInitGame: true }
        && GameScene.Instance is { isWin: false };

    public void OnClickADS() => LevelStore.Current.ShowRewardVideo(Placement);
}

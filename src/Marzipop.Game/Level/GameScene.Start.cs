using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The start of a level: the tune and records on the first frame, then the display once the board is built.
public partial class GameScene
{
    /// <summary>The top bar's distance below the top edge, on a tall screen and on others.</summary>
    const float TopTall = -105, TopNormal = -60;

    /// <summary>The score bar's width between its first and last star.</summary>
    const float StarSpan = 390;

    protected override void Start()
    {
        var tune = Chance.Cosmetic.Range(0, 1000) < 500 ? AudioKey.bg_music_game1 : AudioKey.bg_music_game2;
        AudioPlayManager.PlayMusic2D(DataAudio.Instance.GetContentByKeyAndType(tune, AudioType.name), 0, 1, true, 0.5f, 0);
        clickWinContinue = false;
        WinContinueBtn?.Hide();
        UserData.Instance.gameWin = false;
        GameSceneRole.Instance?.PlayAnim("static", "static");
        startTime = (int)Runtime.Wall.GetUtcNow().ToUnixTimeSeconds();
        var key = "StartLevel_" + UserData.Instance.GetUserSelectLevel().ToString(CultureInfo.InvariantCulture);
        // The analytics event itself is empty; only its once-per-level mark is kept.
        if (RecordManager.GetBoolRecord("UserData", key, true))
            RecordManager.SaveRecord("UserData", key, false);
    }

    /// <summary>Builds the display around the board, once, when the board has loaded its level.</summary>
    public void InitGameUI()
    {
        var level = LevelManage.Instance;
        InitTarget(level.iLevelType);
        iMoveNum = level.iMove;
        moveText.Text = Number(iMoveNum);
        var rect = top.Rect!;
        top.AnchorMoveTo(new(rect.AnchoredPosition.X, GameEntry.GetFullWindow() ? TopTall : TopNormal), 0.01f);
        Timer.DelayCallBack(0.1f, _ => PlaceFlightLayer());
        StartRoutine(OpenReadyGo());
        InitStar();
    }

    IEnumerator<Wait> OpenReadyGo()
    {
        yield return Seconds(0.2);
        UIManager.OpenUIWindow("ReadyGoWindow");
    }

    // The board's screen effects (flying pieces and their glows) are made where the targets land.
    void PlaceFlightLayer()
    {
        if (GameManage.Instance is not { } board || Runtime.MainCamera is not { } camera || !TargetMoveParent.Alive)
            return;
        var screen = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(TargetMoveParent));
        var world = camera.ScreenToWorld(screen);
        board.UIFXObjParent.Position = new(world.X, world.Y, board.UIFXObjParent.Position.Z);
    }

    void InitStar()
    {
        UserData.Instance.nowStar = 0;
        scoreProgress.FillAmount = 0;
        var level = LevelManage.Instance;
        float s1 = level.levelMasteryScore1, s2 = level.levelMasteryScore2, s3 = level.levelMasteryScore3;
        scoreStar1.Rect!.AnchoredPosition = new(s1 / s3 * StarSpan - StarSpan / 2, 6 - 3 * s1 / s3);
        scoreStar2.Rect!.AnchoredPosition = new(s2 / s3 * StarSpan - StarSpan / 2, 6.4f - 3 * (s1 + s2) / s3);
        scoreStar3.Rect!.AnchoredPosition = new(207, 1);
        scoreStar1_1.Hide();
        scoreStar2_1.Hide();
        scoreStar3_1.Hide();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

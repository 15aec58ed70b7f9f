using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Props;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// What the board asks of the screen that the presentation components answer, the camera shake, the back key and
// the screen's own buttons.
public partial class GameScene
{
    /// <summary>The windows that the back key leaves alone: closing them would lose a purchase or a reward, or the start of play.</summary>
    static readonly string[] BackKeyIgnores = ["TreasureChestWindow", "GameShopWindow", "JinzhuEndWindow", "ReadyGoWindow"];

    public bool isUsingMQ
    {
        get => GameSceneFX.Instance?.isUsingMQ ?? false;
        set
        {
            if (GameSceneFX.Instance is { } fx)
                fx.isUsingMQ = value;
        }
    }

    public bool isShowSetting => GameSceneSetting.Instance?.isShowSetting ?? false;

    public bool selectProp => GameSceneProp.Instance?.selectProp ?? false;

    public void UseProp() => GameSceneProp.Instance?.UseProp();

    public void PlayCombo(int combo) => GameSceneFX.Instance?.PlayCombo(combo);

    public void PlayADSLibao(float x, float y) => GameSceneFX.Instance?.PlayADSLibao(x, y);

    public void PlayAnim(string name, string oldName) => GameSceneRole.Instance?.PlayAnim(name, oldName);

    public void CameraShaker(float magnitude, float roughness, float fadeOutTime)
    {
        if (isWin)
            return;
        CameraShakerManager.GetCameraShaker("Main Camera")?.ShakeOnce(magnitude, roughness, 0, fadeOutTime);
    }

    /// <summary>Returns a removed piece to its pool, after <paramref name="time"/> seconds when it is not 0.</summary>
    public void DestroyCandyObject(Candy obj, float time) => GameManage.Instance?.DestroyCandyObject(obj, time);

    /// <summary>
    /// The back key: with no window open it offers to quit, else it closes the top window. Once the target is met it
    /// never offers to quit, so that the win cannot be turned into a loss; the win window still closes by it.
    /// </summary>
    void BackKey()
    {
        var input = Runtime.Input;
        // A developer build also takes Q for the back key, as a phone's back button; never while typing.
        var developerBack = ApplicationManager.appMode == AppMode.Developing && input.Focus is null && input.KeyPressed(Key.Q);
        if (!input.BackPressed && !developerBack)
            return;
        var won = winStarted || isWin || (LevelManage.Instance.iLevelType is >= 1 and <= 8 && GetGameWinByChange());
        if (UIManager.GetNormalUICount() == 0)
        {
            if (won)
                return;
            input.Consume(Key.Escape);
            input.Consume(Key.Q);
            UIManager.OpenUIWindow("ExitGameWindow");
        }
        else if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { } top && !BackKeyIgnores.Contains(top.UIName))
        {
            input.Consume(Key.Escape);
            input.Consume(Key.Q);
            UIManager.CloseLastUI(UIType.Normal);
        }
    }

    /// <summary>The back button: straight to the hub.</summary>
    public void OnClickBack() => GameEntry.ChangeScene(ApplicationManager.LevelScene);

    /// <summary>The developer panel's switch of the board's debug mode: no gravity and no matching.</summary>
    public void OnClickDebug()
    {
        if (CandyChange.Instance is { } change)
            change.isDebug = !change.isDebug;
    }

    public void OnClickLose()
    {
        GameOver();
        GameSceneProp.Instance?.SetDebug(false);
    }
}

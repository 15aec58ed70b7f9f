using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

/// <summary>
/// The controller of the level screen: the display around the board, the level's running state, and what the
/// board reports to. Its topics (targets, the win, moves, presentation) each have a file of their own.
/// </summary>
public partial class GameScene : Component, ILevelScreen
{
    sealed class Holder
    {
        public GameScene? Value;
    }

    /// <summary>The live controller of the level scene; absent outside it.</summary>
    public static GameScene? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } scene ? scene : null;

    /// <summary>Takes the board down as the scene change fades out: its counters reach the player's tasks, its pieces their pools.</summary>
    readonly Action endBoard = () => GameManage.Instance?.ExitGame();

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        UserData.Instance.nowStar = 0;
        buyMoveNum = buyMoveNumByCoin = buyMoveNumByAD = 0;
        TransitionManager.Leaving += endBoard;
        OnAwake();
    }

    protected override void OnDestroy() => TransitionManager.Leaving -= endBoard;

    /// <summary>Where the topics add to the wake-up.</summary>
    partial void OnAwake();

    protected override void Update()
    {
        BackKey();
        RollScore();
    }

    /// <summary>Plays a row of the sound table.</summary>
    static void PlaySound(AudioKey sound) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name));

    /// <summary>Waits that many game seconds; the routines below read as their steps.</summary>
    static Wait Seconds(double seconds) => Wait.Seconds(seconds);
}

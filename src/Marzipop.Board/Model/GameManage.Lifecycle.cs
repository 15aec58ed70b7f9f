namespace Marzipop.Board;

public partial class GameManage
{
    /// <summary>
    /// Builds the board for a level: loads its file, then lays the layers. A level that cannot be read builds
    /// nothing and is answered, so that the caller can leave before it takes a life.
    /// </summary>
    public LevelFileError? InitGame(int level, int loseNum, bool isDifficultLevel)
    {
        delayTime = 0;
        // The swap and the refill outlive the scene, and a level may be left at any moment (a retry, the hub, a
        // closed game): a new board starts them afresh rather than with the last one's half-done swap or width.
        CandyChange.Instance.Reset();
        DropManage.Instance.ExitGame();
        var levels = LevelManage.Instance;
        levels.Init();
        if (levels.LoadLevelData(level, loseNum, isDifficultLevel) is { } error)
        {
            Runtime.Log.Error("GameManage::InitGame(): " + error);
            return error;
        }
        Instance?.InitGuidData();
        (Node.Get<Resolution>() ?? Node.Add<Resolution>()).InitScale(DataManage.GribHeight);
        InitObj();
        return null;
    }

    /// <summary>The template of the collect line's two markers.</summary>
    public const string DownCollectObjPath = "GameScene/GameObj/DownCollectObj";

    /// <summary>The collect line's rippling marker is drawn over the floors.</summary>
    const int DownCollectOrder = 5;

    /// <summary>
    /// Lays the layers on fresh grids: floors and frame, then the pieces (the start board holds no match), the
    /// under layer, covers and collectibles, the pieces' looks, and the collect line when the level has one.
    /// </summary>
    void InitObj()
    {
        CreateGrids();
        FloorManage.Instance.InitFloor();
        CandyManage.Instance.InitCandy();
        DownManage.Instance.InitDown();
        TopManage.Instance.InitTop();
        CollectManage.Instance.InitCollect();
        CandyManage.Instance.Refresh();
        downCollectIndex = LevelManage.Instance.iDownCollectIndex;
        if (downCollectIndex > 0)
        {
            var line = DownCollectMarker();
            line.Find("jam/jam_qipao")?.Hide();
            var ripple = DownCollectMarker();
            if (ripple.GetInChildren<Rig>() is { } rig)
            {
                rig.Play("beAttack2", loop: true, track: 0);
                rig.SortingOrder = DownCollectOrder;
            }
        }
    }

    /// <summary>A marker of the collect line, centred across the board at the height of its top row.</summary>
    Node DownCollectMarker()
    {
        var marker = GameObjectManager.CreateGameObject(DownCollectObjPath, FloorObjParent);
        marker.LocalPosition = new(0, GetPositionByRowCol(downCollectIndex - 1, 0).Y, 0);
        marker.Get<DownCollect>()?.Init(downCollectIndex);
        return marker;
    }

    /// <summary>Takes the board down: the level's counters go to the player's tasks, and every piece goes back to its pool.</summary>
    public void ExitGame()
    {
        SaveTask();
        foreach (var (row, col) in Cells())
        {
            Park(GetMask(row, col));
            SetMask(row, col, null);
            Park(GetFloor(row, col)?.Get<FloorPool>());
            SetFloor(row, col, null);
            Park(GetCandy(row, col)?.Get<CandyPool>());
            SetCandy(row, col, null);
            GetDown(row, col)?.Node.Destroy();
            SetDown(row, col, null);
            Park(GetTop(row, col));
            SetTop(row, col, null);
            Park(GetCollect(row, col));
            SetCollect(row, col, null);
        }
        DropManage.Instance.ExitGame();
    }

    /// <summary>Returns a piece to the pool, at once when <paramref name="time"/> is 0, else that many seconds later.</summary>
    public void DestroyCandyObject(Candy candy, float time)
    {
        if (candy.Get<CandyPool>() is not { } pooled)
            return;
        if (time <= 0)
            Park(pooled);
        else
            TweenShortcuts.DelayedCall(time, () => Park(pooled), this);
    }

    static void Park(PoolObject? piece)
    {
        if (piece is { Alive: true })
            GameObjectManager.DestroyPoolObject(piece);
    }
}

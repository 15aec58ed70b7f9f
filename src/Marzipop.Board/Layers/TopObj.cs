using System.Globalization;

namespace Marzipop.Board;

/// <summary>A cover from the GameTop table: jelly, wooden box or net, losing a level per hit until it goes.</summary>
public sealed class TopObj : Top
{
    public const string Folder = "GameScene/GameObj/Element/Top/";

    /// <summary>The highest kinds of the table's jellies and of its lighter wooden boxes; the heavier boxes come next, then the net.</summary>
    const int LastJelly = 4, LastLightBox = 7, LastHeavyBox = 9;

    public GameTopKey topKey { get; private set; }

    string Cell(GameTopType column) => DataGameTop.Instance.GetContentByKeyAndType(key, column);

    bool Yes(GameTopType column) => Cell(column) == "1";

    public override void InitRes()
    {
        isLock = false;
        topKey = DataGameTop.ParseKey(key);
        sprite ??= Get<SpriteRenderer>();
        if (sprite is not null)
            sprite.Sprite = Runtime.Assets.Sprite(Folder + Cell(GameTopType.s_ResName));
    }

    /// <summary>A hit on the cover's own cell.</summary>
    public override void Remove() => TakeHit();

    /// <summary>A hit beside the cell: only a cover that matches beside it break, once a cascade, and a special's only where its row says.</summary>
    public override void RemoveByGround(bool removeBySkill)
    {
        if (removeBySkill && !Yes(GameTopType.b_RemoveByGroundSkill))
            return;
        if (isLock || !Yes(GameTopType.b_Ground))
            return;
        isLock = true;
        TakeHit();
    }

    public override bool RemoveByGroundSkill() => Yes(GameTopType.b_RemoveByGroundSkill);

    public override bool isDownMatch() => Yes(GameTopType.b_DownMatch);

    public override bool SelectByC() => Yes(GameTopType.b_SelectByC);

    public override bool isRemoveByGround() => Yes(GameTopType.b_Ground);

    /// <summary>The cover turns into another when hit, rather than going.</summary>
    public override bool NextLevel() => Cell(GameTopType.s_NextLevel).Length > 0;

    public override int GetTopType() => int.Parse(Cell(GameTopType.type), CultureInfo.InvariantCulture);

    void TakeHit()
    {
        EffectManage.Instance?.PlayTopRemove(this);
        var kind = GetTopType();
        PieceSound.Play(kind switch
        {
            <= LastJelly => AudioKey.obj_jelly,
            <= LastLightBox => AudioKey.obstacle_woodbox,
            <= LastHeavyBox => AudioKey.obstacle_woodbox_top,
            _ => AudioKey.Cobwe_eliminateb,
        });
        var board = GameManage.Instance;
        var next = Cell(GameTopType.s_NextLevel);
        if (next.Length > 0)
        {
            key = next;
            InitRes();
        }
        else
            Leave(board);
        board?.GetCandy(row, col)?.RefreshAnim();
    }

    /// <summary>The cover goes; a collectible that lay under it is freed and counted at once.</summary>
    void Leave(GameManage? board)
    {
        board?.SetTop(row, col, null);
        GameObjectManager.DestroyPoolObject(this);
        if (board?.GetCandy(row, col) is not CandyObj { iFuction: CandyObj.FunctionCovered } covered)
            return;
        covered.isLock = false;
        covered.SetState(CandyState.WaitRemove, false);
        covered.WaitRemove(false, covered.candyType, 0.01f, false);
        board.LevelScreen?.RemoveTarget3(row, col, covered);
    }
}

using System.Globalization;

namespace Marzipop.Board;

/// <summary>A collectible picture of one to nine cells from the GameCollect table, freed when no ice is left on its cells.</summary>
public sealed class CollectObj : Collect
{
    public const string Folder = "GameScene/GameObj/Element/Collect/";

    /// <summary>Drawn over the floor and under the ice.</summary>
    const int Order = 3;

    const float Half = GameManage.CellSize / 2, Whole = GameManage.CellSize;

    /// <summary>How far the flying copy of a turned collectible is moved, so that it turns about its middle.</summary>
    const float TurnedShift = 0.36f;

    public GameCollectKey collectKey { get; private set; }

    /// <summary>The cells the picture covers, from its anchor downward and rightward.</summary>
    public List<(int row, int col)> checkList { get; } = [];

    public int iNum { get; private set; }

    public int iDirection { get; private set; }

    string Cell(GameCollectType column) => DataGameCollect.Instance.GetContentByKeyAndType(key, column);

    public override void InitRes(bool setCollect)
    {
        var variant = GetPosType(setCollect);
        collectKey = DataGameCollect.ParseKey(key);
        sprite ??= Get<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Sprite = Runtime.Assets.Sprite(Folder + Cell(GameCollectType.s_ResName));
            sprite.SortingOrder = Order;
        }
        iNum = int.Parse(Cell(GameCollectType.i_Num), CultureInfo.InvariantCulture);
        iDirection = int.Parse(Cell(GameCollectType.i_Direction), CultureInfo.InvariantCulture);
        var down = iDirection == 1;
        var offset = iNum switch
        {
            2 => down ? new Vector3(0, -Half, 0) : new Vector3(Half, 0, 0),
            4 => new Vector3(Half, -Half, 0),
            6 => down ? new Vector3(Half, -Whole, 0) : new Vector3(Whole, -Half, 0),
            9 => new Vector3(Whole, -Whole, 0),
            _ => Vector3.Zero,
        };
        if (variant is 1 or 2)
            offset += new Vector3(TurnedShift, TurnedShift, 0);
        Node.LocalPosition = GameManage.GetPositionByRowCol(row, col) + offset;
        BuildCheckList(down);
    }

    void BuildCheckList(bool down)
    {
        checkList.Clear();
        var (rows, cols) = iNum switch
        {
            1 => (1, 1),
            2 => down ? (2, 1) : (1, 2),
            4 => (2, 2),
            6 => down ? (3, 2) : (2, 3),
            9 => (3, 3),
            _ => (0, 0),
        };
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                checkList.Add((row - r, col + c));
    }

    /// <summary>The display variant: a flying copy of a turned picture uses the upright one, turned (1 or 2).</summary>
    public int GetPosType(bool setCollect)
    {
        if (setCollect)
            return 0;
        switch (key)
        {
            case nameof(GameCollectKey.I2_2):
                key = nameof(GameCollectKey.I2_1);
                return 1;
            case nameof(GameCollectKey.I6_2):
                key = nameof(GameCollectKey.I6_1);
                return 2;
            default:
                return 0;
        }
    }

    /// <summary>Freed once none of its cells holds an under-layer piece: it leaves and the play screen counts it.</summary>
    public override void CheckRemove()
    {
        if (isRemove || GameManage.Instance is not { } board)
            return;
        foreach (var (r, c) in checkList)
            if (board.GetDown(r, c) is not null)
                return;
        isRemove = true;
        board.SetCollect(row, col, null);
        GameObjectManager.DestroyPoolObject(this);
        board.LevelScreen?.RemoveTarget2(row, col, this);
    }
}

using System.Globalization;

namespace Marzipop.Board;

/// <summary>An under-layer piece from the GameDown table: ice of one to four levels, or the spreading cream.</summary>
public sealed class DownObj : Down
{
    public const string Folder = "GameScene/GameObj/Element/Down/";

    /// <summary>The highest ice level; the table's higher ids are not ice.</summary>
    const int LastIce = 4;

    public GameDownKey downKey { get; private set; }

    Node? animated;

    string Cell(GameDownType column) => DataGameDown.Instance.GetContentByKeyAndType(key, column);

    public override void InitRes()
    {
        downKey = DataGameDown.ParseKey(key);
        sprite ??= Get<SpriteRenderer>();
        if (animated is { Alive: true })
            animated.Destroy();
        animated = null;
        var anim = Cell(GameDownType.s_Anim);
        if (anim.Length > 0)
        {
            if (sprite is not null)
                sprite.Enabled = false;
            animated = GameObjectManager.CreateGameObject(anim, Node);
            animated.LocalPosition = Vector3.Zero;
        }
        else if (sprite is not null)
        {
            sprite.Enabled = true;
            sprite.Sprite = Runtime.Assets.Sprite(Folder + Cell(GameDownType.s_ResName));
        }
    }

    /// <summary>The piece above went: ice loses a level or melts, and a melted cell may free a collectible.</summary>
    public override void Remove()
    {
        if (!isRemoveByObj())
            return;
        var level = int.Parse(Cell(GameDownType.id), CultureInfo.InvariantCulture);
        EffectManage.Instance?.PlayDownRemove(row, col, level);
        if (level <= LastIce)
            PieceSound.Play(AudioKey.ice_1);
        var next = Cell(GameDownType.s_NextLevelKey);
        if (next.Length > 0)
        {
            key = next;
            InitRes();
            return;
        }
        GameManage.Instance?.SetDown(row, col, null);
        Node.Destroy();
        CollectManage.Instance.CheckRemove();
    }

    public override bool isRemoveByObj() => Cell(GameDownType.b_RemoveByObj) == "1";

    public override bool isAffectByObj() => Cell(GameDownType.b_AffectByObj) == "1";

    public override bool NextLevel() => Cell(GameDownType.s_NextLevelKey).Length > 0;
}

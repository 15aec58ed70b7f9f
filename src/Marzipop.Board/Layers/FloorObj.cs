namespace Marzipop.Board;

/// <summary>The floor piece of a cell: a checker tile whose kind comes from the GameFloor table, with its portal's ring.</summary>
public sealed class FloorObj : Floor
{
    /// <summary>How long a portal's light stays after a piece passes.</summary>
    const float LightSeconds = 0.8f;

    /// <summary>The portal ring shown on a portal cell from the start; null elsewhere.</summary>
    public Node? chuansongmen { get; private set; }

    // The floor's kind never changes after it is laid, and gravity asks for it thousands of times a second.
    bool isNull, passesFalls;

    public override void InitFloorObj()
    {
        isNull = Cell(GameFloorType.isnull);
        passesFalls = Cell(GameFloorType.ismovedown);
        chuansongmen = null;
        if (Get<SpriteRenderer>() is { } tile)
        {
            var tiles = ResManage.Instance?.FloorSprite ?? [];
            tile.Sprite = tiles.Length == 0 ? null : tiles[(row + col) % tiles.Length];
            tile.Enabled = !IsNull();
        }
        if (PortalEffects.Ring(Portal) is { } ring)
            chuansongmen = AtCentre(GameObjectManager.CreateGameObject(ring, Node));
    }

    /// <summary>Lights the portal briefly as a piece passes through it.</summary>
    public override void ShowChuanSongMen()
    {
        if (PortalEffects.Light(Portal) is not { } path)
            return;
        var light = AtCentre(GameObjectManager.CreateGameObject(path, Node));
        Timer.DelayCallBack(LightSeconds, _ =>
        {
            if (light.Alive)
                light.Destroy();
        });
    }

    public override bool IsNull() => isNull;

    public override bool isCanBeFall() => passesFalls;

    static Node AtCentre(Node effect)
    {
        effect.LocalPosition = Vector3.Zero;
        return effect;
    }

    string? Portal => GameManage.Instance?.GetChuanSong(row, col);

    bool Cell(GameFloorType column) => DataGameFloor.Instance.GetContentByKeyAndType(key, column) == "Y";
}

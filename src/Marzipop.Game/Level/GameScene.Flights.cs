using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level;

// The board's reports of target hits, and the flight of each hit piece from the board to the target icon.
public partial class GameScene
{
    /// <summary>The template of a flying target piece: a picture with a canvas of its own, so that later flights draw on top.</summary>
    public const string TargetObjPath = "GameScene/GameObj/TargetObj";

    /// <summary>Where the flying pictures of the pieces are, by their table row's icon name.</summary>
    const string FlightSprites = "Prop/";

    /// <summary>The trail behind a flying type-4 piece.</summary>
    const string JamTrail = "FXPre/UI/Collect/collect_jam_tuowei";

    /// <summary>A bread maker's slice starts this far above the maker, in world units.</summary>
    const float BreadLift = 0.9f;

    static bool LevelIs(int type) => LevelManage.Instance.iLevelType == type;

    public void RemoveTarget2(int row, int col, Collect collect)
    {
        if (!LevelIs(2))
            return;
        iTargetMoveNum++;
        var turn = collect is CollectObj obj && obj.GetPosType(false) != 0 ? -90 : 0;
        Fly(2, collect.Node.Position, row, collect.sprite?.Sprite, turn);
    }

    public void RemoveTarget3(int row, int col, Candy candy)
    {
        if (!LevelIs(3))
            return;
        iTargetMoveNum++;
        Fly(3, candy.Node.Position, row, Sprite(candy.key));
    }

    public void CheckRemoveTarget4(Candy candy)
    {
        var level = LevelManage.Instance;
        if (!LevelIs(4) || candy.key != target.key || candy.row >= level.iDownCollectIndex || GameManage.Instance is not { } board)
            return;
        board.bCheckCreateTarget = true;
        EffectManage.Instance?.PlayJamLianyi(level.iDownCollectIndex - 1, candy.col);
        iTargetMoveNum++;
        iTargetNum++;
        var (key, at, col) = (candy.key, candy.Node.Position, candy.col);
        candy.candySprite?.Node.ScaleTo(0, 0.01f);
        candy.SetState(CandyState.WaitRemove, true);
        candy.WaitRemove(true, candy.candyType, 0.5f, false);
        Timer.DelayCallBack(0.7f, _ =>
        {
            EffectManage.Instance?.PlayJamBaodian(level.iDownCollectIndex - 1, col);
            FlyTarget4(key, at);
        });
    }

    /// <summary>The second half of a type-4 hit: the piece flies once the jam has burst.</summary>
    public void FlyTarget4(string key, Vector3 position)
    {
        if (!Alive)
            return;
        Fly(4, position, 0, Sprite(key));
    }

    public void CheckRemoveTarget5(CandyObj candy)
    {
        if (!LevelIs(5) || candy.key != target.key)
            return;
        Counted();
        Fly(5, candy.Node.Position, candy.row, Sprite(candy.key));
    }

    public void RemoveTarget6(Node strawberry)
    {
        if (!LevelIs(6))
            return;
        var at = strawberry.Position;
        strawberry.Destroy();
        Counted();
        Fly(6, at, 0, Sprite("CM"));
    }

    public void CheckRemoveTarget7(CandyObj candy)
    {
        if (!LevelIs(7))
            return;
        Counted();
        Fly(7, candy.Node.Position, candy.row, Sprite(candy.key));
    }

    public void CheckRemoveTarget8(CandyObj candy)
    {
        if (!LevelIs(8) || iTargetNum >= iTargetMaxCount)
            return;
        Counted();
        Fly(8, candy.Node.Position + new Vector3(0, BreadLift, 0), candy.row, Sprite(candy.key));
    }

    /// <summary>A counted hit of types 5 to 8: the board may spawn another, and one more is flying.</summary>
    void Counted()
    {
        if (GameManage.Instance is { } board)
            board.bCheckCreateTarget = true;
        iTargetMoveNum++;
        iTargetNum++;
    }

    /// <summary>The icon of a piece by its table key, where the flight and the target display draw it.</summary>
    static string? FlightSprite(string key) =>
        DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.s_ResName2) is { Length: > 0 } icon ? FlightSprites + icon : null;

    static Sprite? Sprite(string key) => FlightSprite(key) is { } path ? Runtime.Current.Assets.TryGetSprite(path) : null;

    /// <summary>Flies a picture from a point of the board to the target icon; it counts when it lands.</summary>
    void Fly(int type, Vector3 from, int row, Sprite? sprite, float turn = 0)
    {
        var flight = TargetFlight.Of(type);
        if (flight.Sound is { } sound)
            PlaySound(sound);
        var piece = GameObjectManager.CreateGameObject(TargetObjPath, TargetMoveParent);
        var image = piece.Get<Image>()!;
        image.Sprite = sprite;
        image.SetNativeSize();
        piece.LocalScale = new(flight.StartScale.X, flight.StartScale.Y, 1);
        var rect = piece.Rect!;
        rect.AnchoredPosition = ScreenPointOf(from) is { } start ? ScreenSpace.ToLocal(TargetMoveParent, start) : Vector2.Zero;
        if (type == 4)
            GameObjectManager.CreateGameObject(JamTrail, piece).LocalScale = Vector3.One;

        var pops = new Sequence();
        foreach (var (scale, time) in flight.Pops)
            pops.Append(piece.ScaleTo(new Vector3(scale, 1), time));
        pops.SetTarget(piece);
        var wobble = new Sequence();
        foreach (var (angle, time) in flight.Wobble)
            wobble.Append(piece.RotateTo(turn + angle, time));
        wobble.SetTarget(piece);

        var seconds = Distance(from) / flight.Speed + (flight.RowTerm ? (8 - row) * 0.02f : 0);
        var order = (int)(seconds * 100 + Runtime.Time.Time) + 100;
        piece.Get<Canvas>()!.SortingOrder = order < 0 ? 100 : order;
        piece.AnchorMoveTo(Vector2.Zero, seconds).SetEase(flight.FlightEase).SetDelay(flight.Delay);
        piece.ScaleTo(new Vector3(flight.FlightScale, 1), seconds).SetDelay(flight.Delay);

        var landing = new Sequence().AppendInterval(flight.Delay + seconds);
        foreach (var (scale, time) in flight.Landing)
            landing.Append(piece.ScaleTo(new Vector3(scale, 1), time));
        landing.AppendCallback(() => Landed(type, piece, flight));
        landing.SetTarget(piece);
    }

    void Landed(int type, Node piece, TargetFlight flight)
    {
        iTargetMoveNum--;
        piece.Destroy();
        RefreshTarget(type, false);
        EffectManage.Instance?.PlayUICollect(flight.Collect, TargetMoveParent);
    }

    /// <summary>Where a point of the board's world shows on the screen.</summary>
    static Vector2? ScreenPointOf(Vector3 world) => Runtime.Current.MainCamera is { } camera ? camera.WorldToScreen(new(world.X, world.Y)) : null;

    /// <summary>World units from a point of the board to the target icon.</summary>
    float Distance(Vector3 from)
    {
        if (Runtime.MainCamera is not { } camera)
            return 0;
        var icon = camera.ScreenToWorld(Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(targetIcon.Node)));
        return Vector2.Distance(icon, new(from.X, from.Y));
    }
}

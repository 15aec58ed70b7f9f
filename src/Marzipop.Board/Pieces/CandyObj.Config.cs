using System.Globalization;

namespace Marzipop.Board;

// How a piece sets itself up from its row of the GameObj table: its picture or animated object, whether it falls
// and swaps, its function and its drawing order; and the pictures of the pots.
public partial class CandyObj
{
    public const string ElementFolder = "GameScene/GameObj/Element/Candy/";
    public const string StrawberryPath = "GameScene/GameObj/Strawberry";
    public const string PotStickPath = "FXPre/Remove/potting/fx_potting_gunzi";
    public const string PotStick2Path = "FXPre/Remove/potting/fx_potting_02_gunzi";

    // The piece functions of the table that have rules of their own.
    public const int FunctionBlocker = 1, FunctionCovered = 2, FunctionBasket = 3, FunctionFish = 4, FunctionEmptyFish = 5,
        FunctionHoneyJar = 6, FunctionBreadMaker = 7, FunctionPot = 8, FunctionPot2 = 9;

    public const string MagicBallKey = "MQ", EmptyFishKey = "YU4";

    /// <summary>Types below this are drawn from the sprite bank: the six colours and the colour bomb.</summary>
    const int FirstObstacle = 7;

    /// <summary>Drawing orders of the basket's back (under its strawberries) and of the drop target.</summary>
    const int BasketOrder = 2, DropTargetOrder = 5, FirstStrawberryOrder = 3, BasketFrontOrder = 10;

    /// <summary>The basket's middle, seen from its top-left cell: it covers a 2×2 block.</summary>
    static readonly Vector3 BasketCentre = new(GameManage.CellSize / 2, -GameManage.CellSize / 2, 0);

    const int BasketStrawberries = 8;

    /// <summary>Where the eight strawberries sit in the basket, measured from its middle, back row first.</summary>
    static readonly Vector3[] StrawberryPlaces =
    [
        new(-0.36f, 0.45f, 0), new(0, 0.45f, 0), new(0.36f, 0.45f, 0), new(-0.18f, 0.16f, 0), new(0.18f, 0.16f, 0),
        new(-0.36f, -0.13f, 0), new(0, -0.13f, 0), new(0.288f, -0.13f, 0),
    ];

    /// <summary>This piece's cell of its table row.</summary>
    string Row(GameObjType column) => DataGameObj.Instance.GetContentByKeyAndType(key, column);

    bool Yes(GameObjType column) => Row(column) == "1";

    static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>The function of the row, which a level-up changes before <see cref="Candy.iFuction"/> follows.</summary>
    int RowFunction => Number(Row(GameObjType.i_Function));

    string NextLevelKey => Row(GameObjType.s_NextLevelKey);

    static Sprite? Picture(string name) => Runtime.Current.Assets.Sprite(ElementFolder + name);

    static Sprite? Pick(Sprite?[]? bank, int index) => bank is not null && index >= 0 && index < bank.Length ? bank[index] : null;

    public override void InitRes(bool isSetCandy, int index)
    {
        strawberryDownGo?.Hide();
        Node.SetScale(1);
        tipFX = Get<CandyTransform>()?.tipFX ?? tipFX;
        objKey = DataGameObj.ParseKey(key);
        candyType = Number(Row(GameObjType.id));
        ShowBody(true);
        if (candyType < FirstObstacle)
        {
            var bank = ResManage.Instance;
            SetBody(Pick(bank?.CandySprite, candyType), Pick(bank?.Candy_Sprite_Shadow, candyType));
        }
        else if (Row(GameObjType.s_Anim).Trim().Length > 0)
        {
            // The picture first: an animated piece that has no animation for its state (a cherry under no jelly)
            // keeps it, so that it is never drawn as nothing.
            SetBody(Picture(Row(GameObjType.s_ResName)), null);
            RefreshAnim();
        }
        else if (RowFunction != FunctionBasket)
            SetBody(Picture(Row(GameObjType.s_ResName)), null);
        else if (index == 1)
            BuildBasket();
        else
        {
            ShowBody(false);
            SetBody(null, null);
        }
        if (!Yes(GameObjType.b_Drop))
            isCanDrop = false;
        if (!Yes(GameObjType.b_Change))
            isCanChange = false;
        iFuction = RowFunction;
        if (candySprite is { } body)
            body.SortingOrder = key switch { BasketKey => BasketOrder, DropTargetKey => DropTargetOrder, _ => BodyOrder };
    }

    /// <summary>Shows the picture of another row, without a shadow: a fish crate shows its empty self as the fish leaves.</summary>
    public void InitResByKey(string key)
    {
        ShowBody(true);
        SetBody(Picture(DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.s_ResName)), null);
    }

    void ShowBody(bool shown)
    {
        if (candySprite is { } body)
            body.Enabled = shown;
    }

    void SetBody(Sprite? picture, Sprite? shadow)
    {
        if (candySprite is { } body)
            body.Sprite = picture;
        if (candyShadowSprite is { } under)
            under.Sprite = shadow;
    }

    /// <summary>The basket's top-left quarter draws the whole basket over its block, with its eight strawberries.</summary>
    void BuildBasket()
    {
        SetBody(Picture(Row(GameObjType.s_ResName) + "_1"), null);
        if (candySprite is { } body)
            body.Node.LocalPosition = BasketCentre;
        if (strawberryDownGo is { } front)
        {
            front.Show();
            if (front.GetInChildren<Renderer>() is { } picture)
                picture.SortingOrder = BasketFrontOrder;
        }
        // A basket set up again in place keeps the strawberries it has left.
        if (strawberryNum > 0 || strawberryList.Count > 0)
            return;
        strawberryNum = BasketStrawberries;
        var heap = new Node("strawberries", fxParent ?? Node) { LocalPosition = BasketCentre };
        for (var i = 0; i < StrawberryPlaces.Length; i++)
        {
            var berry = GameObjectManager.CreateGameObject(StrawberryPath, heap);
            berry.LocalPosition = StrawberryPlaces[i];
            berry.SetScale(1);
            if (berry.GetInChildren<Renderer>() is { } picture)
                picture.SortingOrder = FirstStrawberryOrder + i;
            strawberryList.Add(berry);
        }
    }

    /// <summary>Rebuilds the animated object of an animated piece; a cherry's depends on the jelly over it.</summary>
    public override void RefreshAnim()
    {
        var path = Row(GameObjType.s_Anim).Trim();
        if (path.Length == 0)
            return;
        DestroyAnim();
        if (RowFunction == FunctionCovered)
        {
            var cover = GameManage.Instance?.GetTop(row, col);
            var look = cover?.GetTopType() switch { 1 => "1", 2 => "2", _ => null };
            if (look is null)
                return;
            path += look;
        }
        Anim = GameObjectManager.CreateGameObject(path, fxParent ?? Node);
        Anim.LocalPosition = Vector3.Zero;
        Anim.SetScale(1);
        SetBody(null, null);
        PlayPZ();
    }

    void DestroyAnim()
    {
        if (Anim is { Alive: true } old)
            old.Destroy();
        Anim = null;
    }

    Rig? AnimRig => Anim is { Alive: true } anim ? anim.GetInChildren<Rig>() : null;

    /// <summary>A pot shows its level, and draws the sticks to the pots of its family beside it (right) and below it.</summary>
    public void PlayPZ()
    {
        var function = RowFunction;
        if (function is not (FunctionPot or FunctionPot2))
            return;
        if (Anim is not null)
        {
            if (PotLevel(key) is not { } level)
                return;
            AnimRig?.Play(level, loop: false, track: 0);
        }
        if (Anim2 is { Alive: true } oldStick)
            oldStick.Destroy();
        Anim2 = null;
        var right = GetRightCandy(false, true) is { } r && r.iFuction == function;
        var lower = GetDownCandy(false, true) is { } d && d.iFuction == function;
        var stick = (right, lower) switch { (true, true) => "01_3", (true, false) => "01_1", (false, true) => "01_2", _ => null };
        if (stick is null)
            return;
        Anim2 = GameObjectManager.CreateGameObject(function == FunctionPot2 ? PotStick2Path : PotStickPath, fxParent ?? Node);
        Anim2.LocalPosition = Vector3.Zero;
        Anim2.SetScale(1);
        Anim2.GetInChildren<Rig>()?.Play(stick, loop: false, track: 0);
    }

    /// <summary>The picture of a pot's level: "05" for the first of a family's five (SJ1, SJ6), "01" for the last.</summary>
    public static string? PotLevel(string key) =>
        key.StartsWith("SJ", StringComparison.Ordinal) && int.TryParse(key.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 10
            ? "0" + (5 - (n - 1) % 5).ToString(CultureInfo.InvariantCulture)
            : null;
}

using System.Globalization;
using Marzipop.Framework;

namespace Marzipop.Game.Farm;

/// <summary>The ten seed types, read from the seed table: row index = seed type.</summary>
public static class NCSeeds
{
    public const int Count = 10;

    static readonly string[] Skins = ["xiaomai", "baicai", "luobo", "xigua", "putao", "fanqie", "caomei", "xiangjiao", "nangua"];

    /// <summary>The crop's picture name for a seed type; every value past the table's ninth is the blueberry.</summary>
    public static string GetName(int zzId) => zzId >= 0 && zzId < Skins.Length ? Skins[zzId] : "lanmei";

    public static string Sprite(int zzId) => "NongChang/nc" + zzId.ToString(CultureInfo.InvariantCulture);

    public static string Cell(int zzId, NCZhongZiType column) =>
        DataNCZhongZi.Instance.GetContentByKeyAndType((NCZhongZiKey)zzId, column);

    static int Number(int zzId, NCZhongZiType column) => int.Parse(Cell(zzId, column), CultureInfo.InvariantCulture);

    public static string Name(int zzId) => Cell(zzId, NCZhongZiType.ename);

    public static int Price(int zzId) => Number(zzId, NCZhongZiType.money);

    public static int LevelId(int zzId) => Number(zzId, NCZhongZiType.levelid);

    /// <summary>Minutes from planting to ripe.</summary>
    public static int Time(int zzId) => Number(zzId, NCZhongZiType.time);

    /// <summary>Minutes from planting to the second stage.</summary>
    public static int Time1(int zzId) => Number(zzId, NCZhongZiType.time1);

    public static int Coin(int zzId) => Number(zzId, NCZhongZiType.coin);
}

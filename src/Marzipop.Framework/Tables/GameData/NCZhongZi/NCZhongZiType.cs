namespace Marzipop.Framework;

/// <summary>The columns of the NCZhongZi table, in file order: member number n is cell n of a line.</summary>
public enum NCZhongZiType
{
    key,
    name,
    ename,
    money,
    levelid,
    time,
    time1,
    time2,
    coin,
}

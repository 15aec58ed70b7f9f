namespace Marzipop.Game.Farm;

/// <summary>Where a plot stands between locked, idle, growing and ripe.</summary>
public enum EnumTuDiStateType
{
    weiJieSuo = 0,
    YiJieSuo = 1,
    KongXian = 2,
    zhongZhi = 3,
    YiZhongZhi = 4,
    KeShouGe = 5,
    ShouGe = 6,
}

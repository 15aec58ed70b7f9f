namespace Marzipop.Framework;

/// <summary>What a timer calls, given the values it was made with.</summary>
public delegate void TimerCallBack(params object[] objs);

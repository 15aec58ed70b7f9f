namespace Marzipop.Board;

public partial class GameManage
{
    /// <summary>Game time now, in seconds; it stands still while the time scale is 0.</summary>
    float Now => (float)Runtime.Time.Time;

    /// <summary>Holds the board busy for at least <paramref name="t"/> seconds more; a shorter request never shortens the gate.</summary>
    public void SetDelayTime(float t)
    {
        if (Now + t > delayTime)
            delayTime = Now + t;
    }

    /// <summary>The board takes input and lets pieces fall.</summary>
    public bool IsGateOpen => Now >= delayTime;
}

namespace Marzipop.Engine;

/// <summary>What a routine waits for before its next step. The default waits one frame.</summary>
public readonly struct Wait
{
    internal enum Kind : byte { Frame, GameSeconds, RealSeconds, Until, While, Tween, Routine, Frames }

    internal readonly Kind What;
    internal readonly double Amount;
    internal readonly object? Payload;

    Wait(Kind what, double amount = 0, object? payload = null) => (What, Amount, Payload) = (what, amount, payload);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    public static Wait Frames(int count) => new(Kind.Frames, count);

    /// <summary>Seconds of game time, which stops while the game is paused.</summary>
    public static Wait Seconds(double seconds) => new(Kind.GameSeconds, seconds);

    /// <summary>Seconds of real time, which runs on while the game is paused.</summary>
    public static Wait RealSeconds(double seconds) => new(Kind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, 0, condition);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(Kind.Tween, 0, tween);

    /// <summary>Until another routine has finished.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, 0, routine);

    public static implicit operator Wait(Tween tween) => For(tween);
}

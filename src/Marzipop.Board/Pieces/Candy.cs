namespace Marzipop.Board;

/// <summary>A piece that falls and matches: a candy, a special or an obstacle in the candy layer.</summary>
public class Candy : PoolObject
{
    /// <summary>The colour bomb's type; 0 to 5 are the six candy colours.</summary>
    public const int ColourBomb = 6;

    /// <summary>The highest type that is a plain candy colour.</summary>
    public const int LastColour = 5;

    public int row { get; set; }

    public int col { get; set; }

    public int candyType { get; set; }

    public SkillType nowSkillType { get; set; }

    public CandyState candyState { get; set; }

    public CandyMoveState moveState { get; set; }

    /// <summary>Idle: neither on its way out nor moving.</summary>
    public bool GetIsNone() => candyState == CandyState.None && moveState == CandyMoveState.None;

    /// <summary>May be shaken loose: not moving and not already marked for, or in, a removal.</summary>
    public bool CheckShakeRemove() =>
        moveState == CandyMoveState.None
        && candyState is not (CandyState.WaitRemove or CandyState.Remove or CandyState.RemoveEnd);
}

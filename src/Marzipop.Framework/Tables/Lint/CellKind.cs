namespace Marzipop.Framework;

/// <summary>What a game-table cell must hold for its readers to parse it.</summary>
public enum CellKind
{
    /// <summary>Anything, the empty text included.</summary>
    Any,

    /// <summary>Any text but the empty one.</summary>
    Text,

    /// <summary>The row's own name.</summary>
    RowName,

    /// <summary>A whole number.</summary>
    Integer,

    /// <summary>A whole number, or empty.</summary>
    OptionalInteger,

    /// <summary>"1" for yes; "0" or empty for no.</summary>
    Flag,

    /// <summary>"Y" or "N".</summary>
    YesNo,

    /// <summary>A reward id from 1 to 8.</summary>
    Reward,

    /// <summary>A reward id, or empty for none.</summary>
    OptionalReward,

    /// <summary>A price in US dollars such as "$4.99".</summary>
    Price,

    /// <summary>Empty, or the name of another row of the same table.</summary>
    NextKey,

    /// <summary>Empty, or a row name of the Audio table.</summary>
    Sound,

    /// <summary>Rewards "id_amount" joined by "|".</summary>
    RewardList,
}

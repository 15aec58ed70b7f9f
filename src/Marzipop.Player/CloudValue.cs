namespace Marzipop.Player;

/// <summary>A value of the player's cloud copy that a setter has just changed; the cloud save hears it and uploads.</summary>
public enum CloudValue
{
    Level,
    DifficultLevel,
    Gold,
    Props,
    NextLevelBox,
    NextStarBox,
    NextXianshiBox,
}

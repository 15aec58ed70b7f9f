namespace Marzipop.Board;

/// <summary>The collect line's marker as the template makes it: a band of jam across the board.</summary>
public sealed class DownCollectObj : DownCollect
{
    public const string TemplatePath = "GameScene/GameObj/DownCollectObj";
}

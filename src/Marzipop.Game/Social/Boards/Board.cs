namespace Marzipop.Game.Social.Boards;

/// <summary>Sizes the boards share.</summary>
static class Board
{
    /// <summary>Rows read from the top of a board.</summary>
    public const int Rows = 50;
}

namespace Marzipop.Board.Tests;

public sealed class SwapReactionTests
{
    // The mascot answers the moves counter, not the level's own count: the two part when moves are bought or set.
    [Theory]
    [InlineData(3, 10, false, "static_3bu")]
    [InlineData(10, 3, false, null)]
    [InlineData(10, 3, true, "skill_compose")]
    [InlineData(3, 10, true, "static_3bu")]
    [InlineData(2, 10, true, null)]
    public void The_mascot_after_a_swap_reads_the_moves_shown(int shown, int levelMoves, bool special, string? expected)
    {
        using var game = new BoardGame(board: new CandyGameManage());
        var board = game.StartPlay(IdleBoardTests.Mixed().Json());
        var screen = (LevelScreenProbe)board.LevelScreen!;
        screen.iMoveNum = shown;
        LevelManage.Instance.iMove = levelMoves;

        board.CandyChangeComplete(special, Vector2.Zero);

        Assert.Equal(expected is null ? [] : [expected], screen.Mascot);
    }
}

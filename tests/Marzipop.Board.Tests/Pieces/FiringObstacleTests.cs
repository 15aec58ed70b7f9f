/*
 * Checks how the "MQ" ball charges, fires and rests, and how the "MFG2" jar breaks, by playing
 * them on a simulated board. A test draws a layout, hits cells by row and column, and reads back
 * levels, states and animation names. Two clocks matter: Seconds runs the animations, while Rest
 * ends the cascade and so lifts the limit of one hit per cascade. Layouts list the top row first,
 * but row 0 is the bottom one.
 */
namespace Marzipop.Board.Tests;

public sealed class FiringObstacleTests
{
    [Fact]
    public void A_magic_ball_takes_one_charge_a_cascade_and_none_while_its_charge_shows()
    {
        using var game = new BoardGame();
        game.Draw("MQ A");
        var ball = game.Piece(0, 0);
        Assert.Equal(CandyObj.BallRest1, Motion(ball));

        game.Hit(0, 0);
        Assert.Equal((2, CandyObj.BallCharge2), (ball.mqLevel, Motion(ball)));
        game.Rest();
        // The cascade is over, yet the charge motion still plays, so this hit is lost.
        game.Hit(0, 0);
        Assert.Equal(2, ball.mqLevel);

        game.Seconds(0.6f);
        Assert.Equal((CandyState.None, CandyObj.BallRest2), (ball.state, Motion(ball)));
        // Now the motion has ended but the board has not rested since the last accepted hit, so
        // the level still stays at 2.
        game.Hit(0, 0);
        Assert.Equal(2, ball.mqLevel);
        game.Rest();
        game.Hit(0, 0);
        Assert.Equal((3, CandyObj.BallCharge3), (ball.mqLevel, Motion(ball)));
        Assert.Same(ball, game.Board.GetCandy(0, 0));
    }

    [Fact]
    public void A_magic_ball_fires_on_its_third_charge_ignores_hits_while_it_fires_and_stays_to_rest()
    {
        using var game = new BoardGame();
        var screen = game.Draw("MQ A B / A C A / D A E");
        var ball = game.Piece(2, 0);
        // Levels go 1 to 2, 2 to 3, and the third hit fires and puts the level back to 1. Each
        // pass needs both the wait and the rest, or the next hit would be ignored.
        for (var charge = 1; charge <= 3; charge++)
        {
            game.Hit(2, 0);
            game.Seconds(0.6f);
            game.Rest();
        }
        Assert.True(screen.isUsingMQ);
        Assert.Equal(1, ball.mqLevel);
        game.Hit(2, 0);
        Assert.Equal(1, ball.mqLevel);

        game.Seconds(3);
        Assert.False(screen.isUsingMQ);
        Assert.Equal(CandyObj.BallRest1, Motion(ball));
        Assert.Same(ball, game.Board.GetCandy(2, 0));
        Assert.Contains(".", game.Keys());
    }

    [Fact]
    public void No_ball_takes_a_charge_while_a_ball_fires()
    {
        using var game = new BoardGame();
        var screen = game.Draw("MQ A");
        // Setting the flag by hand imitates another ball in mid-fire, without needing one on the
        // board.
        screen.isUsingMQ = true;
        game.Hit(0, 0);
        Assert.Equal(1, game.Piece(0, 0).mqLevel);
        Assert.Equal(CandyState.None, game.Piece(0, 0).state);
    }

    [Fact]
    public void A_honey_jar_loses_its_cloth_at_the_first_hit_and_breaks_into_honey_at_the_second()
    {
        using var game = new BoardGame();
        var screen = game.Draw("MFG2 A");
        game.Hit(0, 0);
        var jar = game.Piece(0, 0);
        Assert.Equal(("MFG1", 49), (jar.key, jar.candyType));
        Assert.True(jar.bStrawberryLock);

        // Its last hit breaks it: the honey spreads the cream to its own cell, and the jar is counted.
        game.Rest();
        game.Hit(0, 0);
        Assert.Null(game.Board.GetCandy(0, 0));
        Assert.Equal("D", game.Board.GetDown(0, 0)?.key);
        Assert.Equal(["CheckRemoveTarget5 MFG1"], screen.Of("CheckRemoveTarget5"));
    }

    static string? Motion(CandyObj piece) => piece.Anim?.GetInChildren<Rig>()?.Current()?.Name;
}

/*
 * Checks tweens and sequences by stepping game time and reading the node's properties afterwards.
 * Most tests step a Game by a length of time chosen to fall between two events, such as the end of
 * one tween and the end of another, so that the value read tells which tween wrote last.
 * Completion callbacks and the count of live tweens show when the work has ended.
 */
namespace Marzipop.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_delayed_tween_takes_its_start_value_when_it_starts()
    {
        using var game = new Game();
        var node = new Node("n");
        node.LocalMoveTo(new Vector3(10, 0, 0), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        game.Frames();
        // Moved during the delay. About 0.27 s into the 0.5 s move, a start at 4 gives about 7.2,
        // whereas the value at creation, 0, would give about 5.3 and miss the range.
        node.LocalPosition = new(4, 0, 0);
        game.Seconds(0.75);
        Assert.InRange(node.LocalPosition.X, 6.5f, 7.5f);
        game.Seconds(0.5);
        Assert.Equal(10, node.LocalPosition.X, 3);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins()
    {
        using var game = new Game();
        var node = new Node("n");
        node.ScaleTo(3, 1);
        node.ScaleTo(0.5f, 0.2f);
        // The later tween wins only while it lasts: it ends at 0.2 s, and the longer first one
        // then writes again.
        game.Seconds(0.3);
        Assert.True(node.LocalScale.X > 0.5f, "the first is still running and writes after the second completed");
        var other = new Node("m");
        other.ScaleTo(3, 0.2f);
        other.ScaleTo(0.5f, 1);
        // Here the first ends at 0.2 s with the later one still running, so a scale near 3 would
        // mean that the first had won.
        game.Seconds(0.5);
        Assert.True(other.LocalScale.X < 1, "the later one overrides while both run");
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_with_calls_and_loops()
    {
        using var game = new Game();
        var node = new Node("n");
        var calls = 0;
        var sequence = new Sequence()
            .Append(node.LocalMoveTo(new Vector3(1, 0, 0), 0.2f))
            .AppendCallback(() => calls++)
            .Append(node.LocalMoveTo(new Vector3(1, 1, 0), 0.2f))
            .Join(node.ScaleTo(2, 0.1f));
        sequence.SetLoops(2);
        // The joined 0.1 s part runs beside the second move and adds nothing: 0.2 + 0.2 = 0.4 for
        // one loop.
        Assert.Equal(0.4f, sequence.Duration, 3);
        game.Seconds(0.25);
        Assert.Equal(1, node.LocalPosition.X, 3);
        Assert.Equal(1, calls);
        // Brings the total to 0.85 s, past the end of two loops at 0.8 s, so the callback has run
        // twice.
        game.Seconds(0.6);
        Assert.Equal(new Vector3(1, 1, 0), node.LocalPosition);
        Assert.Equal(2, calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Then_chains_and_a_destroyed_target_kills_its_tweens()
    {
        using var game = new Game();
        var node = new Node("n");
        var done = false;
        node.ScaleTo(1.44f, 0.15f).Then(node.ScaleTo(0.81f, 0.2f)).OnComplete(() => done = true);
        // The chain takes 0.15 + 0.2 = 0.35 s, and the callback belongs to the end of the whole
        // chain.
        game.Seconds(0.4);
        Assert.True(done);
        Assert.Equal(0.81f, node.LocalScale.X, 3);
        var doomed = new Node("doomed");
        var tween = doomed.ScaleTo(5, 1);
        doomed.Destroy();
        // The tween's target is gone, so stepping has to clear it from the runtime's list as well
        // as end it.
        game.Frames(2);
        Assert.False(tween.IsActive);
        Assert.Equal(0, game.Runtime.Tweens.Count);
    }

    [Theory]
    [InlineData(Ease.Linear), InlineData(Ease.OutQuad), InlineData(Ease.InOutBack), InlineData(Ease.OutBounce), InlineData(Ease.InOutElastic), InlineData(Ease.InOutExpo)]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0, Easing.Apply(ease, 0), 4);
        Assert.Equal(1, Easing.Apply(ease, 1), 4);
    }

    [Fact]
    public void A_path_moves_at_an_even_speed_through_its_points()
    {
        using var game = new Game();
        var node = new Node("n");
        node.LocalPathTo([new(1, 0, 0), new(1, 3, 0)], 1);
        // The path is 1 + 3 = 4 units long from the origin, so a quarter of the time reaches the
        // corner at (1,0). Equal time for both legs would leave the node halfway along the first.
        game.Seconds(0.25);
        Assert.Equal(1, node.LocalPosition.X, 1);
        Assert.Equal(0, node.LocalPosition.Y, 1);
        game.Seconds(1);
        Assert.Equal(new Vector3(1, 3, 0), node.LocalPosition);
    }

    [Fact]
    public void Killing_a_target_reaches_into_sequences_and_a_throwing_callback_ends_only_its_tween()
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var a = new Node("a");
        var b = new Node("b");
        new Sequence().Append(a.ScaleTo(2, 0.2f)).Append(b.ScaleTo(3, 0.2f));
        Assert.True(runtime.Tweens.IsTweening(b));
        // b's tween is found and killed though it sits inside a sequence. The part for a still
        // plays to 2, and b keeps its scale of 1.
        Assert.Equal(1, b.KillTweens());
        var c = new Node("c");
        // The exception must cost one logged error and leave d's tween, which ends later,
        // untouched.
        c.ScaleTo(2, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        var d = new Node("d");
        d.ScaleTo(4, 0.2f);
        for (var i = 0; i < 30; i++)
            runtime.Step(1 / 60f);
        Assert.Equal(2, a.LocalScale.X, 3);
        Assert.Equal(1, b.LocalScale.X, 3);
        Assert.Equal(4, d.LocalScale.X, 3);
        Assert.Equal(1, runtime.Log.ErrorCount);
    }
}

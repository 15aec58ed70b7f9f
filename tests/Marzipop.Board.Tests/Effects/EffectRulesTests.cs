/*
 * Checks which effects EffectManage places for removals, swaps, merges and skills, and when they
 * appear and go. Each test builds its own EffectsFixture, calls Play methods on hand-made pieces,
 * and looks for the resulting nodes under the particle parent or a piece's fxParent. Timed effects
 * are followed by running whole frames through Seconds, so the waits within a test add up on one
 * clock. Node lookups go through Only, which fails unless exactly one live, active child has the
 * template's name.
 */
namespace Marzipop.Board.Tests;

public sealed class EffectRulesTests
{
    /// <summary>
    /// The name is the last part of the path; without a slash LastIndexOf gives -1, so the slice
    /// starts at 0 and takes the whole path. Direct children alone are searched, so parts deeper in
    /// a template need Find.
    /// </summary>
    static Node Only(Node under, string path) =>
        Assert.Single(under.Children, c => c.Alive && c.ActiveInHierarchy && c.Name == path[(path.LastIndexOf('/') + 1)..]);

    [Fact]
    public void A_yellow_candy_bursts_in_yellow_with_its_own_shards()
    {
        using var board = new EffectsFixture();
        var piece = board.Piece(2, 3, type: 1);
        board.Effects.PlayCandyRemove(piece);
        board.Effects.PlayCandyRemoveLight(piece);

        var light = Only(board.Parent, EffectPaths.CandyRemove).Find(EffectTemplates.BurstLight)!;
        Assert.Equal("FXPre/Textures/Dot/dot_yellow", light.Find(EffectTemplates.BurstDots)!.Get<ParticleEmitter>()!.Settings.Sprite);
        Assert.Equal("FXPre/Textures/Juice/juice_yellow", light.Find(EffectTemplates.BurstJuice)!.Get<ParticleEmitter>()!.Settings.Sprite);
        Assert.Equal("huang", light.Find(EffectTemplates.BurstShards)!.Get<Rig>()!.Current()!.Name);
        var flare = Only(board.Parent, EffectPaths.CandyRemoveLight).Find(EffectTemplates.RemoveLight)!.Get<SpriteRenderer>()!;
        Assert.Equal("light_yellow", flare.Sprite!.Name);
    }

    [Fact]
    public void A_crate_of_stage_3_splinters_and_its_planks_fly_until_their_motion_ends()
    {
        using var board = new EffectsFixture();
        // The 3 in the key B3 shows up in both names checked below: the splinters
        // fx_xiangzi_lizi_3 and the motion dengji_3b.
        var top = new Node("Top").Add<Top>();
        (top.key, top.row, top.col) = ("B3", 5, 5);
        board.Effects.PlayTopRemove(top);

        Only(board.Parent, EffectPaths.Crate + "fx_xiangzi_lizi_3");
        var planks = Only(board.Parent, EffectPaths.CrateBreak);
        var motion = planks.GetInChildren<Rig>()!.Current()!;
        Assert.Equal("dengji_3b", motion.Name);
        // The extra 0.05 s carries the clock past the last frame of the motion, because the planks
        // go only once it has ended.
        board.Seconds(motion.Duration + 0.05f);
        Assert.False(planks.Alive);
        // The splinters have a life of their own and must still be there after the planks are
        // gone.
        Only(board.Parent, EffectPaths.Crate + "fx_xiangzi_lizi_3");
    }

    [Theory]
    [InlineData(55, false, null)]
    [InlineData(55, true, "03_remove")]
    [InlineData(61, true, "02_remove")]
    public void A_pot_breaks_only_on_its_removal_with_the_motion_of_its_stage(int type, bool isRemove, string? motion)
    {
        using var board = new EffectsFixture();
        board.Effects.PlayCandyRemove2(board.Piece(1, 1, type), isRemove);
        // Type 55 takes the first pot template and 61 the second; the split lies after 57.
        var path = type <= 57 ? EffectPaths.Pot : EffectPaths.Pot2;
        if (motion is null)
        {
            Assert.Empty(board.Parent.Children);
            return;
        }
        Assert.Equal(motion, Only(board.Parent, path).GetInChildren<Rig>()!.Current()!.Name);
    }

    [Theory]
    [InlineData(1, 180)]
    [InlineData(2, 0)]
    [InlineData(3, 270)]
    [InlineData(4, 90)]
    public void A_swap_streak_is_turned_by_its_direction(int direction, float turn)
    {
        using var board = new EffectsFixture();
        board.Effects.PlayCandySwop(board.Piece(4, 4), direction);
        Assert.Equal(turn, Only(board.Parent, EffectPaths.Swop).Rotation);
    }

    [Fact]
    public void A_merge_line_points_at_its_partner_and_the_boom_follows_the_delay()
    {
        using var board = new EffectsFixture();
        var piece = board.Piece(3, 3);
        var above = board.Piece(4, 3);
        board.Effects.PlaySBoom(piece, above, 0.5f);

        // Row numbers grow upwards, so the partner in row 4 is straight above row 3 and the line
        // turns by 90 degrees.
        Assert.Equal(90, Only(board.Parent, EffectPaths.Small.Line).Rotation);
        Only(piece.fxParent!, EffectPaths.Small.Light);
        Only(above.fxParent!, EffectPaths.Small.Light);
        Assert.Equal(0, EffectsFixture.Shown(board.Parent, EffectPaths.Small.Boom));
        // 0.52 s is rounded up to 32 frames, about 0.533 s, just past the delay of 0.5 s.
        board.Seconds(0.52f);
        Assert.Equal(GameManage.GetPositionByRowCol(3, 3), Only(board.Parent, EffectPaths.Small.Boom).LocalPosition);
    }

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(9, 4)]
    public void Rays_of_rows_off_the_board_are_ignored(int row, int col)
    {
        using var board = new EffectsFixture();
        board.Effects.PlaySkillEff_H(row, col, 0);
        board.Effects.PlaySkillEff_3H(row, col, 0);
        // The vertical ray is limited by its column: 4 + 9 = 13 lies outside columns 0 to 8.
        board.Effects.PlaySkillEff_V(row, col + 9, 0);
        Assert.Empty(board.Parent.Children);
        // A blast is drawn even off the board.
        board.Effects.PlaySkillEffT(row, col, 0);
        Only(board.Parent, EffectPaths.SkillT);
    }

    [Fact]
    public void The_shock_wave_holds_the_busy_gate_until_the_last_ring_is_back()
    {
        using var board = new EffectsFixture();
        var corner = board.Piece(0, 0);
        var called = board.Game.Runtime.Time.Time;
        board.Effects.PlayBoomAnim2(corner, 0.2f);

        // The gate time is absolute: the clock at the call plus 0.81 s for a delay of 0.2 s. That
        // is why the clock is read before the call.
        Assert.Equal(called + 0.81, board.Game.Board.delayTime, 3);
        board.Seconds(0.9f);
        Assert.True(board.Game.Board.IsGateOpen);
    }

    [Fact]
    public void A_colour_bomb_beam_reaches_its_target_shakes_it_and_thins_away()
    {
        using var board = new EffectsFixture();
        var bomb = board.Piece(1, 1, Candy.ColourBomb);
        var target = board.Piece(4, 5);
        board.Effects.PlaySkillCEff(bomb, target, 0.1f, 0.3f);
        // Three frames pass, still short of the 0.1 s delay, so no beam may show yet.
        board.Seconds(0.05f);
        Assert.Equal(0, EffectsFixture.Shown(board.Parent, EffectPaths.CaiqiuLine));

        board.Seconds(0.1f);
        var beam = Only(board.Parent, EffectPaths.CaiqiuLine).Get<LineAnim>()!;
        // The width grows with the distance. The pieces are 3 rows and 4 columns apart, which is 5
        // cells, so the beam is 1.2 plus 0.05 cell sizes wide.
        Assert.Equal(1.2f + 0.01f * Vector2.Distance(Flat(bomb), Flat(target)), beam.Width, 3);
        // The waits now come to 3 + 6 + 20 frames, about 0.48 s, which is past 0.1 + 0.3 = 0.4 s,
        // so the beam's end must be on the target.
        board.Seconds(0.32f);
        Assert.True(Vector2.Distance(Flat(target), Flat(beam.obj!)) < 0.01f);
        Only(target.fxParent!, EffectPaths.CaiqiuHit);
        board.Seconds(0.6f);
        // The component can still be read after its node has gone, so the reference taken earlier
        // serves for both checks.
        Assert.False(beam.Alive);
        Assert.True(beam.isRemove);
    }

    static Vector2 Flat(Candy candy) => Flat(candy.Node);

    /// <summary>
    /// Depth is dropped, so that distances are measured in the plane of the board only.
    /// </summary>
    static Vector2 Flat(Node node) => new(node.Position.X, node.Position.Y);
}

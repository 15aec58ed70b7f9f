/*
 * Plays EffectManage's operations on a board and checks where each effect appears, how long it
 * lasts and whether its node is parked for reuse. A table drives the main theory: Operations hands
 * out the keys, the test looks its case up by name, runs the delegate and compares the scene with
 * the expected path, parent and lifetime. Separate facts cover reuse of parked nodes, effects that
 * stay, and absent templates. Parked nodes are counted by name through the static
 * GameObjectManager.
 */
namespace Marzipop.Board.Tests;

public sealed class EffectCatalogueTests
{
    /// <summary>Where an operation puts its effect.</summary>
    public enum Place { Cell, Piece, Point }

    /// <summary>
    /// Play is handed the effect manager, a piece, its neighbour and the parent node, and an entry
    /// discards what it does not need. Path is the template expected on screen, Life its seconds
    /// there, Pooled whether the node is parked afterwards, and Type the type given to the piece.
    /// </summary>
    sealed record Case(Action<EffectManage, CandyObj, CandyObj, Node> Play, string Path, bool Pooled, float Life, Place Where = Place.Cell, int Type = 0);

    /// <summary>
    /// Keyed by text because the runner can show and pass on a string, but not a delegate. Keys
    /// must differ: this initializer form assigns through the indexer, so a repeated key silently
    /// replaces the earlier case. PlayCandyRemove2 has several entries because the piece's type and
    /// the flag decide the effect: type 21 expects Cake[0] for 0.6 s, type 23 Cake[2] for 0.55 s.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["PlayCandyRemove"] = new((fx, a, _, _) => fx.PlayCandyRemove(a), EffectPaths.CandyRemove, true, 1.5f),
        ["PlayCandyRemoveLight"] = new((fx, a, _, _) => fx.PlayCandyRemoveLight(a), EffectPaths.CandyRemoveLight, true, 1),
        ["PlayCandyRemoveMFG"] = new((fx, a, _, _) => fx.PlayCandyRemoveMFG(a, 2), EffectPaths.HoneyJar + 2, true, 1),
        ["PlayCandyRemove2 pot 57"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, true), EffectPaths.Pot, true, 2, Type: 57),
        ["PlayCandyRemove2 pot 58"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, true), EffectPaths.Pot2, true, 2, Type: 58),
        ["PlayCandyRemove2 cake 21"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.Cake[0], false, 0.6f, Type: 21),
        ["PlayCandyRemove2 cake 23"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.Cake[2], false, 0.55f, Type: 23),
        ["PlayCandyRemove2 cake 24"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.Cake[3], false, 2, Type: 24),
        ["PlayCandyRemove2 cookie 32"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.Cookie[1], false, 2, Type: 32),
        ["PlayCandyRemove2 bear 9"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.Bear, false, 2, Type: 9),
        ["PlayCandyRemove2 colour bomb"] = new((fx, a, _, _) => fx.PlayCandyRemove2(a, false), EffectPaths.CaiqiuEnd, false, 1, Type: 6),
        ["PlayTopRemove A3"] = new((fx, a, _, _) => fx.PlayTopRemove(Cover(a, "A3")), EffectPaths.Jelly, false, 2),
        ["PlayTopRemove B"] = new((fx, a, _, _) => fx.PlayTopRemove(Cover(a, "B")), EffectPaths.Net, false, 2),
        ["PlayDownRemove 4"] = new((fx, a, _, _) => fx.PlayDownRemove(a.row, a.col, 4), EffectPaths.Ice[3], false, 2),
        ["PlayJamLianyi"] = new((fx, a, _, _) => fx.PlayJamLianyi(a.row, a.col), EffectPaths.JamRipple, false, 2),
        ["PlayJamBaodian"] = new((fx, a, _, _) => fx.PlayJamBaodian(a.row, a.col), EffectPaths.JamBurst, false, 2),
        ["PlayCandySwop"] = new((fx, a, _, _) => fx.PlayCandySwop(a, 2), EffectPaths.Swop, true, 1),
        ["PlayCandyCompose"] = new((fx, a, _, _) => fx.PlayCandyCompose(a), EffectPaths.Compose, true, 1, Place.Piece),
        ["PlayCaiqiuGenerate"] = new((fx, a, _, _) => fx.PlayCaiqiuGenerate(a), EffectPaths.CaiqiuGenerate, false, 1, Place.Piece),
        ["PlayNewPropEff"] = new((fx, a, _, _) => fx.PlayNewPropEff(a), EffectPaths.NewProp, false, 2),
        ["PlaySkillEff_H"] = new((fx, a, _, _) => fx.PlaySkillEff_H(a.row, a.col, 0), EffectPaths.SkillH, true, 1),
        ["PlaySkillEff_V"] = new((fx, a, _, _) => fx.PlaySkillEff_V(a.row, a.col, 0), EffectPaths.SkillH, true, 1),
        ["PlaySkillEff_3H"] = new((fx, a, _, _) => fx.PlaySkillEff_3H(a.row, a.col, 0), EffectPaths.SkillHH, true, 1),
        ["PlaySkillEff_3V"] = new((fx, a, _, _) => fx.PlaySkillEff_3V(a.row, a.col, 0), EffectPaths.SkillHH, true, 1),
        ["PlaySkillEffT"] = new((fx, a, _, _) => fx.PlaySkillEffT(a.row, a.col, 0), EffectPaths.SkillT, true, 1),
        ["PlaySkillEffT2"] = new((fx, a, _, _) => fx.PlaySkillEffT2(a.row, a.col, 0), EffectPaths.SkillT2, true, 1),
        ["PlayCandySkillComposeHVLight"] = new((fx, a, _, _) => fx.PlayCandySkillComposeHVLight(a, 0.5f), EffectPaths.HVLight, false, 0.5f, Place.Piece),
        ["PlayCandySkillComposeHVBoom"] = new((fx, a, _, _) => fx.PlayCandySkillComposeHVBoom(a), EffectPaths.HVBoom, false, 1),
        ["PlayCandySkillCompose3HLight"] = new((fx, a, _, _) => fx.PlayCandySkillCompose3HLight(a, 0.4f), EffectPaths.Small.Light, false, 0.4f, Place.Piece),
        ["PlayCandySkillCompose3HVLine"] = new((fx, a, _, _) => fx.PlayCandySkillCompose3HVLine(a, 3), EffectPaths.Big.Line, false, 0.7f),
        ["PlayCandySkillCompose3HBoom"] = new((fx, a, _, _) => fx.PlayCandySkillCompose3HBoom(a), EffectPaths.Small.Boom, false, 1),
        ["PlaySkillComposeCC"] = new((fx, _, _, _) => fx.PlaySkillComposeCC(0, 1), EffectPaths.DoubleCompose, false, 4, Place.Point),
        ["PlaySkillComposeCCEnd"] = new((fx, _, _, _) => fx.PlaySkillComposeCCEnd(0, 1), EffectPaths.DoubleEnd, false, 4, Place.Point),
        ["PlaySkillSwopCC"] = new((fx, _, _, _) => fx.PlaySkillSwopCC(0, 1), EffectPaths.DoubleSwop, false, 4, Place.Point),
        ["PlayMQLight"] = new((fx, a, _, _) => fx.PlayMQLight(a.fxParent!, 0.5f), EffectPaths.MoqiuLight, false, 0.5f, Place.Piece),
        ["PlayFishRemove"] = new((fx, a, _, _) => fx.PlayFishRemove(a, EffectPaths.FishMotions[0], true, false), EffectPaths.Fish, false, 0.6f, Place.Piece),
    };

    /// <summary>
    /// Reads the keys from the table, so a new entry there becomes a test without further wiring.
    /// </summary>
    public static TheoryData<string> Operations() => [.. Cases.Keys];

    /// <summary>
    /// Makes a top piece with only a key and the cell of the given piece; the key decides the
    /// effect, "A3" giving the jelly and "B" the net.
    /// </summary>
    static Top Cover(Candy under, string key)
    {
        var top = new Node("Top").Add<Top>();
        (top.key, top.row, top.col) = (key, under.row, under.col);
        return top;
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Every_operation_places_its_effect_and_it_is_gone_after_its_lifetime(string operation)
    {
        var @case = Cases[operation];
        using var board = new EffectsFixture();
        // The cell 3,4 is repeated in the position check below, so the two must change together.
        var piece = board.Piece(3, 4, @case.Type);
        var partner = board.Piece(3, 5);
        var under = @case.Where == Place.Piece ? piece.fxParent! : board.Parent;
        // The node is named after the last segment of the path, "a/b" giving "b"; with no slash,
        // LastIndexOf gives -1 and the whole path is kept.
        var name = @case.Path[(@case.Path.LastIndexOf('/') + 1)..];
        // Counted before the play, as only the change matters. Taking a parked node and returning
        // it would leave the count as it was, so the rise by one expected of pooled effects also
        // means a new node was made.
        var parked = GameObjectManager.ParkedCount(name);

        @case.Play(board.Effects, piece, partner, under);
        Assert.Equal(1, EffectsFixture.Shown(under, @case.Path));
        // Effects under a piece are only counted; the position is checked for those under the
        // board's parent.
        if (@case.Where != Place.Piece)
        {
            var fx = under.Children.First(c => c.Name == name);
            // The Point cases all pass 0 and 1 as coordinates, hence the expected (0, 1, 0).
            Assert.Equal(@case.Where == Place.Cell ? GameManage.GetPositionByRowCol(3, 4) : new Vector3(0, 1, 0), fx.LocalPosition);
        }

        // Looks just before and just after the end: a life of 1.5 s is checked at 1.45 s, still
        // shown, and at 1.55 s, gone.
        board.Seconds(@case.Life - 0.05f);
        Assert.Equal(1, EffectsFixture.Shown(under, @case.Path));
        board.Seconds(0.1f);
        Assert.Equal(0, EffectsFixture.Shown(under, @case.Path));
        Assert.Equal(parked + (@case.Pooled ? 1 : 0), GameObjectManager.ParkedCount(name));
    }

    [Fact]
    public void A_pooled_effect_is_used_again_and_goes_back_once()
    {
        using var board = new EffectsFixture();
        var piece = board.Piece(2, 2);
        board.Effects.PlayCandyRemove(piece);
        // Longer than the 1.5 s life of this effect, so the first node is parked before the next
        // plays.
        board.Seconds(1.6f);
        board.Effects.PlayCandyRemove(piece);
        board.Effects.PlayCandyRemove(piece);
        // Of the two plays, one takes the parked node and the other needs a new one, leaving none
        // parked.
        Assert.Equal(0, GameObjectManager.ParkedCount("candy_remove"));
        board.Seconds(1.6f);
        // Two nodes exist by now, and each has been parked once since its last play.
        Assert.Equal(2, GameObjectManager.ParkedCount("candy_remove"));
    }

    [Fact]
    public void Effects_that_stay_with_a_piece_or_object_are_not_taken_away()
    {
        using var board = new EffectsFixture();
        var piece = board.Piece(4, 4);
        board.Effects.PlayTShakeEff(piece);
        board.Effects.PlayFShakeEff(piece);
        board.Effects.PlayCaiqiuLight(piece.fxParent!);
        board.Effects.PlayCaiqiuHit(piece.fxParent!);
        board.Effects.PlayMQHit(piece.fxParent!);
        // Must be set before the call: with SkillC the compose leaves the static colour bomb
        // effect on the piece, while the table's plain compose is gone after a second.
        piece.changeToSkillType = SkillType.SkillC;
        board.Effects.PlayCandyCompose(piece);
        // Outlasts the longest life in the table, 4 s.
        board.Seconds(5);
        string[] kept = [EffectPaths.TShake, EffectPaths.FShake, EffectPaths.CaiqiuLight, EffectPaths.CaiqiuHit, EffectPaths.MoqiuHit, EffectPaths.CaiqiuStatic];
        Assert.All(kept, path => Assert.Equal(1, EffectsFixture.Shown(piece.fxParent!, path)));
    }

    [Fact]
    public void A_missing_template_is_reported_and_nothing_is_placed()
    {
        // The board is built first, while the registered templates are still in place; only then
        // are they swapped for an empty set.
        using var game = new BoardGame();
        Assert.Null(game.Build(EffectsFixture.Board9));
        // A game whose templates lack the effects.
        game.Runtime.SetService(new Templates());
        var effects = new Node("Effects").Add<EffectManage>();
        var piece = new Node("Piece").Add<CandyObj>();
        piece.fxParent = new Node("fx", piece.Node);
        // One error for each of the three plays below; keep the number in step with them.
        game.ExpectedErrors = 3;

        // The three calls name their place differently: by cell, by piece and by parent node.
        effects.PlayJellyRemove(1, 1);
        effects.PlayCandyRemove(piece);
        effects.PlayCaiqiuLight(piece.fxParent);

        Assert.Empty(game.Board.FXObjParent.Children);
        Assert.Empty(piece.fxParent.Children);
        Assert.All(game.Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error), e => Assert.Contains("EffectManage", e.Message));
    }
}

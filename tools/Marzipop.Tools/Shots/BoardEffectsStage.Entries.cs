/*
 * Holds the catalogue of effects that the stage's Build cuts into pages, with the small helpers
 * that its entries share. Build makes a separate frame for each age of an entry and later calls
 * the entry's Play with the shared EffectManage and that frame, so a lambda here runs once per
 * frame and may change the frame's pieces freely. Zoom, Slow, Colour and Picture are read before
 * that, while the frame is made and its start is timed. What a lambda prepares, such as a hidden
 * sprite, a changed type or a cover, has to come before the effect call in it.
 */
using Marzipop.Board;

namespace Marzipop.Tools.Shots;

static partial class BoardEffectsStage
{
    const string Element = "GameScene/GameObj/Element/Candy/";

    /// <summary>
    /// Changes the type of the given piece and returns that same piece, so that the call fits
    /// inside an argument list. The picture does not follow: Piece has already chosen the sprite
    /// from Picture or Colour when the frame was made, which is why entries with types such as 21
    /// or 53 name their Picture as well.
    /// </summary>
    static Candy Typed(Candy piece, int type)
    {
        piece.candyType = type;
        return piece;
    }

    /// <summary>
    /// Makes the cover that a PlayTopRemove entry removes. It has only its key and its cell, with
    /// no sprite set here, and each call makes a new one, so the five frames of a strip never share
    /// a cover.
    /// </summary>
    static Top Cover(Frame frame, string key)
    {
        // Under the frame's Content the cover takes on the frame's zoom and clip. Row and Col are
        // the cell that Content is shifted to bring to the middle of the frame.
        var top = new Node("Top", frame.Content).Add<Top>();
        (top.key, top.row, top.col) = (key, Row, Col);
        return top;
    }

    /// <summary>
    /// Has the shape of Entry.Play, so the six colour entries pass it directly instead of repeating
    /// a lambda.
    /// </summary>
    static void Removal(EffectManage fx, Frame frame)
    {
        // The piece's own sprite would otherwise stay in view under the effects. Only the renderer
        // is switched off; the node remains for the effects to be played on.
        frame.Piece.candySprite!.Enabled = false;
        fx.PlayCandyRemove(frame.Piece);
        fx.PlayCandyRemoveLight(frame.Piece);
    }

    /// <summary>
    /// Order decides the page: Build takes eight entries at a time, and the blank lines mark those
    /// groups. The six colours with the swop and the compose fill page 1; 51 entries give (51 + 7)
    /// / 8 = 7 pages, the last with three. An entry put in the middle pushes the later ones along,
    /// so pictures on the following pages change too.
    /// </summary>
    static readonly Entry[] Entries =
    [
        .. Enumerable.Range(0, 6).Select(c => new Entry($"PlayCandyRemove + PlayCandyRemoveLight: {CandyColours.Names[c]}", Removal, Colour: c)),
        new("PlayCandySwop, direction 2", (fx, f) => fx.PlayCandySwop(f.Piece, 2)),
        new("PlayCandyCompose", (fx, f) => fx.PlayCandyCompose(f.Piece), Colour: 4),

        new("PlayCandyCompose for a colour bomb", (fx, f) => { f.Piece.changeToSkillType = SkillType.SkillC; fx.PlayCandyCompose(f.Piece); }, Picture: Element + "candy_bomb", Slow: true),
        new("PlayCaiqiuGenerate", (fx, f) => fx.PlayCaiqiuGenerate(f.Piece), Picture: Element + "candy_bomb", Slow: true),
        new("PlayNewPropEff", (fx, f) => fx.PlayNewPropEff(f.Piece), Colour: 1, Slow: true),
        new("PlaySkillEff_H", (fx, f) => fx.PlaySkillEff_H(Row, Col, 0), Zoom: 0.3f),
        new("PlaySkillEff_V", (fx, f) => fx.PlaySkillEff_V(Row, Col, 0), Zoom: 0.3f),
        new("PlaySkillEff_3H", (fx, f) => fx.PlaySkillEff_3H(Row, Col, 0), Zoom: 0.3f),
        new("PlaySkillEffT", (fx, f) => fx.PlaySkillEffT(Row, Col, 0), Zoom: 0.35f),
        new("PlaySkillEffT2 + PlayBoomAnim2", (fx, f) => { fx.PlaySkillEffT2(Row, Col, 0); fx.PlayBoomAnim2(f.Piece, 0.2f); }, Zoom: 0.25f),

        new("PlayTShakeEff", (fx, f) => fx.PlayTShakeEff(f.Piece), Colour: 2),
        new("PlayFShakeEff", (fx, f) => fx.PlayFShakeEff(f.Piece), Colour: 3),
        new("PlaySkillCEff, 0.5 s", (fx, f) => fx.PlaySkillCEff(f.Piece, f.Partner, 0, 0.5f), Picture: Element + "candy_bomb", Zoom: 0.35f, Slow: true),
        new("PlaySkillMQEff, 0.5 s", (fx, f) => fx.PlaySkillMQEff(f.Piece, f.Partner, 0, 0.5f), Picture: Element + "magic_ball", Zoom: 0.35f, Slow: true),
        new("PlayCaiqiuLight", (fx, f) => fx.PlayCaiqiuLight(f.Piece.fxParent!), Picture: Element + "candy_bomb"),
        new("PlayMQLight", (fx, f) => fx.PlayMQLight(f.Piece.fxParent!, 2), Picture: Element + "magic_ball"),
        new("PlayCaiqiuHit", (fx, f) => fx.PlayCaiqiuHit(f.Piece.fxParent!), Colour: 5),
        new("PlayCaiqiuRemove", (fx, f) => { f.Piece.candySprite!.Enabled = false; fx.PlayCaiqiuRemove(Row, Col); }, Picture: Element + "candy_bomb"),

        new("PlayCandySkillComposeHVLight + Boom at 0.4 s", (fx, f) =>
        {
            // The same 0.4 s is given to the light and to the timer below, so the two must be
            // changed together. Slow doubles the ages to 0.08, 0.2, 0.4, 0.68 and 1.1 s, so the
            // two oldest frames are clearly past the boom when the picture is taken.
            fx.PlayCandySkillComposeHVLight(f.Piece, 0.4f);
            Framework.Timer.DelayCallBack(0.4f, _ =>
            {
                // ParticleParent is shared by all frames and has to be set again here. The frame
                // of age 0.68 s starts at 0.82 s and booms at 1.22 s, but the frame of age 0.4 s
                // has started at 1.1 s and pointed the parent at itself; without this line the
                // boom's particles could land in that younger frame.
                fx.ParticleParent = f.Content;
                fx.PlayCandySkillComposeHVBoom(f.Piece);
            });
        }, Zoom: 0.35f, Slow: true),
        new("PlaySBoom, delay 0.3 s", (fx, f) => fx.PlaySBoom(f.Piece, f.Partner, 0.3f), Zoom: 0.35f, Slow: true),
        new("PlayBBoom, delay 0.3 s", (fx, f) => fx.PlayBBoom(f.Piece, f.Partner, 0.3f), Zoom: 0.3f, Slow: true),
        new("PlaySkillSwopCC", (fx, f) => fx.PlaySkillSwopCC(f.Piece.Node.LocalPosition.X, f.Piece.Node.LocalPosition.Y), Picture: Element + "candy_bomb", Slow: true),
        new("PlaySkillComposeCC", (fx, f) => fx.PlaySkillComposeCC(f.Piece.Node.LocalPosition.X, f.Piece.Node.LocalPosition.Y), Picture: Element + "candy_bomb", Zoom: 0.35f, Slow: true),
        new("PlaySkillComposeCCEnd", (fx, f) => fx.PlaySkillComposeCCEnd(f.Piece.Node.LocalPosition.X, f.Piece.Node.LocalPosition.Y), Zoom: 0.2f, Slow: true),
        new("PlayTopRemove A2 (jelly)", (fx, f) => fx.PlayTopRemove(Cover(f, "A2"))),
        new("PlayTopRemove B (net)", (fx, f) => fx.PlayTopRemove(Cover(f, "B"))),

        new("PlayTopRemove B1 (crate)", (fx, f) => fx.PlayTopRemove(Cover(f, "B1"))),
        new("PlayTopRemove B3 (crate)", (fx, f) => fx.PlayTopRemove(Cover(f, "B3"))),
        new("PlayTopRemove B5 (crate)", (fx, f) => fx.PlayTopRemove(Cover(f, "B5"))),
        new("PlayDownRemove 1 (ice)", (fx, f) => fx.PlayDownRemove(Row, Col, 1)),
        new("PlayDownRemove 4 (ice)", (fx, f) => fx.PlayDownRemove(Row, Col, 4)),
        new("PlayCandyRemove2: cake 21", (fx, f) => { f.Piece.candySprite!.Enabled = false; fx.PlayCandyRemove2(Typed(f.Piece, 21), false); }, Picture: Element + "cake_1"),
        new("PlayCandyRemove2: cake 23", (fx, f) => fx.PlayCandyRemove2(Typed(f.Piece, 23), false), Picture: Element + "cake_2"),
        new("PlayCandyRemove2: cookie 31", (fx, f) => { f.Piece.candySprite!.Enabled = false; fx.PlayCandyRemove2(Typed(f.Piece, 31), false); }, Picture: Element + "cookie_1"),

        new("PlayCandyRemove2: bear 7", (fx, f) => fx.PlayCandyRemove2(Typed(f.Piece, 7), false), Picture: Element + "bear_2"),
        new("PlayCandyRemove2: pot 53, removed", (fx, f) => fx.PlayCandyRemove2(Typed(f.Piece, 53), true), Picture: Element + "pot_1_2"),
        new("PlayCandyRemove2: pot 62, removed", (fx, f) => { f.Piece.candySprite!.Enabled = false; fx.PlayCandyRemove2(Typed(f.Piece, 62), true); }, Picture: Element + "pot_2_5"),
        new("PlayCandyRemoveMFG 2", (fx, f) => fx.PlayCandyRemoveMFG(f.Piece, 2), Picture: Element + "honeyjar_1"),
        new("PlayCandyRemoveMFG 1", (fx, f) => { f.Piece.candySprite!.Enabled = false; fx.PlayCandyRemoveMFG(f.Piece, 1); }, Picture: Element + "honeyjar_1"),
        new("PlayFishRemove fx_pangxiao_fish03_2", (fx, f) => fx.PlayFishRemove(f.Piece, EffectPaths.FishMotions[0], true, false), Picture: Element + "fishbox_2"),
        new("PlayFishRemove fx_pangxiao_fish02_wuyu", (fx, f) => fx.PlayFishRemove(f.Piece, EffectPaths.FishMotions[2], false, false), Picture: Element + "fishbox_empty_1"),
        new("PlayFishRemove fx_pangxiao_fish01_wuyu, end", (fx, f) => fx.PlayFishRemove(f.Piece, EffectPaths.FishMotions[3], false, true), Picture: Element + "fishbox_empty_1"),

        new("PlayBreadmaker", (fx, f) => { Breadmaker(f); fx.PlayBreadmaker(f.Piece, EffectPaths.BreadPop); }, Slow: true),
        new("PlayJamLianyi", (fx, f) => fx.PlayJamLianyi(Row, Col), Slow: true),
        new("PlayJamBaodian", (fx, f) => fx.PlayJamBaodian(Row, Col)),
    ];

    /// <summary>The bread maker's own rig in place of its picture.</summary>
    static void Breadmaker(Frame frame)
    {
        // The rig is drawn in the sprite's place, at the same sorting order, so leaving the sprite
        // on would show both.
        frame.Piece.candySprite!.Enabled = false;
        var anim = new Node("Anim", frame.Piece.Node);
        anim.Add(new Engine.Rig { Definition = EffectRigs.Breadmaker.Value, SortingOrder = Candy.BodyOrder });
        // The entry calls this method before PlayBreadmaker, so the piece already has its rig when
        // the effect starts.
        frame.Piece.Anim = anim;
    }
}

namespace Marzipop.Game.Hub.Rigs;

public static partial class PlayButtonRig
{
    /// <summary>When a won level's button lands from its jump, and when a new crown lands on it.</summary>
    const float Lands = 0.45f, CrownDrops = 0.7f, CrownLanded = 1;

    static RigBuilder.Motion Colour(this RigBuilder.Motion m, bool gold, float at = 0) => m.Show("button", at, gold ? "gold" : "button");

    /// <summary>The first crowns shown, resting at their places for that many.</summary>
    static RigBuilder.Motion Resting(this RigBuilder.Motion m, int shown)
    {
        for (var k = 0; k < shown; k++)
            m.Show("crown" + k, 0, "crown").Move("crown" + k, (0, CrownX(k, shown), 0));
        return m;
    }

    /// <summary>A sheen runs across the button's face.</summary>
    static RigBuilder.Motion Sheen(this RigBuilder.Motion m, float from, float length) => m
        .Show("sheen", from, "sheen").Show("sheen", from + length, null)
        .Move("sheen", (from, -160, 0), (from + length, 160, 0))
        .Fade("sheen", (from, 0), (from + length * 0.3f, 1), (from + length * 0.7f, 1), (from + length, 0));

    static RigBuilder.Motion Idle(this RigBuilder.Motion m, int shown, bool gold)
    {
        m.Colour(gold).Resting(shown).Sheen(0.1f, 0.6f)
            .Scale("squash", (0, 1, 1), (0.5f, 1.02f, 0.98f), (1, 1, 1));
        for (var k = 0; k < shown; k++)
            m.Rotate("crown" + k, (0, 0), (0.5f, k % 2 == 0 ? 5 : -5), (1, 0));
        return m;
    }

    /// <summary>The booster reward: the button glows blue and bounces twice under its crowns.</summary>
    static RigBuilder.Motion Boost(this RigBuilder.Motion m, int shown, bool gold)
    {
        m.Colour(gold).Resting(shown)
            .Show("boost", 0, "boost")
            .Fade("boost", (0, 0), (0.2f, 1), (0.9f, 1), (1.2f, 0))
            .Scale("squash", (0, 1, 1), (0.12f, 1.08f, 0.92f), (0.28f, 0.96f, 1.05f), (0.44f, 1.06f, 0.94f), (0.6f, 0.98f, 1.02f), (0.76f, 1, 1))
            .Sheen(0.5f, 0.6f);
        for (var k = 0; k < shown; k++)
            m.Keys("crown" + k, RigChannel.Y, new(0.05f + k * 0.05f, 0, Ease.OutQuad), new(0.2f + k * 0.05f, 18, Ease.InQuad), new(0.35f + k * 0.05f, 0));
        return m;
    }

    /// <summary>
    /// A won level: the button crouches, jumps and lands, changing its label (and, the first time at the cap, its
    /// colour); then the streak's new crown drops on, or, past the third, all three crowns hop.
    /// </summary>
    static RigBuilder.Motion Win(this RigBuilder.Motion m, int before, int after, bool goldFrom, bool goldTo)
    {
        var crowned = after > 0;
        var gained = after > before;
        m.Colour(goldFrom).Resting(before)
            .Keys("squash", RigChannel.Y, new(0.1f, 0, Ease.OutQuad), new(0.28f, 34, Ease.InQuad), new(Lands, 0))
            .Event(Lands, LabelChanges);
        if (goldTo != goldFrom)
            m.Colour(goldTo, Lands);
        List<(float, float, float)> squash = [(0, 1, 1), (0.1f, 1.08f, 0.9f), (0.28f, 0.95f, 1.07f), (Lands, 1.12f, 0.88f), (0.6f, 0.97f, 1.03f), (0.72f, 1, 1)];
        if (crowned)
        {
            squash.AddRange([(CrownLanded, 1, 1), (CrownLanded + 0.06f, 1.05f, 0.95f), (CrownLanded + 0.2f, 1, 1)]);
            m.Event(CrownLanded, CrownLands).Sheen(1.2f, 0.5f);
        }
        m.Scale("squash", [.. squash]);
        if (gained)
        {
            for (var k = 0; k < before; k++)
                m.Move("crown" + k, (CrownDrops, CrownX(k, before), 0), (CrownDrops + 0.2f, CrownX(k, after), 0));
            var fresh = "crown" + (after - 1);
            m.Show(fresh, CrownDrops, "crown")
                .Keys(fresh, RigChannel.X, new RigKey(0, CrownX(after - 1, after)))
                .Keys(fresh, RigChannel.Y, new(CrownDrops, 260, Ease.InQuad), new(CrownLanded, 0, Ease.OutQuad), new(CrownLanded + 0.12f, 16, Ease.InQuad), new(CrownLanded + 0.24f, 0))
                .Rotate(fresh, (CrownDrops, -40), (CrownLanded, 0))
                .Fade(fresh, (CrownDrops, 0), (CrownDrops + 0.1f, 1))
                .Scale(fresh, (CrownDrops, 1.3f, 1.3f), (CrownLanded, 1, 1), (CrownLanded + 0.04f, 1.3f, 0.72f), (CrownLanded + 0.16f, 0.9f, 1.1f), (CrownLanded + 0.3f, 1, 1));
        }
        else if (crowned)
        {
            for (var k = 0; k < after; k++)
                m.Keys("crown" + k, RigChannel.Y, new(0.75f, 0, Ease.OutQuad), new(0.88f, 44, Ease.InQuad), new(CrownLanded, 0))
                    .Scale("crown" + k, (CrownLanded, 1, 1), (CrownLanded + 0.05f, 1.25f, 0.78f), (CrownLanded + 0.18f, 1, 1))
                    .Rotate("crown" + k, (0.75f, 0), (0.88f, k % 2 == 0 ? 12 : -12), (CrownLanded, 0));
        }
        return m;
    }
}

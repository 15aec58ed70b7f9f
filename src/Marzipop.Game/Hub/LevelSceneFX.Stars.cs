/*
 * Pops a won level's stars up over a button and sends them to the chest, which is credited as each
 * one lands. ShowStar records one ledger debt per star, then starts the routine for that count.
 * The routine makes its stars with Star, waits through their pop and settle, and hands each star
 * with its debt to Approach, which pays on arrival. Tweens run beside the routine, so its waits
 * must be kept in step with the tween times.
 */
using Marzipop.Framework;

namespace Marzipop.Game.Hub;

// The star flight: the stars of a won level pop up over the Play button and land one by one on the star chest.
public sealed partial class LevelSceneFX
{
    public const string StarPath = "LevelScene/LevelStar";
    public const string StarBlur = "LevelScene/star_icon_blur", StarSharp = "LevelScene/star_icon_1";

    /// <summary>
    /// Seconds, shared so that the steps meet: T1 is the pop, T2 and T3 the two settle steps, T5
    /// the dip before the last approach.
    /// </summary>
    const float T1 = 0.15f, T2 = 0.1f, T3 = 0.1f, T5 = 0.18f;

    /// <summary>
    /// Indexed by landing order, so it needs an entry for each star of the largest flight, which is
    /// three.
    /// </summary>
    static readonly AudioKey[] StarLandings = [AudioKey.ui_star_1, AudioKey.ui_star_2, AudioKey.ui_star_3];

    /// <summary>How long the return sequence waits after starting a star flight.</summary>
    public static float GetStarTime(int starNum) => starNum switch
    {
        1 => 1.0f,
        2 => 1.2f,
        _ => 1.4f,
    };

    /// <summary>Flies one, two or (for any other count) three stars from <paramref name="btn"/> to the star chest.</summary>
    public void ShowStar(Node btn, Node end, int starNum)
    {
        // A count of 0 or 5 also becomes 3, so the number of debts matches the routine chosen
        // below.
        var count = starNum is 1 or 2 ? starNum : 3;
        // ToArray runs the query at once, so every star is owed before the first one moves and can
        // still be settled if the hub is left in mid-flight.
        var debts = Enumerable.Range(0, count).Select(_ => FlightLedger.Current.Owe(LevelSceneEvent.AddStarToChest)).ToArray();
        StartRoutine(count switch
        {
            1 => ShowStar1(btn, end, debts),
            2 => ShowStar2(btn, end, debts),
            _ => ShowStar3(btn, end, debts),
        });
    }

    /// <summary>A star, blurred while it pops up and sharp once its first scale ends.</summary>
    Node Star(Node btn, float x, float scale, float popScale, float popRotation, Vector2 pop, float duration = T1)
    {
        // Positions are world units from the button: the star starts 0.6 (60 screen units) above
        // it, and a pop of (0, 2) ends 200 above.
        var star = Piece(StarPath, Offset(btn, x, 0.6f), scale);
        var image = star.Get<Image>()!;
        image.Path = StarBlur;
        star.ScaleTo(popScale, duration).OnComplete(() => image.Path = StarSharp);
        star.RotateTo(popRotation, duration);
        star.MoveTo(Offset(btn, pop.X, pop.Y), duration);
        return star;
    }

    /// <summary>The last approach, which lands the star: one star in the chest, its sound, its end.</summary>
    void Approach(Node star, Node end, float duration, float scale, float scaleTime, float rotation, float rotationTime, int index, FlightLedger.Debt debt)
    {
        star.ScaleTo(scale, scaleTime).SetEase(Ease.InCubic);
        star.RotateTo(rotation, rotationTime).SetEase(Ease.InCubic);
        // Landing hangs on the move alone; the scale and turn have their own times and may end
        // earlier without crediting the chest.
        star.MoveTo(end.Position, duration).SetEase(Ease.InCubic).OnComplete(() =>
        {
            debt.Pay();
            Sound(StarLandings[index]);
            star.Destroy();
        });
    }

    /// <summary>
    /// The pop takes 0.15 s, the settle 0.1 + 0.2 s and the dip 0.3 s, so the last approach starts
    /// at 0.75 s.
    /// </summary>
    IEnumerator<Wait> ShowStar1(Node btn, Node end, FlightLedger.Debt[] debts)
    {
        Sound(AudioKey.ui_star_fly1);
        var star = Star(btn, 0, 0.3f, 1.2f, 5, new(0, 2));
        yield return Wait.Seconds(T1);
        star.ScaleTo(0.8f, 0.1f);
        star.RotateTo(0, 0.1f);
        yield return Wait.Seconds(0.1f);
        star.ScaleTo(1, 0.1f);
        star.RotateTo(0, 0.1f);
        yield return Wait.Seconds(0.2f);
        star.MoveTo(Offset(btn, 0, 1.7f), 0.3f).SetEase(Ease.OutQuad);
        star.RotateTo(-8, 0.3f);
        yield return Wait.Seconds(0.3f);
        // Dividing by a speed of 9 world units a second keeps the pace equal on any screen: 4.5
        // units take 0.5 s.
        var d = Distance(star, end) / 9;
        Approach(star, end, d, 0.4f, d / 2, 10, d / 2, 0, debts[0]);
    }

    /// <summary>The settle after a star's pop: two scale steps after the first.</summary>
    static void Settle(Node star, float small, float rest)
    {
        // Delays count from the pop's start, so this must follow Star directly; the steps then
        // begin at 0.15 s and 0.25 s, each as the last one ends.
        star.ScaleTo(small, T2).SetDelay(T1);
        star.ScaleTo(rest, T3).SetDelay(T1 + T2);
    }

    IEnumerator<Wait> ShowStar2(Node btn, Node end, FlightLedger.Debt[] debts)
    {
        Sound(AudioKey.ui_star_fly1);
        var a = Star(btn, 0, 0.3f, 1.056f, -10, new(0.8f, 1.3f));
        Settle(a, 0.704f, 0.88f);
        yield return Wait.Seconds(T1 / 2);
        Sound(AudioKey.ui_star_fly2, true);
        var b = Star(btn, 0, 0.3f, 1.056f, 10, new(-0.8f, 1.3f));
        Settle(b, 0.704f, 0.88f);
        // Counted from b's pop at 0.075 s, so b has just settled when a dips at 0.425 s.
        yield return Wait.Seconds(T1 + T2 + T3);
        a.MoveTo(Offset(btn, 0.8f, 1), T5).SetEase(Ease.OutQuad);
        a.RotateTo(-3, T5);
        yield return Wait.Seconds(T5);
        var m = Distance(a, end) / 15;
        Approach(a, end, m, 0.32f, m / 2, 10, m / 2, 0, debts[0]);
        // The second star follows by a quarter of the first one's flight: with m = 1 it leaves
        // 0.25 + 0.18 = 0.43 s after a.
        yield return Wait.Seconds(m / 4);
        b.MoveTo(Offset(btn, -0.8f, 1), T5).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(T5);
        Approach(b, end, Distance(b, end) / 15, 0.32f, m, 15, m / 2, 1, debts[1]);
    }

    IEnumerator<Wait> ShowStar3(Node btn, Node end, FlightLedger.Debt[] debts)
    {
        Sound(AudioKey.ui_star_fly1);
        var a = Star(btn, 0.8f, 0.2f, 1.02f, 20, new(1.55f, 1.6f));
        Settle(a, 0.68f, 0.85f);
        yield return Wait.Seconds(T1 / 2);
        Sound(AudioKey.ui_star_fly2, true);
        var b = Star(btn, 0, 0.3f, 1.2f, 8, new(0, 1.3f));
        Settle(b, 0.8f, 1);
        yield return Wait.Seconds(T2);
        Sound(AudioKey.ui_star_fly3, true);
        var c = Star(btn, -0.8f, 0.2f, 1.02f, 2, new(-1.65f, 1.3f));
        Settle(c, 0.68f, 0.85f);
        // Counted from c, the last to pop at 0.175 s, so all three have settled when a dips at
        // 0.525 s.
        yield return Wait.Seconds(T1 + T2 + T3);
        a.MoveTo(Offset(btn, 1.53f, 1.4f), T5).SetEase(Ease.OutQuad);
        a.RotateTo(18, T5);
        yield return Wait.Seconds(T5);
        var m = Distance(a, end) / 15;
        Approach(a, end, m, 0.32f, m / 2, 10, m / 2, 0, debts[0]);
        yield return Wait.Seconds(m / 4);
        b.MoveTo(Offset(btn, 0, 1), T5).SetEase(Ease.OutQuad);
        b.RotateTo(4, T5).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(T5);
        // The second star's own flight time sets when the third one follows, as m did for the
        // second.
        var dB = Distance(b, end) / 15;
        Approach(b, end, dB, 0.32f, m, 10, m / 2, 1, debts[1]);
        yield return Wait.Seconds(dB / 4);
        c.MoveTo(Offset(btn, -1.65f, 1), T5).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(T5);
        Approach(c, end, Distance(c, end) / 15, 0.32f, m, 8, m / 2, 2, debts[2]);
    }
}

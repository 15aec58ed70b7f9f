/*
 * Plays the spine-like templates of the win and intro windows without opening a window. Make
 * registers the templates in the current runtime and builds a rig from one, and each test then
 * reads the rig's state or moves its clock by hand with Advance. A runtime has to be entered
 * before Make is called, since the templates are looked up through Templates.Current. The table at
 * the top drives the broad check, and the two timing tests follow events and completions.
 */
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests;

public class LevelRigsTests
{
    /// <summary>Each template with the motions the windows play on it; null for one that plays its own as it is made.</summary>
    public static readonly TheoryData<string, string[], string?> Rigs = new()
    {
        { WinWindowRigs.BannerPath, ["chuxian", "daiji"], null },
        { WinWindowRigs.StarPath, ["daxing_01", "daxing_02", "daxing_03", "daxing_glow01", "daxing_glow02", "daxing_glow03"], null },
        { WinWindowRigs.LightPath + "01", [WinWindowRigs.Flare], WinWindowRigs.Flare },
        { WinWindowRigs.LightPath + "02", [WinWindowRigs.Flare], WinWindowRigs.Flare },
        { WinWindowRigs.LightPath + "03", [WinWindowRigs.Flare], WinWindowRigs.Flare },
        { WinWindowRigs.OfferStarPath, ["daiji"], "daiji" },
        { WinWindowRigs.OfferBoosterPath, ["daiji"], "daiji" },
        { WinWindowRigs.OfferCoinPath, ["daiji"], "daiji" },
        { WinWindowRigs.OfferLifePath, ["daiji"], "daiji" },
        { WinWindowRigs.RewardLightPath, [WinWindowRigs.Flare], WinWindowRigs.Flare },
        { WinWindowRigs.ButtonSparksPath, [WinWindowRigs.Flare], WinWindowRigs.Flare },
        { IntroRig.Path, ["kaichang"], "kaichang" },
    };

    /// <summary>
    /// Registers both sets of templates when the intro's is not found, so that one lookup stands
    /// for all of them and a second call registers nothing again.
    /// </summary>
    static Rig Make(string path)
    {
        var templates = Templates.Current;
        if (templates.Find(IntroRig.Path) is null)
        {
            WinWindowRigs.Register(templates);
            IntroRig.Register(templates);
        }
        return templates.Find(path)!.Instantiate().Get<Rig>()!;
    }

    [Theory]
    [MemberData(nameof(Rigs))]
    public void Every_template_is_drawn_from_our_pictures_and_has_its_motions(string path, string[] motions, string? plays)
    {
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var rig = Make(path);
        Assert.All(rig.Definition!.Sprites, sprite => Assert.True(runtime.Assets.HasSprite(sprite), $"{path} draws {sprite}, which is missing"));
        Assert.All(motions, motion => Assert.True(rig.Has(motion), $"{path} has no {motion}"));
        // Current() is null for a rig that starts no motion as it is made, which is what a null in
        // the table's last column expects.
        Assert.Equal(plays, rig.Current()?.Name);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void The_intro_tells_its_beats_in_order_and_completes_once_at_its_length()
    {
        using var scope = new Runtime().Enter();
        var rig = Make(IntroRig.Path);
        var heard = new List<string>();
        var completed = 0;
        rig.EventFired += (_, e) => heard.Add(e.Name);
        rig.Completed += _ => completed++;
        // Stops 0.01 s short of the end, where nothing may have completed. The next step passes
        // the end by 0.01 s, and the further second shows that neither the beats nor the
        // completion come again.
        rig.Advance(IntroRig.Length - 0.01f);
        Assert.Equal(0, completed);
        rig.Advance(0.02f);
        rig.Advance(1);
        Assert.Equal([IntroRig.Popped, IntroRig.Waved, IntroRig.Ducked], heard);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_star_lands_before_its_motion_completes_and_its_glow_loops(int star)
    {
        using var scope = new Runtime().Enter();
        var rig = Make(WinWindowRigs.StarPath);
        var landed = -1f;
        var track = rig.Play(WinWindowRigs.StarAnimation(star))!;
        // Other events leave the value alone. Without a landing it stays at -1, which the range
        // check below refuses.
        track.Event += (t, e) => landed = e.Name == WinWindowRigs.Landed ? t.Time : landed;
        var glows = 0;
        // The glow starts only from the star's own completion, and its Complete is counted once
        // for each round of the loop.
        track.Complete += _ => rig.Play(WinWindowRigs.GlowAnimation(star), loop: true)!.Complete += _ => glows++;
        // 300 steps of 1/60 s make 5 s, time enough for the star's motion and at least two rounds
        // of the glow.
        for (var i = 0; i < 300; i++)
            rig.Advance(1 / 60f);
        Assert.InRange(landed, 0.1f, WinWindowRigs.StarLength);
        Assert.Equal(WinWindowRigs.GlowAnimation(star), rig.Current()!.Name);
        Assert.True(glows >= 2, "the glow loops");
    }
}

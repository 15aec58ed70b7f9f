using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests.Level;

public class CrownRigTests
{
    // Every crown animation that a streak can ask for is a motion of the rig, in normal and stage play.
    [Theory]
    [InlineData(0, false, "huangguan_anniu")]
    [InlineData(1, false, "huangguan01_1")]
    [InlineData(2, true, "yellow_huangguan02_2")]
    [InlineData(3, false, "huangguan03_3")]
    [InlineData(9, true, "yellow_huangguan03_3")]
    public void A_streak_s_crown_animation_is_a_motion_of_the_crown_rig(int streak, bool stage, string name)
    {
        Assert.Equal(name, PlayButtonCrown.ForStreak(streak, stage));
        var motions = CrownRig.Definition.Value.Animations.Keys;
        Assert.Contains(name, motions);
        Assert.Contains((stage ? CrownRig.StagePrefix : "") + CrownRig.Jump(streak), motions);
    }
}

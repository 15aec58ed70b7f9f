using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The crown animation over a Play button: a rig whose named motions show the crowns of the win streak
/// ("huangguan_anniu" none, "huangguan01_1" one ... "huangguan03_3" three; "yellow_" in front in stage play).
/// </summary>
public sealed class PlayButtonCrown : Component
{
    /// <summary>The windows' own order, so that it draws in tree order with its window, under any window above.</summary>
    const int Order = UIRoot.SortingOrder;

    public Rig Rig { get; private set; } = null!;

    /// <summary>The animation last played on track 0.</summary>
    public string AnimationName => Rig.Current()?.Name ?? "";

    public static PlayButtonCrown Create(Node button)
    {
        var holder = Ui.Box(button, "Crowns", new(200, 60), new(0, button.Rect!.Height / 2 - 4));
        var crown = holder.Add<PlayButtonCrown>();
        crown.Rig = holder.Add(new Rig { Definition = CrownRig.Definition.Value, SortingOrder = Order });
        return crown;
    }

    /// <summary>The crown animation of a win streak: 0 "huangguan_anniu", 1 "huangguan01_1", 2 "huangguan02_2", 3 or more "huangguan03_3".</summary>
    public static string ForStreak(int streak, bool stage)
    {
        var name = CrownRig.Names[Math.Clamp(streak, 0, CrownRig.Names.Length - 1)];
        return stage ? CrownRig.StagePrefix + name : name;
    }

    /// <summary>Plays a crown animation once on track 0; it holds its last pose.</summary>
    public void Play(string name) => Rig.Play(name, loop: false, track: 0);
}

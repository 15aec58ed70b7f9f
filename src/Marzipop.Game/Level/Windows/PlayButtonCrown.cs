using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The crowns over a Play button, one per step of the win streak, as named by the crown animation played on it
/// ("huangguan_anniu" none, "huangguan01_1" one ... "huangguan03_3" three; "yellow_" in front in stage play).
/// </summary>
public sealed class PlayButtonCrown : Component
{
    const float Gap = 62;
    readonly List<Node> crowns = [];

    /// <summary>The animation last played on track 0.</summary>
    public string AnimationName { get; private set; } = "";

    public static PlayButtonCrown Create(Node button)
    {
        var holder = Ui.Box(button, "Crowns", new(3 * Gap, 60), new(0, button.Rect!.Height / 2 - 4));
        var crown = holder.Add<PlayButtonCrown>();
        for (var i = 0; i < 3; i++)
        {
            var picture = Ui.Picture(holder, "Crown" + (i + 1), "Level/PlayWindow/crown", new(60, 50)).Node;
            picture.Hide();
            crown.crowns.Add(picture);
        }
        return crown;
    }

    /// <summary>The crown animation of a win streak: 0 "huangguan_anniu", 1 "huangguan01_1", 2 "huangguan02_2", 3 or more "huangguan03_3".</summary>
    public static string ForStreak(int streak, bool stage)
    {
        var name = streak switch
        {
            <= 0 => "huangguan_anniu",
            1 => "huangguan01_1",
            2 => "huangguan02_2",
            _ => "huangguan03_3",
        };
        return stage ? "yellow_" + name : name;
    }

    /// <summary>Plays a crown animation once: the crowns it names pop up over the button.</summary>
    public void Play(string name)
    {
        AnimationName = name;
        var count = name.Length > 0 && char.IsAsciiDigit(name[^1]) && name.Contains("huangguan0", StringComparison.Ordinal) ? name[^1] - '0' : 0;
        for (var i = 0; i < crowns.Count; i++)
        {
            var crown = crowns[i];
            crown.KillTweens();
            crown.SetActive(i < count);
            crown.Rect!.AnchoredPosition = new((i - (count - 1) / 2f) * Gap, i == 1 && count == 3 ? 10 : 0);
            if (i >= count)
                continue;
            crown.LocalScale = Vector3.Zero;
            crown.ScaleTo(1, 0.3f).SetDelay(0.15f * i).SetEase(Ease.OutBack);
        }
    }
}

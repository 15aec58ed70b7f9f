using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Presentation;

/// <summary>The mascot beside the top bar: it idles, cheers a special, worries at three moves left, sulks at the end and celebrates a win.</summary>
public sealed class GameSceneRole : Component
{
    sealed class Holder
    {
        public GameSceneRole? Value;
    }

    public static GameSceneRole? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } role ? role : null;

    /// <summary>Above this many moves the mascot is at ease.</summary>
    const int CalmMoves = 3;

    public static readonly string[] Idles = ["static", "static01", "static02", "static03"];

    public Rig roleAnimation { get; set; } = null!;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start() => roleAnimation.Completed += Completed;

    static int MovesLeft => GameScene.Instance?.iMoveNum ?? 0;

    /// <summary>A request by name; one that resolves to nothing leaves the current motion playing.</summary>
    public void PlayAnim(string name, string oldName)
    {
        if (Resolve(name, oldName, MovesLeft) is { } play)
            roleAnimation.Play(play.Name, play.Loop, 0);
    }

    /// <summary>What a request plays with <paramref name="moves"/> left, and whether it loops; none leaves the mascot as it is.</summary>
    public static (string Name, bool Loop)? Resolve(string name, string oldName, int moves) => name switch
    {
        "static" => (Idle(oldName), false),
        "skill_compose" => moves > CalmMoves ? ("skill_compose", false) : null,
        "succeed" => moves > CalmMoves ? ("succeed", true) : ("3bu_to_succeed", false),
        "static_3bu" => ("static_3bu", false),
        "3bu" => ("3bu", true),
        "3bu_loser" => ("3bu_loser", false),
        "loser" => ("loser", true),
        "AddMove" => ("loser_to_static", false),
        _ => ("static", false),
    };

    /// <summary>An idle other than the last one, at even odds.</summary>
    static string Idle(string previous)
    {
        var others = Idles.Where(i => i != previous).ToArray();
        return others[Chance.Cosmetic.Range(0, others.Length)];
    }

    /// <summary>What follows a finished motion.</summary>
    public static string? Next(string completed) => completed switch
    {
        "static" or "static01" or "static02" or "static03" or "loser_to_static" or "skill_compose" => "static",
        "static_3bu" => "3bu",
        "3bu_loser" => "loser",
        "3bu_to_succeed" => "succeed",
        _ => null,
    };

    void Completed(RigTrack track)
    {
        if (track.Loop || Next(track.Name) is not { } next)
            return;
        if (next == "succeed")
            roleAnimation.Play("succeed", loop: true, track: 0);
        else
            PlayAnim(next, track.Name);
    }
}

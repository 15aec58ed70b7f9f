using Marzipop.Player;
using Marzipop.Tools.Journey;

namespace Marzipop.Tools.Monkey;

/// <summary>
/// A point of progress a run starts from: a save that a new player's journey left after so many levels, or one
/// carried further on, as a save restored from the cloud onto a new install is; rich or poor.
/// </summary>
sealed record MonkeyStart(int Level, bool Rich, KeptSave? Save)
{
    public static readonly int[] Levels = [0, 2, 10, 25, 60, 300, 1500];

    /// <summary>The journey's own levels: saves for the points beyond them are carried on from its last.</summary>
    static readonly HashSet<int> Played = [2, 10];

    /// <summary>The journey that makes the saves plays the same way every time, whatever the monkey's seed.</summary>
    const ulong JourneySeed = 1;

    const int RichGold = 50_000, RichBoosters = 20, Boosters = 6;

    public string Name => $"{Level} levels, {(Rich ? "rich" : "poor")}";

    public static List<MonkeyStart> All()
    {
        var (result, saves) = Journey.Journey.RunKeeping(Played.Max(), JourneySeed, Played);
        if (saves.Count != Played.Count)
            throw new InvalidOperationException($"the journey that makes the saves stopped at level {result.LevelsPassed}: {string.Join("; ", result.HangSamples.Concat(result.ErrorSamples))}");
        return [.. Levels.SelectMany(level => new[] { true, false }.Select(rich =>
            new MonkeyStart(level, rich, level == 0 ? null : saves[Played.Where(p => p <= level).Max()])))];
    }

    /// <summary>Makes the running game's records this start's: its level, and a full purse or an empty one.</summary>
    public void Apply()
    {
        var user = UserData.Instance;
        if (Level > user.GetUserLevel())
        {
            user.SetUserLevel(Level);
            // A player who came this far opened the level chests on the way.
            while (user.GetCanUseMgicBox())
                user.AddNexMagicBoxLevel();
        }
        user.SetUserGold(Rich ? RichGold : 0);
        // A new install has its five lives whatever else it holds: it goes straight into its first level.
        if (Level > 0)
            user.SetUserLife(Rich ? UserData.MaxLife : 0);
        for (var id = 1; id <= Boosters; id++)
            if (Rich)
                user.AddUserPropByID(id, RichBoosters);
            else
                user.DelUseAllPropByID(id);
    }
}

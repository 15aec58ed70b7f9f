/*
 * Checks the level count, hands the options to one blocking Journey.Run call, and passes the
 * result's figures to Report with a verdict. The journey may give up early on hangs or game time,
 * so a result can hold fewer levels than were asked for.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Marzipop.Tools.Journey;

/// <summary>Plays the whole game from a first start, as a new player would, and reports how far it got and what went wrong.</summary>
sealed class JourneyVerb : Verb
{
    static readonly Option<int> To = new("--to") { Description = "The levels to pass.", DefaultValueFactory = _ => 10 };
    static readonly Option<DirectoryInfo?> Save = new("--save") { Description = "A data folder to leave the journey's records in, for the game to start on." };
    static readonly Option<ulong> Seed = new("--seed") { Description = "The seed that, given again, repeats the journey.", DefaultValueFactory = _ => 1 };

    public JourneyVerb() : base("journey", "Plays the game from its first start by taps and drags until N levels are passed.")
    {
        Options.Add(To);
        Options.Add(Seed);
        Options.Add(Save);
    }

    protected override int Run(ParseResult arguments)
    {
        var to = arguments.GetValue(To);
        // With 0 the journey's loop would end before its first frame, and 0 levels passed out of 0
        // could count as a success.
        if (to < 1)
        {
            Console.Error.WriteLine("journey: --to takes a number of levels, 1 or more");
            return 2;
        }
        // Measures real elapsed time, not processor time, and includes writing the save;
        // GameMinutes counts simulated frames instead.
        var cpu = Stopwatch.StartNew();
        // Without --save the path is null, and the records are dropped with the journey.
        var result = Journey.Run(to, arguments.GetValue(Seed), arguments.GetValue(Save)?.FullName);
        // Reaching the target is not enough: 10 levels of 10 with one hang is still not ok.
        return Report(new
        {
            result.LevelsPassed,
            result.Attempts,
            result.Hangs,
            result.Errors,
            result.Wins,
            result.Restarts,
            result.Frames,
            result.GameMinutes,
            result.SimulatedMinutes,
            result.LifeWaitMinutes,
            result.ChestsOpened,
            result.LifeBoxLives,
            result.Taps,
            result.Windows,
            result.ErrorSamples,
            result.HangSamples,
            result.HeapMbAt20,
            result.HeapMbAtEnd,
            result.RssMbAt20,
            result.RssMbAtEnd,
            runSeconds = Math.Round(cpu.Elapsed.TotalSeconds, 1),
        }, ok: result.LevelsPassed >= to && result.Hangs == 0 && result.Errors == 0);
    }
}

/*
 * Kills a separate saving process at random moments and checks that each record it leaves can be
 * read whole. The process and this test share SavingLoop, which names the records, the keys and
 * the ready line. Kills follow one another in the same folder, so each run starts from what the
 * last one left.
 */
using System.Diagnostics;
using Marzipop.RecordSaver;

namespace Marzipop.Framework.Tests;

public class RecordKillTests
{
    const int Kills = 8;
    const int LongestDelayMs = 400;

    [Fact]
    public void A_game_killed_at_random_while_it_saves_leaves_every_record_whole()
    {
        // The seed goes into the failure message, so the same delays can be tried again.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("marzipop-kill-").FullName;
        try
        {
            // Every key starts at 0, so a -1 read later means a lost value. The Game is disposed
            // before a saver starts in its folder.
            using (new Game(folder: folder))
                foreach (var record in SavingLoop.Records)
                    foreach (var key in SavingLoop.Keys)
                        RecordManager.SaveRecord(record, key, 0);
            var rounds = 0;
            for (var kill = 0; kill < Kills; kill++)
            {
                KillWhileSaving(folder, random.Next(LongestDelayMs));
                using var after = new Game(folder: folder);
                foreach (var record in SavingLoop.Records)
                    rounds = Math.Max(rounds, CheckWhole(record, $"seed {seed}, kill {kill}"));
            }
            // Without this, a saver that never saved would pass.
            Assert.True(rounds > Kills, $"the saver only reached round {rounds}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A record holds one round in its first keys and the round before in the others: never less.</summary>
    static int CheckWhole(string record, string where)
    {
        var values = SavingLoop.Keys.Select(key => RecordManager.GetIntRecord(record, key, -1)).ToArray();
        var round = values[0];
        // For example 5,5,4,4 gives round 5 with 2 changed keys, and the rest must be 4. 5,4,5
        // fails, and so does a first value of -1.
        var changed = values.TakeWhile(value => value == round).Count();
        var whole = round >= 0 && values.Skip(changed).All(value => value == round - 1);
        Assert.True(whole, $"{where}: {record} holds {string.Join(",", values)}");
        return round;
    }

    static void KillWhileSaving(string folder, int delayMs)
    {
        var saver = Path.Combine(AppContext.BaseDirectory, "Marzipop.RecordSaver.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(saver);
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        // Waiting for the ready line keeps the process's start-up time out of the delay.
        Assert.Equal(SavingLoop.Ready, process.StandardOutput.ReadLine());
        Task.Delay(delayMs).Wait();
        process.Kill();
        // The process must be gone before the next Game opens the folder.
        process.WaitForExit();
    }
}

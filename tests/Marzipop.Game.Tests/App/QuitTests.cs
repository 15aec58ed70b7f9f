/*
 * Checks the order of work at quit by making the record files impossible to write and reading the
 * errors logged. The Farewell record exists only because a quit handler saves it, so an error
 * naming it proves that records are written after the handlers have run.
 */
using Marzipop.Game.App;

namespace Marzipop.Game.Tests;

public class QuitTests
{
    [Fact]
    public void The_records_are_written_after_the_quit_handlers_and_a_record_that_cannot_be_is_reported_by_name()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
            GameApp.Boot(runtime, new GameSettings { Developer = true });
            runtime.Step(1 / 60f);
            using var scope = runtime.Enter();
            ApplicationManager.s_OnApplicationQuit += () => RecordManager.SaveRecord("Farewell", "said", true);
            // A file where the record folder should be: every write fails from here on.
            var records = Path.Combine(folder, RecordStore.c_directoryName);
            // Done after the boot, which needs a working folder.
            Directory.Delete(records, recursive: true);
            File.WriteAllText(records, "");

            runtime.Quit();

            var errors = runtime.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
            var saveFailed = errors.FindIndex(m => m.StartsWith("File Create Fail!", StringComparison.Ordinal));
            var reported = errors.FindIndex(m => m.Contains("record Farewell could not be written", StringComparison.Ordinal));
            // FindIndex gives -1 for a missing message, so this range demands that both errors
            // exist and that the file error comes first.
            Assert.InRange(saveFailed, 0, reported - 1);
            Assert.DoesNotContain(runtime.Log.Entries(), e => e.Message.Contains("records are written", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(Path.Combine(folder, RecordStore.c_directoryName));
            Directory.Delete(folder, recursive: true);
        }
    }
}

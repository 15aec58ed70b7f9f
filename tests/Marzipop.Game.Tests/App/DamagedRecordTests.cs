using Marzipop.Game.App;
using Marzipop.Player;
using Marzipop.Tools.Journey;
using Microsoft.Extensions.Time.Testing;

namespace Marzipop.Game.Tests.App;

/// <summary>A save with any one of its record files damaged: the game starts on it and keeps the player's progress.</summary>
public class DamagedRecordTests
{
    public enum Damage { Truncated, ZeroFilled, Noise }

    static readonly Lazy<string> Save = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-save-").FullName;
        var journey = Journey.Run(levels: 3, seed: 5, save: folder);
        Assert.Equal(3, journey.LevelsPassed);
        return folder;
    });

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.ZeroFilled)]
    [InlineData(Damage.Noise)]
    public void Whichever_one_record_file_is_damaged_the_game_starts_with_the_records_it_had(Damage damage)
    {
        var records = Path.Combine(Save.Value, RecordStore.c_directoryName);
        var files = Directory.GetFiles(records).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Contains("UserData.json", files);
        Assert.Contains("UserData.json.bak", files);
        var whole = Started(Save.Value, damaged: null, damage);
        Assert.Equal(3, whole.Level);
        foreach (var file in files)
        {
            var started = Started(Save.Value, file, damage);
            Assert.True(started.Level == whole.Level && started.Gold == whole.Gold, $"{file} {damage}: level {started.Level}, gold {started.Gold}");
            Assert.Equal(whole.Records, started.Records);
        }
    }

    sealed record Start(int Level, int Gold, IReadOnlyDictionary<string, string> Records);

    /// <summary>Starts the game on a copy of the save with one file damaged, and reads every record it then holds.</summary>
    static Start Started(string save, string? damaged, Damage damage)
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-damaged-").FullName;
        try
        {
            var records = Path.Combine(folder, RecordStore.c_directoryName);
            Directory.CreateDirectory(records);
            foreach (var file in Directory.GetFiles(Path.Combine(save, RecordStore.c_directoryName)))
                File.Copy(file, Path.Combine(records, Path.GetFileName(file)));
            if (damaged is not null)
                Spoil(Path.Combine(records, damaged), damage);
            // The same moment for every start, so that what the start-up itself writes is the same each time.
            var wall = new FakeTimeProvider(new DateTimeOffset(2027, 3, 2, 9, 0, 0, TimeSpan.Zero));
            var runtime = new Runtime(new RuntimeOptions { DataFolder = folder, Seed = 7, Wall = wall, Silent = true });
            GameApp.Boot(runtime, new GameSettings { WarmUp = false });
            for (var frame = 0; frame < 120; frame++)
                runtime.Step(1 / 60f);
            using var scope = runtime.Enter();
            var user = UserData.Instance;
            // The records of the save as it was: a damaged file is set aside, and its record read from its copy.
            var names = Directory.GetFiles(Path.Combine(save, RecordStore.c_directoryName), "*." + RecordStore.c_expandName)
                .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
            var contents = names.ToDictionary(name => name!, name => string.Join(" ",
                RecordManager.GetData(name!).Fields.Select(field => field.Key + "=" + field.Value.GetString())));
            var start = new Start(user.GetUserLevel(), user.GetUserGold(), contents);
            runtime.Quit();
            return start;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Truncated:
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case Damage.ZeroFilled:
                Array.Clear(bytes);
                break;
            case Damage.Noise:
                new Random(bytes.Length).NextBytes(bytes);
                break;
        }
        File.WriteAllBytes(path, bytes);
    }
}

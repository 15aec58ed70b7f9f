// Saves the same keys of a few records round after round until it is killed. Within a record the keys are saved
// in order, so a record read back must hold one round's value in its first keys and the round before in the rest.
using Marzipop.RecordSaver;

var runtime = new Runtime(new RuntimeOptions { DataFolder = args[0] });
using var scope = runtime.Enter();
Console.WriteLine(SavingLoop.Ready);
// A restart first finishes the round that the kill broke off, so that no record skips a round.
for (var round = Math.Max(RecordManager.GetIntRecord(SavingLoop.Records[0], SavingLoop.Keys[0], 0), 1); ; round++)
    foreach (var record in SavingLoop.Records)
        foreach (var key in SavingLoop.Keys)
            RecordManager.SaveRecord(record, key, round);

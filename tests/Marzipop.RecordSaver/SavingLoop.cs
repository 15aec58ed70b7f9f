namespace Marzipop.RecordSaver;

/// <summary>What the saving loop writes, shared with the test that reads it back.</summary>
public static class SavingLoop
{
    public const string Ready = "saving";

    public static readonly string[] Records = ["Kill0", "Kill1", "Kill2"];

    public static readonly string[] Keys = ["a", "b", "c", "d", "e"];
}

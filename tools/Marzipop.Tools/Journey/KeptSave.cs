using Marzipop.Tools.Play;

namespace Marzipop.Tools.Journey;

/// <summary>The records of a game as they stood at one moment, and the wall clock's time then.</summary>
sealed record KeptSave(MemoryRecordFiles Files, DateTimeOffset At);

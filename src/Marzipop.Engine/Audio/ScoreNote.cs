namespace Marzipop.Engine;

/// <summary>A note of a part, in bars from the start of its section.</summary>
readonly record struct ScoreNote(float Start, float Length, int Midi);

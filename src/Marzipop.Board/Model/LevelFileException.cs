namespace Marzipop.Board;

/// <summary>What is wrong with a level file, found while reading it; the load turns it into a <see cref="LevelFileError"/>.</summary>
sealed class LevelFileException(string problem) : Exception(problem);

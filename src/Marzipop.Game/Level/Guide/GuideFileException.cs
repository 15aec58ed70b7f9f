namespace Marzipop.Game.Level.Guide;

/// <summary>A guide file that cannot be read as a tutorial: the message says what is wrong with it.</summary>
public sealed class GuideFileException(string message) : Exception(message);

namespace Marzipop.Framework;

/// <summary>The Audio table: the game's sounds and music: each row names the sound resource that its calls play.</summary>
public sealed class DataAudio : GameTable<DataAudio, AudioKey, AudioType>;

namespace Marzipop.Framework;

/// <summary>The ConfigADSWindow table: the free rewards of the video reward window, by tier and slot.</summary>
public sealed class DataConfigADSWindow : GameTable<DataConfigADSWindow, ConfigADSWindowKey, ConfigADSWindowType>;

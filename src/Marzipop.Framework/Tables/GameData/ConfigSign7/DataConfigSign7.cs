namespace Marzipop.Framework;

/// <summary>The ConfigSign7 table: the rewards of the seven days of the sign-in cycle.</summary>
public sealed class DataConfigSign7 : GameTable<DataConfigSign7, ConfigSign7Key, ConfigSign7Type>;

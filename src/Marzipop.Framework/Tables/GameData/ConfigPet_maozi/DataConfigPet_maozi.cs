namespace Marzipop.Framework;

/// <summary>The ConfigPet_maozi table: the cat's hats.</summary>
public sealed class DataConfigPet_maozi : GameTable<DataConfigPet_maozi, ConfigPet_maoziKey, ConfigPet_maoziType>;

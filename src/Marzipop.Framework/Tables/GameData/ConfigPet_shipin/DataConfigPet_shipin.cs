namespace Marzipop.Framework;

/// <summary>The ConfigPet_shipin table: the cat's accessories.</summary>
public sealed class DataConfigPet_shipin : GameTable<DataConfigPet_shipin, ConfigPet_shipinKey, ConfigPet_shipinType>;

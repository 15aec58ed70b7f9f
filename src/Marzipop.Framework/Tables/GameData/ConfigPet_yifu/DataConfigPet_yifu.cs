namespace Marzipop.Framework;

/// <summary>The ConfigPet_yifu table: the cat's clothes.</summary>
public sealed class DataConfigPet_yifu : GameTable<DataConfigPet_yifu, ConfigPet_yifuKey, ConfigPet_yifuType>;

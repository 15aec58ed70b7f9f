namespace Marzipop.Framework;

/// <summary>The columns of the ConfigPet_shipin table, in file order: member number n is cell n of a line.</summary>
public enum ConfigPet_shipinType
{
    ID,
    ClothesType,
    ClothesID,
    GetType,
    GetNum,
}

namespace Marzipop.Framework;

/// <summary>The columns of the ConfigPet_maozi table, in file order: member number n is cell n of a line.</summary>
public enum ConfigPet_maoziType
{
    ID,
    ClothesType,
    ClothesID,
    Nose,
    GetType,
    GetNum,
}

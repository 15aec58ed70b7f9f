namespace Marzipop.Framework;

/// <summary>The columns of the ConfigPet_yifu table, in file order: member number n is cell n of a line.</summary>
public enum ConfigPet_yifuType
{
    ID,
    ClothesID,
    GetType,
    GetNum,
}

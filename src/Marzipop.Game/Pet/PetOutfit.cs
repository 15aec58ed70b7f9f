namespace Marzipop.Game.Pet;

/// <summary>
/// What each of the cat's item slots shows for a hat, clothes and an accessory (any of them none). Every slot is
/// given, so a part of an item taken off or changed never stays behind. The nose shows an accessory worn there,
/// else the nose that goes with the hat.
/// </summary>
public static class PetOutfit
{
    public const string NoseAccessory = nameof(ClothesType.bizi), HeadAccessory = nameof(ClothesType.shipin);

    const string None = "0";

    static readonly ClothesType[] ClothesParts =
        [ClothesType.zuoshou_yixiu, ClothesType.youshou_yixiu, ClothesType.youtui, ClothesType.yifu, ClothesType.yiling];

    public static IEnumerable<PetAsset> Parts(WardrobeRow? hat, WardrobeRow? clothes, WardrobeRow? accessory)
    {
        yield return new(ClothesType.maozi, "Pet/maozi/maozi_" + (hat?.ClothesID ?? None));
        yield return new(ClothesType.bizi, accessory?.ClothesType == NoseAccessory
            ? "Pet/shipin/bizi_" + accessory.ClothesID
            : "Pet/maozi/bizi_" + (hat?.Nose ?? None));
        yield return new(ClothesType.shipin, "Pet/shipin/shipin_" + (accessory?.ClothesType == HeadAccessory ? accessory.ClothesID : None));
        foreach (var part in ClothesParts)
            yield return new(part, $"Pet/yifu/yifu_{clothes?.ClothesID ?? None}/{part}");
    }
}

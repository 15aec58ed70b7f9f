namespace Marzipop.Game.Pet;

/// <summary>
/// The parts that putting on or taking off a hat, clothes or an accessory gives the cat's item slots. Each dresses
/// its own parts, so the nose, which a hat and a nose accessory share, shows the one chosen last. A part that the
/// item taken off or replaced had covered goes back to what the rest of the outfit puts there.
/// </summary>
public static class PetOutfit
{
    public const string NoseAccessory = nameof(ClothesType.bizi), HeadAccessory = nameof(ClothesType.shipin);

    const string None = "0";

    static readonly ClothesType[] ClothesParts =
        [ClothesType.zuoshou_yixiu, ClothesType.youshou_yixiu, ClothesType.youtui, ClothesType.yifu, ClothesType.yiling];

    /// <summary>A hat and the nose worn with it; with no hat, the nose of an accessory still worn, else none.</summary>
    public static IEnumerable<PetAsset> Hat(WardrobeRow? hat, WardrobeRow? accessory = null)
    {
        yield return new(ClothesType.maozi, "Pet/maozi/maozi_" + (hat?.ClothesID ?? None));
        yield return hat is null && accessory?.ClothesType == NoseAccessory ? AccessoryNose(accessory) : HatNose(hat);
    }

    public static IEnumerable<PetAsset> Clothes(WardrobeRow? clothes) =>
        ClothesParts.Select(part => new PetAsset(part, $"Pet/yifu/yifu_{clothes?.ClothesID ?? None}/{part}"));

    /// <summary>An accessory on its one part; the other part it may have covered before shows the hat's again.</summary>
    public static IEnumerable<PetAsset> Accessory(WardrobeRow? accessory, WardrobeRow? hat)
    {
        var onNose = accessory?.ClothesType == NoseAccessory;
        yield return new(ClothesType.shipin, "Pet/shipin/shipin_" + (accessory?.ClothesType == HeadAccessory ? accessory.ClothesID : None));
        yield return onNose ? AccessoryNose(accessory!) : HatNose(hat);
    }

    static PetAsset HatNose(WardrobeRow? hat) => new(ClothesType.bizi, "Pet/maozi/bizi_" + (hat?.Nose ?? None));

    static PetAsset AccessoryNose(WardrobeRow accessory) => new(ClothesType.bizi, "Pet/shipin/bizi_" + accessory.ClothesID);
}

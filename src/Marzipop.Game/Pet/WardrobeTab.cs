using System.Globalization;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>
/// One of the wardrobe's three tabs (hats, clothes, accessories): its table, where its choice is kept and its icons.
/// The three differ only in these rows, so they share the rest.
/// </summary>
public sealed class WardrobeTab
{
    /// <summary>A row that is listed once the bond level reaches its number.</summary>
    public const string ByLevel = "1";

    /// <summary>A row that is listed only once it is owned, as a gift.</summary>
    public const string Gift = "2";

    WardrobeTab(string name, int ownedType, Func<IEnumerable<WardrobeRow>> rows)
    {
        Name = name;
        OwnedType = ownedType;
        this.rows = rows;
    }

    readonly Func<IEnumerable<WardrobeRow>> rows;

    /// <summary>The tab's name as its records and pictures spell it: Maozi, Yifu or Shipin.</summary>
    public string Name { get; }

    /// <summary>The type under which the player's own items of this tab are kept.</summary>
    public int OwnedType { get; }

    public string SelectKey => "Select" + Name;

    public static readonly WardrobeTab Hats = new("Maozi", 1, () => Enum.GetValues<ConfigPet_maoziKey>().Select(key =>
    {
        var row = DataConfigPet_maozi.Instance.GetContentByKey(key);
        return new WardrobeRow(key.ToString(), row[ConfigPet_maoziType.ClothesID], row[ConfigPet_maoziType.GetType],
            Number(row[ConfigPet_maoziType.GetNum]), Nose: row[ConfigPet_maoziType.Nose]);
    }));

    public static readonly WardrobeTab Clothes = new("Yifu", 2, () => Enum.GetValues<ConfigPet_yifuKey>().Select(key =>
    {
        var row = DataConfigPet_yifu.Instance.GetContentByKey(key);
        return new WardrobeRow(key.ToString(), row[ConfigPet_yifuType.ClothesID], row[ConfigPet_yifuType.GetType],
            Number(row[ConfigPet_yifuType.GetNum]));
    }));

    public static readonly WardrobeTab Accessories = new("Shipin", 3, () => Enum.GetValues<ConfigPet_shipinKey>().Select(key =>
    {
        var row = DataConfigPet_shipin.Instance.GetContentByKey(key);
        return new WardrobeRow(key.ToString(), row[ConfigPet_shipinType.ClothesID], row[ConfigPet_shipinType.GetType],
            Number(row[ConfigPet_shipinType.GetNum]), row[ConfigPet_shipinType.ClothesType]);
    }));

    public static readonly WardrobeTab[] All = [Hats, Clothes, Accessories];

    static int Number(string cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public IEnumerable<WardrobeRow> Rows => rows();

    public WardrobeRow? Row(string? key) => string.IsNullOrEmpty(key) ? null : Rows.FirstOrDefault(r => r.Key == key);

    /// <summary>The icon of an item: "a" while it can be worn, "b" while locked.</summary>
    public string Icon(WardrobeRow row, bool locked) => $"Pet/icon_{Name.ToLowerInvariant()}/{row.ClothesID}{(locked ? "b" : "a")}";

    public bool Locked(WardrobeRow row) => row.GetBy == ByLevel && UserData.Instance.GetPetLevel() < row.GetNum;

    /// <summary>What the tab lists: the items that can be worn, in table order, then the ones still locked by level.</summary>
    public IEnumerable<WardrobeRow> Listed()
    {
        var user = UserData.Instance;
        var all = Rows.ToList();
        foreach (var row in all)
            if ((row.GetBy == Gift && user.GetHavePetClothing(OwnedType, row.Key)) || (row.GetBy == ByLevel && !Locked(row)))
                yield return row;
        foreach (var row in all)
            if (row.GetBy == ByLevel && Locked(row))
                yield return row;
    }

    /// <summary>The stored choice of this tab, or null when nothing of it is worn or the stored row is not in the table.</summary>
    public WardrobeRow? Selected => Row(RecordManager.GetStringRecord(PetWindow.PetRecord, SelectKey, ""));

    public void Select(WardrobeRow? row) => RecordManager.SaveRecord(PetWindow.PetRecord, SelectKey, row?.Key ?? "");
}

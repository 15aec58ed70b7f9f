namespace Marzipop.Game.Pet;

/// <summary>
/// One wardrobe item as its table gives it: its row, its picture number, how it is had, the part an accessory covers
/// and the nose worn with a hat.
/// </summary>
public sealed record WardrobeRow(string Key, string ClothesID, string GetBy, int GetNum, string ClothesType = "", string Nose = "");

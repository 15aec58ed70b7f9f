namespace Marzipop.Game.Pet;

/// <summary>One part of an item as the cat wears it: the part it covers and its picture. Equal parts are one asset.</summary>
public sealed record PetAsset(ClothesType clothesType, string sprite);

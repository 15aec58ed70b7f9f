namespace Marzipop.Game.Pet;

/// <summary>The parts of the cat that items cover, each named as the cat's slot for it.</summary>
public enum ClothesType
{
    maozi,
    bizi,
    shipin,
    zuoshou_yixiu,
    youshou_yixiu,
    youtui,
    yifu,
    yiling,
}

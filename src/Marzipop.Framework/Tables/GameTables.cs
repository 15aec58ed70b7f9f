namespace Marzipop.Framework;

/// <summary>Every game table, for the checks and tools that walk them all.</summary>
public static class GameTables
{
    /// <summary>The current game's copy of each table, read on first use.</summary>
    public static IReadOnlyList<Func<IGameTable>> All { get; } =
    [
        () => DataAudio.Instance,
        () => DataChampionLevel.Instance,
        () => DataConfigADSWindow.Instance,
        () => DataConfigBuyProp.Instance,
        () => DataConfigChristmas.Instance,
        () => DataConfigDifficulty.Instance,
        () => DataConfigGameShop.Instance,
        () => DataConfigLevelChest.Instance,
        () => DataConfigPetTask.Instance,
        () => DataConfigPet_maozi.Instance,
        () => DataConfigPet_shipin.Instance,
        () => DataConfigPet_yifu.Instance,
        () => DataConfigSign7.Instance,
        () => DataConfigStarChest.Instance,
        () => DataConfigTreasureChest.Instance,
        () => DataConfigWinAD.Instance,
        () => DataGameCollect.Instance,
        () => DataGameDown.Instance,
        () => DataGameFloor.Instance,
        () => DataGameObj.Instance,
        () => DataGameTop.Instance,
        () => DataGiftcode.Instance,
        () => DataLanguageEN.Instance,
        () => DataNCZhongZi.Instance,
    ];
}

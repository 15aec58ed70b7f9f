/*
 * Describes the game tables' columns in short text specs, which Of turns into a map from column
 * name to CellKind on each call. TableLint looks up each column there, so names must match the
 * column enumeration's members exactly, case included. In "key:RowName id:Integer", the split at
 * the space gives two pairs, and the split at each colon gives column and kind. Pairs need exactly
 * one space between them, also where a spec is joined from two strings. An unknown kind or a
 * repeated column makes Of throw, while a table without a spec gets an empty map.
 */
namespace Marzipop.Framework;

/// <summary>What each column of the game tables must hold, as the features that read them parse it.</summary>
public static class TableSchema
{
    // One line a table: column and kind pairs; a column left out may hold anything.
    static readonly Dictionary<string, string> Specs = new(StringComparer.Ordinal)
    {
        ["Audio"] = "Key:RowName name:Text use:Text",
        ["ChampionLevel"] = "Key:RowName Level:Integer",
        ["ConfigADSWindow"] = "key:RowName type:Text pos:Integer id1:Reward num1:Integer id2:OptionalReward num2:OptionalInteger",
        ["ConfigBuyProp"] = "PropID:Integer Price1:Integer Price3:Integer Price9:Integer",
        ["ConfigChristmas"] = "ID:RowName type:Integer rewardid:Reward reward:Integer",
        ["ConfigDifficulty"] = "key:RowName id1:Reward num1:Integer id2:Reward num2:Integer",
        ["ConfigGameShop"] = "ID:RowName Type:Integer Gold:Integer LifeTime:Integer Prop1:Integer Prop2:Integer Prop3:Integer Prop4:Integer " +
            "Prop5:Integer Prop6:Integer NoAD:Flag Price:Price icon:Text",
        ["ConfigLevelChest"] = "Key:RowName Pos:Integer Name:Text Reward:Reward Number:Integer Weight:Integer",
        ["ConfigPetTask"] = "ID:RowName TaskInfo:Text TaskType:Integer TaskNum:Integer TaskReward:Integer",
        ["ConfigPet_maozi"] = "ID:RowName ClothesID:Text Nose:Text GetType:Integer GetNum:Integer",
        ["ConfigPet_shipin"] = "ID:RowName ClothesType:Text ClothesID:Text GetType:Integer GetNum:Integer",
        ["ConfigPet_yifu"] = "ID:RowName ClothesID:Text GetType:Integer GetNum:Integer",
        ["ConfigSign7"] = "Key:RowName Reward1:Reward Number1:Integer Reward2:OptionalReward Number2:OptionalInteger " +
            "Reward3:OptionalReward Number3:OptionalInteger Reward4:OptionalReward Number4:OptionalInteger",
        ["ConfigStarChest"] = "Key:RowName Pos:Integer Name:Text Reward:Reward Number:Integer Weight:Integer",
        ["ConfigTreasureChest"] = "Key:RowName Pos:Integer Name:Text Reward:Reward Number:Integer Weight:Integer",
        ["ConfigWinAD"] = "ID:Integer Pos:Integer Weight:Integer Reward:Reward Number:Integer",
        ["GameCollect"] = "key:RowName type:Integer s_ResName:Text i_Num:Integer i_Direction:Integer s_SoundName:Sound",
        ["GameDown"] = "key:RowName id:Integer s_ResName:Text b_RemoveByObj:Flag b_AffectByObj:Flag s_NextLevelKey:NextKey s_SoundName:Sound",
        ["GameFloor"] = "key:RowName resType:Integer iseffect:YesNo isnull:YesNo ismovedown:YesNo",
        ["GameObj"] = "key:RowName id:Integer s_ResName:Text b_Change:Flag b_Drop:Flag b_ByGroundRemove:Flag b_RemoveByGroundSkill:Flag " +
            "b_RemoveBySkill:Flag i_Function:Integer s_NextLevelKey:NextKey s_SoundName:Sound",
        ["GameTop"] = "key:RowName type:Integer s_ResName:Text b_Ground:Flag b_DownMatch:Flag b_RemoveBySkill:Flag b_RemoveByGroundSkill:Flag " +
            "b_SelectByC:Flag s_NextLevel:NextKey s_SoundName:Sound",
        ["Giftcode"] = "A1:RowName CodeID:Integer Package:RewardList",
        ["LanguageEN"] = "Key:RowName Text:Text",
        ["NCZhongZi"] = "key:RowName ename:Text money:Integer levelid:Integer time:Integer time1:Integer time2:Integer coin:Integer",
    };

    /// <summary>The kind of each checked column of a table, by column name.</summary>
    public static IReadOnlyDictionary<string, CellKind> Of(string table) =>
        Specs.TryGetValue(table, out var spec)
            ? spec.Split(' ').Select(p => p.Split(':')).ToDictionary(p => p[0], p => Enum.Parse<CellKind>(p[1]), StringComparer.Ordinal)
            : new Dictionary<string, CellKind>();

    /// <summary>
    /// These names come from the specs, not from GameTables.All, so a new table shows up here only
    /// once it has its own line above. Until then Of answers an empty map for it, and TableLint
    /// checks its cells for nothing but carriage returns. Names carry no "Data" prefix, matching
    /// GameTable.TableName: DataGameTop is listed as "GameTop".
    /// </summary>
    public static IEnumerable<string> Tables => Specs.Keys;
}

namespace Marzipop.Board;

/// <summary>The resource paths of the board's effect templates, and the names of the motions inside them.</summary>
public static class EffectPaths
{
    public const string Root = "FXPre/";

    public const string CandyRemove = Root + "Remove/candy_remove";
    public const string CandyRemoveLight = Root + "Remove/candy_remove_light";
    public const string HoneyJar = Root + "Remove/mifengguan/fx_mifengguan_0";
    public const string Pot = Root + "Remove/potting/fx_potting_remove";
    public const string Pot2 = Root + "Remove/potting/fx_potting_02_remove";
    public const string Jelly = Root + "Remove/jelly/jelly_remove";
    public const string Net = Root + "Remove/net/net_remove";
    public const string Crate = Root + "Remove/xiangzi/";
    public const string CrateBreak = Crate + "fx_xiangzi";
    public const string CrateSplinters = "fx_xiangzi_lizi_";
    public const string CrateStage = "dengji_";
    public static readonly string[] Ice =
    [
        Root + "Remove/bing/fx_remove_bing01/skill_xue01", Root + "Remove/bing/fx_remove_bing02/skill_xue02",
        Root + "Remove/bing/fx_remove_bing03/skill_xue03", Root + "Remove/bing/fx_remove_bing04/skill_xue04",
    ];
    public static readonly string[] Cake =
    [
        Root + "Remove/cake/cake_Remove_01/cake_Remove_01", Root + "Remove/cake/cake_Remove_02/cake_Remove_02",
        Root + "Remove/cake/cake_Remove_03/cake_Remove_03", Root + "Remove/cake/cake_Remove_04/cake_Remove_04",
    ];
    public static readonly string[] Cookie =
    [
        Root + "Remove/cookie/fx_remove_cookie01/fx_remove_cookie01", Root + "Remove/cookie/fx_remove_cookie02/fx_remove_cookie02",
    ];
    public const string Bear = Root + "Remove/bear/bear_remove";
    public const string Fish = Root + "Remove/fish/fx_pangxiao_fish";
    public const string CaiqiuEnd = Root + "Caiqiu/Caiqiu_end/Caiqiu_end";
    public const string JamRipple = Root + "Anim/jam/jam_lianyi";
    public const string JamBurst = Root + "Anim/jam/jam_lianyi_baodian";

    public const string Swop = Root + "Candy_Swop/Candy_Swop";
    public const string CaiqiuGenerate = Root + "Caiqiu/Caiqiu_generate/Caiqiu_generate";
    public const string CaiqiuStatic = Root + "Caiqiu/Caiqiu_static_light/Caiqiu_static_light";
    public const string Compose = Root + "Candy_compose/Candy_compose";
    public const string NewProp = Root + "UI/fx_ui_newProp/fx_ui_newProp";
    public const string UiCollect = Root + "UI/Collect/";

    const string HV = Root + "Candy_skill_compose/Candy_skill_HV_compose/Candy_skill_HV_compose_";
    public const string HVLight = HV + "light";
    public const string HVBoom = HV + "boom";

    /// <summary>The glow, line and boom of one of the two merge sets of swapped specials.</summary>
    public sealed record MergeSet(string Light, string Line, string Boom)
    {
        public static MergeSet In(string set)
        {
            var folder = Root + "Candy_skill_compose/Candy_skill_" + set + "_compose/Candy_skill_" + set + "_compose_";
            return new(folder + "light", folder + "line", folder + "boom");
        }
    }

    public static readonly MergeSet Small = MergeSet.In("3H");
    public static readonly MergeSet Big = MergeSet.In("3HV");

    public const string SkillH = Root + "Skill/Skill_H/Skill_H";
    public const string SkillHH = Root + "Skill/Skill_HH/Skill_HH";
    public const string SkillT = Root + "Skill/Skill_T/Skill_T";
    public const string SkillT2 = Root + "Skill/Skill_T2/Skill_T2";
    public const string TShake = Root + "Skill/Skill_T2/Skill_T2_candy_light";
    public const string FShake = Root + "Skill/Skill_F/Skill_F2_candy_light";

    public const string DoubleCompose = Root + "Double_caiqiu/Double_caiqiu_compose/Double_caiqiu_compose";
    public const string DoubleEnd = Root + "Double_caiqiu/Double_caiqiu_end/Double_Caiqiu_end";
    public const string DoubleSwop = Root + "Double_caiqiu/caiqiu_skill_swop/caiqiu_skill_swop";

    // The beam, glow and hit of the colour bomb and the magic ball: templates the scene hands the catalogue.
    public const string CaiqiuLine = Root + "Caiqiu/caiqiu_line";
    public const string CaiqiuLight = Root + "Caiqiu/caiqiu_light";
    public const string CaiqiuHit = Root + "Caiqiu/caiqiu_hit";
    public const string MoqiuLine = Root + "Moqiu/moqiu_line";
    public const string MoqiuLight = Root + "Moqiu/moqiu_light";
    public const string MoqiuHit = Root + "Moqiu/moqiu_hit";

    /// <summary>The bursts where a flown target lands on its icon, and the trail of a flying jam piece.</summary>
    public static readonly string[] CollectNames = ["collect_glow", "collect_jelly", "collect_jam", "collect_bear", "collect_jam_tuowei"];

    /// <summary>The shard motions of the removal burst, one for each colour in type order.</summary>
    public static readonly string[] ShardMotions = ["hong", "huang", "lan", "lv", "zi", "cheng"];

    /// <summary>The break motions of the pots, from the first hit to the last.</summary>
    public static readonly string[] PotMotions = ["05_remove", "04_remove", "03_remove", "02_remove", "01_remove"];

    /// <summary>The cake tiers' break motions, as their templates name them.</summary>
    public const string CakeLast = "ice", CakeTier = "cake_Remove";

    /// <summary>The fish crate's motions: a fish leaps out, a slat pops off, the crate breaks.</summary>
    public static readonly string[] FishMotions = ["fx_pangxiao_fish03_2", "fx_pangxiao_fish02_youyu", "fx_pangxiao_fish02_wuyu", "fx_pangxiao_fish01_wuyu"];

    public const string BreadPop = "breadmaker_02", BreadRest = "breadmaker_01";

    /// <summary>Every effect template the catalogue and its callers use, for the lint and the tests.</summary>
    public static IEnumerable<string> All()
    {
        string[] single =
        [
            CandyRemove, CandyRemoveLight, HoneyJar + 1, HoneyJar + 2, Pot, Pot2, Jelly, Net, CrateBreak, Bear, Fish, CaiqiuEnd,
            JamRipple, JamBurst, Swop, CaiqiuGenerate, CaiqiuStatic, Compose, NewProp, HVLight, HVBoom, SkillH, SkillHH,
            SkillT, SkillT2, TShake, FShake, DoubleCompose, DoubleEnd, DoubleSwop, CaiqiuLine, CaiqiuLight, CaiqiuHit,
            MoqiuLine, MoqiuLight, MoqiuHit,
        ];
        return single.Concat(Ice).Concat(Cake).Concat(Cookie)
            .Concat(Enumerable.Range(1, 5).Select(n => Crate + CrateSplinters + n))
            .Concat([Small.Light, Small.Line, Small.Boom, Big.Light, Big.Line, Big.Boom])
            .Concat(CollectNames.Select(n => UiCollect + n));
    }
}

/*
 * Fills one template registry for the hub: windows go through the imported Window helper, the card
 * and the level map bring their own path and builder, and the same registry is then handed on for
 * the effects.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Hub.Windows;

/// <summary>Registers the hub's windows, each under "UI/" and its class name, with their cards and lights.</summary>
public static class HubWindowTemplates
{
    public static void Register(Templates templates)
    {
        Window<SigninWindow>(templates);
        Window<DifficultLevelWindow>(templates);
        Window<ChampionLevelTipWindow>(templates);
        Window<TreasureChestWindow>(templates);
        Window<StarChestTipWindow>(templates);
        Window<LevelChestTipWindow>(templates);
        Window<XianshibaoxiangWindow>(templates);
        Window<LianshengWindow>(templates);
        Window<JinzhuWindow>(templates);
        Window<JinzhuEndWindow>(templates);
        Window<PuzzleUIWindow>(templates);
        Window<PuzzleUnlockUIWindow>(templates);
        Window<ChallengeWindow>(templates);
        Window<MainWindow>(templates);
        templates.Register(TreasureChesCard.Path, TreasureChesCard.Build);
        templates.Register(LevelMap.Path, LevelMap.Build);
        // The reward light is added there only if the registry has none yet, so one registered
        // before this call is kept; the other effects are registered without that check.
        HubWindowEffects.Register(templates);
    }
}

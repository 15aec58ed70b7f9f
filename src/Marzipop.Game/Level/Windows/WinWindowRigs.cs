using Marzipop.Framework;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The result window's moving parts, registered under their resource paths: the winner's crown over the ribbon, the
/// three big stars with their lights and glows, the offer's bobbing icons, the light behind a reward icon and the
/// sparks round the Play button. All are rigs in screen units, y up, drawn over the windows' canvas.
/// </summary>
public static partial class WinWindowRigs
{
    const string Ui = "FXPre/UI/";
    const string Stars = Ui + "fx_ui_daxing/";
    const string Twinkle = Stars + "twinkle";
    const string Glow = Stars + "glow";

    /// <summary>The crown that drops onto the title ribbon: the window plays <see cref="Appear"/>, then loops <see cref="Idle"/>.</summary>
    public const string BannerPath = Ui + "fx_ui_win/fx_ui_win_banner";

    public const string Appear = "chuxian", Idle = "daiji";

    /// <summary>The big stars: one rig per star, playing "daxing_0k" and then looping "daxing_glow0k".</summary>
    public const string StarPath = Stars + "fx_ui_daxing";

    /// <summary>The flare behind a landing star, followed by the star's number ("01" to "03").</summary>
    public const string LightPath = Stars + "fx_daxing_light";

    public const string OfferStarPath = Ui + "fx_win_icon/fx_win_icon_star";
    public const string OfferBoosterPath = Ui + "fx_win_icon/win_icon_target";
    public const string OfferCoinPath = Ui + "fx_win_icon/fx_win_icon_coin";
    public const string OfferLifePath = Ui + "fx_win_icon/fx_win_icon_live";

    public const string RewardLightPath = Ui + "fx_icon_reward_daoju_light/fx_icon_reward_daoju_light";
    public const string ButtonSparksPath = Ui + "fx_icon_chuangguan_anniu_lizi/fx_icon_chuangguan_anniu_lizi_ui";

    /// <summary>The one motion of the effects that play by themselves: a light, a reward light, the button's sparks.</summary>
    public const string Flare = "flare";

    /// <summary>Fired where a star or the crown lands, for a thump or a shake.</summary>
    public const string Landed = "land";

    /// <summary>Over the windows' canvas, like the level screen's other effects on it.</summary>
    const int Order = UIRoot.SortingOrder + 2;

    public static string StarAnimation(int star) => "daxing_0" + star;

    public static string GlowAnimation(int star) => "daxing_glow0" + star;

    public static void Register(Templates templates)
    {
        // The window plays the crown's and the stars' motions itself; the rest play their own as they are made.
        templates.Register(BannerPath, node => Place(node, Banner.Value));
        templates.Register(StarPath, node => Place(node, BigStars.Value));
        for (var k = 1; k <= 3; k++)
        {
            var light = Lights[k - 1];
            templates.Register(LightPath + "0" + k, node => Place(node, light.Value).Play(Flare));
        }
        foreach (var (path, icon) in new[] { (OfferStarPath, OfferStar), (OfferBoosterPath, OfferBooster), (OfferCoinPath, OfferCoin), (OfferLifePath, OfferLife) })
            templates.Register(path, node => Place(node, icon.Value).Play(Idle, loop: true));
        templates.Register(RewardLightPath, node => Place(node, RewardLight.Value).Play(Flare));
        templates.Register(ButtonSparksPath, node => Place(node, ButtonSparks.Value).Play(Flare));
    }

    static Rig Place(Node node, RigDefinition definition)
    {
        node.MakeRect(10, 10);
        return node.Add(new Rig { Definition = definition, SortingOrder = Order });
    }
}

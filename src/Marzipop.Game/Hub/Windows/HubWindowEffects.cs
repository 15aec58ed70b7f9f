using Marzipop.Framework;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The small lights of the hub's windows, drawn inside the window they belong to: the glow behind a new reward, the
/// chest's light and its floating sparks, a card's flip, the streak crown's glow and burst, the ladder chest's burst.
/// </summary>
public static class HubWindowEffects
{
    const string Light = "FXPre/Textures/Light/";

    public const string RewardLight = "FXPre/UI/fx_icon_reward_daoju_light/fx_icon_reward_daoju_light";
    public const string ChestLight = "FXPre/UI/fx_ui_baoxiang_light/fx_baoxiang_light";
    public const string ChestSparks = "FXPre/UI/fx_ui_baoxiang_light/fx_baoxiang_lizi";
    public const string CardFlip = "FXPre/UI/fx_ui_baoxiang_fanpai/fx_ui_baoxiang_fanpai";
    public const string CrownGlow = "FXPre/UI/fx_ui_liansheng_boomlizi_loop/fx_ui_liansheng_boomlizi_loop";
    public const string CrownBurst = "FXPre/UI/fx_ui_liansheng_boomlizi/fx_ui_liansheng_boomlizi";
    public const string LadderBurst = "FXPre/UI/fx_ui_lihelingqu/fx_ui_lihelingqu_boom";
    public const string LadderSparkle = "FXPre/UI/fx_ui_lihelingqu/fx_ui_lihelingqulizi";

    static readonly SKColor Gold = new(0xff, 0xd2, 0x4a);
    static readonly SKColor Cream = new(0xff, 0xf4, 0xd6);
    static readonly SKColor Pink = new(0xff, 0x9c, 0xc8);

    public static void Register(Templates templates)
    {
        // The hub's own flights use the same light; whichever registers it first is kept.
        if (templates.Find(RewardLight) is null)
            templates.Register(RewardLight, node => Flash(node, 220, Gold, 1.1f));
        templates.Register(ChestLight, node =>
        {
            Flash(node, 520, Cream, 1.6f);
            Rays(node, 560, Gold, 1.8f);
        });
        templates.Register(ChestSparks, node => Motes(node, 18, new(520, 420), Gold, loop: true));
        templates.Register(CardFlip, node =>
        {
            Flash(node, 300, Cream, 0.5f);
            Burst(node, 12, 170, Gold, 0.6f);
        });
        templates.Register(CrownGlow, node => Pulse(node, 170, Gold));
        templates.Register(CrownBurst, node =>
        {
            Flash(node, 240, Gold, 0.6f);
            Burst(node, 10, 150, Cream, 0.7f);
        });
        templates.Register(LadderBurst, node =>
        {
            Flash(node, 560, Pink, 1.2f);
            Rays(node, 600, Gold, 1.6f);
            Burst(node, 16, 320, Gold, 1);
        });
        templates.Register(LadderSparkle, node => Motes(node, 6, new(150, 150), Cream, loop: true));
        templates.Register(JinzhuEndWindow.Boom, node =>
        {
            Flash(node, 300, Gold, 0.8f);
            Coins(node, 10, 260, 1.1f);
        });
    }

    static Node Root(Node node)
    {
        node.MakeRect(10, 10);
        return node;
    }

    /// <summary>A soft glow that swells from a point and fades.</summary>
    static void Flash(Node node, float size, SKColor tint, float life)
    {
        var glow = Ui.Picture(Root(node), "Glow", Light + "glow", new(size, size));
        glow.Color = tint;
        glow.RaycastTarget = false;
        glow.Node.LocalScale = new(0.3f, 0.3f, 1);
        glow.Node.ScaleTo(1, life * 0.4f).SetEase(Ease.OutCubic);
        glow.FadeTo(0, life * 0.6f).SetDelay(life * 0.4f);
    }

    /// <summary>Rays that turn slowly and fade.</summary>
    static void Rays(Node node, float size, SKColor tint, float life)
    {
        var rays = Ui.Picture(Root(node), "Rays", Light + "star_burst", new(size, size));
        rays.Color = tint.WithAlpha(0xc0);
        rays.RaycastTarget = false;
        rays.Node.SetAsFirstSibling();
        rays.Node.LocalScale = new(0.5f, 0.5f, 1);
        rays.Node.ScaleTo(1, life * 0.3f).SetEase(Ease.OutBack);
        rays.Node.RotateTo(60, life).SetEase(Ease.Linear);
        rays.FadeTo(0, life * 0.5f).SetDelay(life * 0.5f);
    }

    /// <summary>Sparks thrown out from the centre.</summary>
    static void Burst(Node node, int count, float reach, SKColor tint, float life)
    {
        var chance = Chance.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var angle = (i + chance.Range(0f, 0.6f)) * MathF.Tau / count;
            var spark = Ui.Picture(Root(node), "Spark", Light + "spark", new(38, 38));
            spark.Color = tint;
            spark.RaycastTarget = false;
            spark.Node.AnchorMoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * chance.Range(0.6f, 1f), life).SetEase(Ease.OutCubic);
            spark.Node.ScaleTo(0.3f, life).SetEase(Ease.InQuad);
            spark.FadeTo(0, life).SetEase(Ease.InQuad);
        }
    }

    /// <summary>Coins thrown up and out, falling as they spin.</summary>
    static void Coins(Node node, int count, float reach, float life)
    {
        var chance = Chance.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.PI * (0.15f + 0.7f * (i + chance.Range(0f, 0.8f)) / count);
            var coin = Ui.Picture(Root(node), "Coin", "Theme/Icon/coin", new(52, 52));
            coin.RaycastTarget = false;
            var peak = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * chance.Range(0.6f, 1f);
            coin.Node.AnchorMoveTo(peak, life * 0.45f).SetEase(Ease.OutCubic);
            coin.Node.AnchorMoveTo(peak + new Vector2(peak.X * 0.3f, -reach * 0.9f), life * 0.55f).SetEase(Ease.InQuad).SetDelay(life * 0.45f);
            coin.Node.RotateTo(chance.Range(-360f, 360f), life);
            coin.FadeTo(0, life * 0.3f).SetDelay(life * 0.7f);
        }
    }

    /// <summary>Motes of light that drift up through an area, each on its own loop.</summary>
    static void Motes(Node node, int count, Vector2 area, SKColor tint, bool loop)
    {
        var chance = Chance.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var start = new Vector2(chance.Range(-area.X / 2, area.X / 2), chance.Range(-area.Y / 2, 0));
            var mote = Ui.Picture(Root(node), "Mote", Light + "spark", new(26, 26), start);
            mote.Color = tint;
            mote.RaycastTarget = false;
            var period = chance.Range(1.2f, 2.2f);
            var rise = mote.Node.AnchorMoveTo(start + new Vector2(0, area.Y / 2), period).SetEase(Ease.Linear).SetDelay(chance.Range(0f, period));
            var fade = mote.FadeTo(0, period).SetEase(Ease.InQuad).SetDelay(rise.Delay);
            if (loop)
            {
                rise.SetLoops(-1);
                fade.SetLoops(-1);
            }
        }
    }

    /// <summary>A glow that breathes for as long as it lives.</summary>
    static void Pulse(Node node, float size, SKColor tint)
    {
        var glow = Ui.Picture(Root(node), "Glow", Light + "glow", new(size, size));
        glow.Color = tint;
        glow.RaycastTarget = false;
        glow.Node.SetAsFirstSibling();
        glow.Node.ScaleTo(1.15f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        glow.FadeTo(0.55f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// A rig in a window draws by its own sorting order, not by its place among the window's pictures, so it is lifted
    /// above the windows' canvas, as the rabbit of the win overlay is.
    /// </summary>
    public static Rig OverWindows(Rig rig)
    {
        rig.SortingOrder = UIRoot.SortingOrder + 1;
        return rig;
    }

    /// <summary>A window's picture that must show in front of a lifted rig: the prizes that come out of a chest.</summary>
    public static Node InFrontOfRigs(Node node)
    {
        node.Add(new Canvas { OverrideSorting = true, SortingOrder = UIRoot.SortingOrder + 2 });
        return node;
    }

    /// <summary>Makes an effect under a parent at its centre, destroyed after a while when <paramref name="life"/> is given.</summary>
    public static Node Create(string path, Node parent, float? life = null)
    {
        var node = GameObjectManager.CreateGameObject(path, parent);
        node.LocalPosition = Vector3.Zero;
        if (node.Rect is { } rect)
            rect.AnchoredPosition = Vector2.Zero;
        if (life is { } seconds)
            TweenShortcuts.DelayedCall(seconds, () =>
            {
                if (node.Alive)
                    node.Destroy();
            }, node);
        return node;
    }
}

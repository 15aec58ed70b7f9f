/*
 * Pairs path constants owned by GameScene, GameSceneFX and TipWinWindow with callbacks that
 * furnish a bare node as the effect stored under that path. Register is the entry point; its
 * callbacks build on two shared helpers, Picture for a glowing sprite that swells and fades, and
 * Sparkle for a one-shot particle burst. Tweens and delayed calls start while a callback runs, so
 * building an effect also plays it. Nothing here destroys a node when its effect ends.
 */
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Level;

/// <summary>
/// The level screen's own templates: the flying target piece, the star and move-flash bursts, the five-moves
/// warning, the combo word's sparkle, the win's fireworks and the cheering rabbit. All are in screen units.
/// </summary>
public static class GameSceneTemplates
{
    const string Light = "FXPre/Textures/Light/";
    const string Ring = "FXPre/Textures/Ring/";
    static readonly SKColor Gold = new(0xff, 0xd2, 0x4a);

    /// <summary>Bursts and flashes draw over the screen and the windows' canvas.</summary>
    const int EffectOrder = UIRoot.SortingOrder + 1;

    public static void Register(Templates templates)
    {
        templates.Register(GameScene.TargetObjPath, node =>
        {
            node.MakeRect(96, 96);
            // A nested canvas needs OverrideSorting to use its own order; 100 puts the piece above
            // the level screen (10) and the tutorial panel (47).
            node.Add(new Canvas { OverrideSorting = true, SortingOrder = 100 });
            // The piece flies over live controls, so it must not catch their taps. No sprite is
            // set here.
            node.Add<Image>().RaycastTarget = false;
        });
        templates.Register(GameScene.StarBurstPath, node =>
        {
            node.MakeRect(10, 10);
            Sparkle(node, 14, 260, Gold, 34, 0.7f);
        });
        templates.Register(GameScene.ChangeSkillByWinPath, node =>
        {
            node.MakeRect(10, 10);
            Picture(node, "flash", Light + "star_burst", 150, Gold);
            Sparkle(node, 8, 220, SKColors.White, 26, 0.5f);
        });
        templates.Register(GameSceneFX.FiveMovesPath, FiveMoves);
        templates.Register(GameSceneFX.ComboSkeletonPath, node =>
        {
            node.MakeRect(10, 10);
            node.Add<Rig>().Definition = ComboRig.Sparkles.Value;
        });
        templates.Register(TipWinWindow.FireworksPath, Fireworks);
        templates.Register(TipWinWindow.MascotPath, node =>
        {
            node.MakeRect(10, 10);
            var rig = new Node("rabbit", node) { LocalPosition = new(0, -260, 0), LocalScale = new(1.7f, 1.7f, 1) };
            // Over the overlay's mask and the fireworks, in the windows' canvas.
            rig.Add(new Rig { Definition = MascotRig.Baker.Value, SortingOrder = UIRoot.SortingOrder + 2 });
        });
    }

    /// <summary>
    /// Grows from 0.3 to 1.2 of its width in 0.3 s, and fades from 0.25 s to 0.75 s, so the fade
    /// begins just before the growth ends. A width of 150 is drawn from 45 up to 180.
    /// </summary>
    static void Picture(Node parent, string name, string sprite, float width, SKColor tint)
    {
        var node = new Node(name, parent);
        var picture = node.Add<SpriteRenderer>();
        picture.Path = sprite;
        picture.Size = new(width, width);
        picture.Color = tint;
        // Additive blending only brightens what lies beneath, which makes the tint read as light.
        picture.Blend = SKBlendMode.Plus;
        picture.SortingOrder = EffectOrder;
        node.LocalScale = new(0.3f, 0.3f, 1);
        node.ScaleTo(1.2f, 0.3f);
        picture.FadeTo(0, 0.5f).SetDelay(0.25f);
    }

    /// <summary>
    /// Speed, life and size are upper bounds; the lower ones are 40%, 60% and 50% of them. The star
    /// burst's 260, 0.7 and 34 give speeds of 104 to 260, lives of 0.42 to 0.7 s and sizes of 17 to
    /// 34.
    /// </summary>
    static void Sparkle(Node parent, int count, float speed, SKColor colour, float size, float life, float x = 0, float y = 0)
    {
        var node = new Node("sparkle", parent) { LocalPosition = new(x, y, 0) };
        node.Add(new ParticleEmitter
        {
            SortingOrder = EffectOrder,
            Settings = new ParticleSettings
            {
                Sprite = Light + "spark",
                Burst = count,
                Speed = (speed * 0.4f, speed),
                Drag = 3,
                Life = (life * 0.6f, life),
                Size = (size * 0.5f, size),
                Spin = (-180, 180),
                StartColor = colour,
                EndColor = colour.WithAlpha(0),
            },
        });
    }

    /// <summary>"5 moves left!" on a chocolate pill that pops in, holds and slips away.</summary>
    static void FiveMoves(Node node)
    {
        node.MakeRect(10, 10);
        var pill = Ui.Picture(node, "Pill", "Theme/Panel/toast", new(460, 110)).Node;
        Ui.Text(pill, "Text", "5 moves left!", Styles.Heading(52), new(420, 80), new(0, 4));
        pill.LocalScale = new(0.2f, 0.2f, 1);
        // Runs 2.2 s in all: 0.25 overshooting to 1.15, 0.15 settling, 1.5 holding and 0.3
        // shrinking to nothing.
        new Sequence()
            .Append(pill.ScaleTo(1.15f, 0.25f).SetEase(Ease.OutBack))
            .Append(pill.ScaleTo(1, 0.15f))
            .AppendInterval(1.5f)
            .Append(pill.ScaleTo(0, 0.3f).SetEase(Ease.InBack))
            .SetTarget(pill);
        // Hangs on the root, not the pill, so the pill's scaling leaves the sparks alone.
        Sparkle(node, 12, 320, Gold, 30, 0.8f);
    }

    /// <summary>Bursts of sparks in the candy colours, one after another over the screen, each with a ring.</summary>
    static void Fireworks(Node node)
    {
        node.MakeRect(10, 10);
        (float X, float Y, float Delay, uint Colour)[] shells =
        [
            (-200, 330, 0, 0xff5c8a), (210, 260, 0.25f, 0xffd21f), (-40, 440, 0.5f, 0x5cc8ff),
            (180, 470, 0.8f, 0x7be04a), (-230, 120, 1.05f, 0xc77dff), (120, 80, 1.3f, 0xff9f2e),
        ];
        // The loop doesn't wait, so the delays all count from the same moment: the last shell
        // opens at 1.3 s and its sparks are gone by 2.4 s.
        foreach (var (x, y, delay, rgb) in shells)
        {
            // Unpacks 0xRRGGBB, each cast keeping the low byte: 0xff5c8a becomes 255, 92, 138.
            var colour = new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
            var shell = new Node("shell", node) { LocalPosition = new(x, y, 0) };
            shell.Hide();
            TweenShortcuts.DelayedCall(delay, () =>
            {
                // The burst and ring are made only now, since both start playing on creation and
                // would be partly spent if built with the hidden shell.
                shell.Show();
                Sparkle(shell, 30, 520, colour, 40, 1.1f);
                Picture(shell, "ring", Ring + "ring_white", 260, colour);
            }, shell);
        }
    }
}

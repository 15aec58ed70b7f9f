using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Level.Props;

// The bar's screen objects: the three buttons along the bottom, the dimming mask, the tip and the debug panel.
public sealed partial class GameSceneProp
{
    /// <summary>The buttons' size and where they stand, from the bottom centre of the screen.</summary>
    const float ButtonSize = 124, ButtonY = 104, ButtonStep = 140, FirstX = -70;

    /// <summary>The height of the tip's pointer and shadow, below its card.</summary>
    public const float TipPointer = 40;

    /// <summary>The badges sit on each button's lower right corner.</summary>
    static readonly Vector2 BadgeAt = new(42, -42);

    /// <summary>The mask sits between the bar at rest and the armed button.</summary>
    const int MaskOrder = ArmedOrder - 1;

    static readonly SKColor MaskColour = new(0x1c, 0x0c, 0x22, 0x70);

    /// <summary>Builds the bar on the level screen's canvas.</summary>
    public static GameSceneProp Build(Node canvas)
    {
        var bar = Ui.Fill(canvas, "GameSceneProp");
        var mask = Ui.Fill(bar, "propMask");
        mask.Add(new Canvas { OverrideSorting = true, SortingOrder = MaskOrder });
        var shade = Ui.Picture(mask, "Shade", "Theme/Panel/toast", canvas.Rect?.SizeDelta ?? new(720, 1280));
        shade.Node.Rect!.Anchor = new(0.5f, 0.5f);
        shade.Color = MaskColour;
        shade.RaycastTarget = false;
        mask.Hide();

        var buttons = PropBooster.All.Select((booster, i) => Button(bar, booster, new(FirstX + ButtonStep * i, ButtonY))).ToArray();
        // The icon, the title and the two lines of text stand on the card, above the tooltip's pointer.
        var tip = Ui.Picture(bar, "propTip", "Theme/Panel/tooltip", new(560, 184), new(0, -330), new(0.5f, 1)).Node;
        tip.Add(new Canvas { OverrideSorting = true, SortingOrder = ArmedOrder });
        var icon = Ui.Picture(tip, "propTipIcon", PropBooster.All[0].Icon, new(100, 100), new(-200, 18));
        var title = Ui.Text(tip, "propTipTitle", "", Styles.Heading(36), new(380, 48), new(60, 58));
        var text = Ui.Text(tip, "propTipText", "", Styles.Small, new(390, 74), new(60, -8));
        tip.Hide();
        var debug = DebugPanel(bar);
        return bar.Add(new GameSceneProp
        {
            Prop4 = buttons[0],
            Prop5 = buttons[1],
            Prop6 = buttons[2],
            propMask = mask,
            propTip = tip,
            propTipIcon = icon,
            propTipTitle = title,
            propTipText = text,
            debugObj = debug,
        });
    }

    /// <summary>The debug panel's buttons, a row above the bar: they reach the level screen when tapped.</summary>
    static readonly (string Name, string Caption, Action<GameScene> Click)[] DebugButtons =
    [
        ("DebugBack", "Back", scene => scene.OnClickBack()),
        ("DebugFreeze", "Debug", scene => scene.OnClickDebug()),
        ("DebugWin", "Win", scene => scene.OnClickWin()),
        ("DebugLose", "Lose", scene => scene.OnClickLose()),
    ];

    const float DebugButtonWidth = 156, DebugButtonStep = 164, DebugY = 236;

    static Node DebugPanel(Node bar)
    {
        var panel = Ui.Box(bar, "debugObj", new(DebugButtonStep * DebugButtons.Length, 100), new(0, DebugY), new(0.5f, 0));
        panel.Add(new Canvas { OverrideSorting = true, SortingOrder = RestOrder });
        for (var i = 0; i < DebugButtons.Length; i++)
        {
            var (name, caption, click) = DebugButtons[i];
            var x = DebugButtonStep * (i - (DebugButtons.Length - 1) / 2f);
            ThemeButton.Pill(panel, name, ButtonKind.Blue, caption, () =>
            {
                if (GameScene.Instance is { } scene)
                    click(scene);
            }, DebugButtonWidth, 0, new(x, 0));
        }
        panel.Hide();
        return panel;
    }

    static PropButton Button(Node bar, PropBooster booster, Vector2 at)
    {
        var holder = Ui.Box(bar, booster.ButtonName + "Holder", new(ButtonSize, ButtonSize * 140 / 132), at, new(0.5f, 0));
        var canvas = holder.Add(new Canvas { OverrideSorting = true, SortingOrder = RestOrder });
        var marker = Ui.Picture(holder, booster.ButtonName + "SelectObj", "GameScene/Guide/highlight", new(ButtonSize + 36, ButtonSize + 36));
        var button = ThemeButton.Icon(holder, booster.ButtonName, booster.Icon, () => { }, size: ButtonSize);
        // The theme's button comes with the click it was made with; the bar binds its own on waking.
        button.Node.RemoveComponent(button);
        var pressable = button.Node.Add<Button>();
        var unlocked = Ui.Fill(button.Node, booster.ButtonName + "UnLock");
        var count = Badge.Count(unlocked, 0, BadgeAt);
        var plus = Badge.Plus(unlocked, BadgeAt);
        var free = Ui.Picture(unlocked, booster.ButtonName + "UnLock2", "Theme/Badge/check", at: BadgeAt).Node;
        var locked = Ui.Fill(button.Node, booster.ButtonName + "Lock");
        // A locked booster's tap ends on its lock, which does nothing with it.
        locked.Add<Image>().Color = SKColors.Transparent;
        locked.Add<Button>();
        Badge.Lock(locked, new(0, -4));
        var icon = button.Node.Find("Icon");
        return new PropButton
        {
            Booster = booster,
            Button = pressable,
            Canvas = canvas,
            Lock = locked,
            UnLock = icon is null ? unlocked : Group(unlocked, icon),
            UnLock2 = free,
            Num = count,
            NumObj = count.Node.Parent!,
            Add = plus.Node,
            SelectObj = marker.Node,
        };
    }

    // The icon belongs to the unlocked look, so the lock hides it.
    static Node Group(Node unlocked, Node icon)
    {
        icon.SetParent(unlocked, keepWorldPosition: true);
        icon.SetSiblingIndex(0);
        return unlocked;
    }
}

using Marzipop.Framework;
using static Marzipop.Game.Theme.WindowTemplate;

namespace Marzipop.Game.Theme;

/// <summary>The showcase's own window, registered as a template like every window of the game.</summary>
public static class ThemeWindows
{
    public static void Register(Templates templates)
    {
        Window<ThemeNoticeWindow>(templates, UIType.PopUp);
    }
}

/// <summary>A window of the showcase: a themed dialog built from its content.</summary>
public abstract class ThemeWindow : UIWindowBase
{
    public Dialog Dialog { get; protected set; } = null!;

    internal abstract void Build();

    protected void Use(Dialog dialog)
    {
        Dialog = dialog;
        m_uiRoot = dialog.Panel;
        m_bgMask = dialog.Root;
        dialog.Root.Add<Button>().Clicked += OnClickNull;
    }

    protected static void Say(string what) => Runtime.Current.Log.Info("ThemeShowcase: " + what);
}

/// <summary>A small notice stacked above another window.</summary>
public sealed class ThemeNoticeWindow : ThemeWindow
{
    internal override void Build()
    {
        Use(Dialog.Small(Node, "Boosters", OnClickNull));
        Dialog.Text("A booster is placed on the board before the level starts.", 160);
        Dialog.MainButton(ButtonKind.Green, "OK", OnClickNull, 260);
    }
}

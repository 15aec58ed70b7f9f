using Marzipop.Framework;

namespace Marzipop.Game.Theme;

/// <summary>The showcase's windows, registered as templates like every window of the game.</summary>
public static class ThemeWindows
{
    public static void Register(Templates templates)
    {
        Window<ThemePlayWindow>(templates, UIType.Normal);
        Window<ThemeNoticeWindow>(templates, UIType.PopUp);
    }

    static void Window<T>(Templates templates, UIType type) where T : ThemeWindow, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            node.MakeRect().Fill();
            var window = node.Add(new T { m_UIType = type });
            window.Build();
        });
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

/// <summary>The pre-level look: boosters to choose and the main button.</summary>
public sealed class ThemePlayWindow : ThemeWindow
{
    internal override void Build()
    {
        Use(Dialog.Medium(Node, "Level 24", OnClickNull));
        Dialog.Text("Select boosters", 60);
        var well = Dialog.Well();
        string[] icons = ["Theme/Icon/life", "Theme/Icon/star", "Theme/Icon/gift"];
        for (var i = 0; i < icons.Length; i++)
        {
            var face = i == 0 ? "Theme/Button/square_green" : "Theme/Button/square_blue";
            var booster = ThemeButton.Icon(well, $"Booster{i + 1}", icons[i], OpenNotice, face, new(-150 + 150 * i, 4));
            if (i == 0)
                Badge.Check(booster.Node, new(44, -44));
            else
                Badge.Count(booster.Node, i + 1, new(44, -44));
        }
        Dialog.MainButton(ButtonKind.Green, "Play", OnClickPlay);
    }

    void OpenNotice()
    {
        AudioPlayManager.PlayButtonSound();
        Say("booster pressed");
        UIManager.OpenUIWindow(nameof(ThemeNoticeWindow));
    }

    void OnClickPlay()
    {
        AudioPlayManager.PlayButtonSound();
        Say("play pressed");
        GameEntry.ChangeScene(ThemeShowcase.SecondSceneName);
    }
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

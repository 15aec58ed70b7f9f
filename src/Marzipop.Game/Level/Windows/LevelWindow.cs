using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>A window around a level: a themed dialog, built once from its template and filled at each opening.</summary>
public abstract class LevelWindow : UIWindowBase
{
    public Dialog Dialog { get; private set; } = null!;

    /// <summary>Lays out the window's content; runs once, when its template is made.</summary>
    internal abstract void Build();

    protected void Use(Dialog dialog)
    {
        Dialog = dialog;
        m_uiRoot = dialog.Panel;
        m_bgMask = dialog.Root;
        dialog.Root.Add<Button>().Clicked += OnClickNull;
    }

    /// <summary>A tap on the dimmed screen around the dialog only clicks; closing is the close button's job.</summary>
    public override void OnClickNull() => AudioPlayManager.PlayButtonSound();

    protected static string Text(LanguageENKey key) => LanguageManager.GetTextByKey(key);

    protected static void Sound(AudioKey key) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name), true);

    /// <summary>A default animation of the window base, then a frame's wait.</summary>
    protected static IEnumerator<Wait> ThenFrame(IEnumerator<Wait> animation)
    {
        while (animation.MoveNext())
            yield return animation.Current;
        yield return Wait.Frame;
    }

    /// <summary>A button's handler with its click sound.</summary>
    protected static Action Clicked(Action action) => () =>
    {
        AudioPlayManager.PlayButtonSound();
        action();
    };
}

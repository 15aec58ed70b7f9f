using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>A window around a level: a themed dialog, built once from its template and filled at each opening.</summary>
public abstract class LevelWindow : ThemeWindow
{
    /// <summary>How a window's enter, exit and pause animations run.</summary>
    protected enum Animations
    {
        /// <summary>The window base's own.</summary>
        Base,

        /// <summary>The window base's own, then a frame's wait.</summary>
        BaseThenFrame,

        /// <summary>Done at once, then a frame's wait.</summary>
        AtOnce,
    }

    protected virtual Animations Animation => Animations.Base;

    /// <summary>A tap on the dimmed screen around the dialog only clicks; closing is the close button's job.</summary>
    public override void OnClickNull() => AudioPlayManager.PlayButtonSound();

    protected static string Text(LanguageENKey key) => LanguageManager.GetTextByKey(key);

    protected static void Sound(AudioKey key) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name), true);

    /// <summary>A button's handler with its click sound.</summary>
    protected static Action Clicked(Action action) => () =>
    {
        AudioPlayManager.PlayButtonSound();
        action();
    };

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        Run(() => base.EnterAnim(animComplete, callBack, objs), animComplete, callBack, objs);

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        Run(() => base.ExitAnim(animComplete, callBack, objs), animComplete, callBack, objs);

    public override IEnumerator<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        Run(() => base.PauserAnim(animComplete, callBack, objs), animComplete, callBack, objs);

    IEnumerator<Wait> Run(Func<IEnumerator<Wait>> own, UIAnimCallBack animComplete, UICallBack? callBack, object[] objs) => Animation switch
    {
        Animations.Base => own(),
        Animations.BaseThenFrame => ThenFrame(own()),
        _ => AtOnce(animComplete, callBack, objs),
    };

    static IEnumerator<Wait> ThenFrame(IEnumerator<Wait> animation)
    {
        while (animation.MoveNext())
            yield return animation.Current;
        yield return Wait.Frame;
    }

    IEnumerator<Wait> AtOnce(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }
}

/*
 * Registers and runs the overlay shown when a level is won. Opening it starts the sound, the fade
 * and the fireworks, then a routine that brings in the mascot 0.8 seconds later. The mascot's
 * finished animation closes the window, and the exit step clears both effects and hands control
 * back to the level scene through TipWinEnd.
 */
using Marzipop.Game.Level.Presentation;

namespace Marzipop.Game.Level;

/// <summary>The level-complete overlay: the screen darkens, fireworks go up, the rabbit cheers, and when it has done the bonus time starts.</summary>
public sealed class TipWinWindow : UIWindowBase
{
    public const string FireworksPath = "FXPre/UI/fx_ui_shengli_yanhua/fx_ui_shengli_yanhua";
    public const string MascotPath = "FXPre/Role/fx_role_win/fx_role_win";

    /// <summary>How dark the screen goes behind the cheer.</summary>
    const float MaskAlpha = 0.8f;

    public Image maskImage { get; set; } = null!;
    public Node? roleObj { get; private set; }
    public Node? yanhuaObj { get; private set; }

    public static void Register(Templates templates) =>
        templates.Register("UI/" + nameof(TipWinWindow) + "/" + nameof(TipWinWindow), node =>
        {
            node.MakeRect().Fill();
            var window = node.Add(new TipWinWindow { m_UIType = UIType.PopUp });
            var mask = Theme.Ui.Fill(node, "Mask").Add<Image>();
            mask.Color = new SkiaSharp.SKColor(0x1a, 0x10, 0x2a);
            // OnOpen fades this image without a null check, so it has to be set here, before the
            // window opens.
            window.maskImage = mask;
            window.m_bgMask = mask.Node;
        });

    public override void OnOpen()
    {
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(AudioKey.cheer, AudioType.name), true);
        // The colour is built opaque, so a near-instant fade clears it first; the real fade waits
        // out that 0.001 s so the two don't overlap, and ends at about 0.301 s.
        maskImage.FadeTo(0, 0.001f);
        maskImage.FadeTo(MaskAlpha, 0.3f).SetDelay(0.001f);
        yanhuaObj = GameObjectManager.CreateGameObject(FireworksPath, Node);
        yanhuaObj.LocalPosition = Vector3.Zero;
        yanhuaObj.LocalScale = Vector3.One;
        StartRoutine(PlayRole());
    }

    IEnumerator<Wait> PlayRole()
    {
        yield return Wait.Seconds(0.8);
        roleObj = GameObjectManager.CreateGameObject(MascotPath, Node);
        roleObj.LocalPosition = Vector3.Zero;
        roleObj.LocalScale = Vector3.One;
        if (roleObj.GetInChildren<Rig>() is { } rig)
        {
            // Subscribed before Play so that the completion can't be missed; without a rig nothing
            // would ever complete, hence the direct close below.
            rig.Completed += _ => UIManager.CloseUIWindow(this);
            rig.Play(MascotRig.Win);
        }
        else
            UIManager.CloseUIWindow(this);
    }

    public override void OnRefresh() { }

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // The mascot is still null if the window closes within its first 0.8 seconds.
        roleObj?.Destroy();
        yanhuaObj?.Destroy();
        roleObj = yanhuaObj = null;
        animComplete(this, callBack, objs);
        GameScene.Instance?.TipWinEnd();
        yield return Wait.Frame;
    }
}

/*
 * Lays out a titled dialog with a gift emblem, a line of text and one green button, which opens
 * the configured store link and then closes the window.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>Says that a newer version is in the store; its button goes there.</summary>
public sealed class UpdateVersionTipsWindow : HubWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, Lang("update_title"), Clicked(OnClickClose)));
        Dialog.Emblem("Theme/Icon/gift", 150).Node.Name = "Gift";
        Dialog.Text(Lang("update_info"), 130);
        Dialog.MainButton(ButtonKind.Green, Lang("update_btn"), Clicked(OnClickAgree));
    }

    public void OnClickAgree()
    {
        // The link is looked up at the tap, not when the window is built.
        AppLinks.Open(AppLinks.Get(AppLinks.Store));
        OnClickClose();
    }
}

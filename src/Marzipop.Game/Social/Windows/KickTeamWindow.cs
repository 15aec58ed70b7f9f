using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Windows;

/// <summary>Asks the leader before a member is put out of the team; the kick goes through the probe.</summary>
public sealed class KickTeamWindow : HubWindow
{
    static readonly SkiaSharp.SKColor NameColour = new(0xf6, 0x47, 0x36);

    /// <summary>The member's name, in plain text between the two halves of the question.</summary>
    public Label nameText = null!;
    public User? user;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Small(Node, Lang("team_kick_title"), Clicked(OnClickClose)));
        Dialog.Text(Lang("team_kick_before"), 44);
        nameText = Dialog.Add(Ui.Text(Dialog.Content, "nameText", "", Styles.Plain(Styles.Body) with { Color = NameColour, Size = 36, MinSize = 20, Wrap = false },
            new(Dialog.Content.Rect!.Width, 50)), 50);
        Dialog.Text(Lang("team_kick_after"), 44);
        Dialog.MainButton(ButtonKind.Green, Lang("team_kick_btn"), Clicked(OnClickKickUser));
    }

    public override void OnOpen()
    {
        user = MyTeamManager.Instance?.selectKickUser;
        nameText.Text = user?.name ?? "";
    }

    public void OnClickKickUser()
    {
        if (user is not { } kicked || TeamManager.Instance is not { firebaseTeam: { } team } teams)
            return;
        StartRoutine(teams.CheckNetwrok(() => DBManager.Instance?.KickUser(kicked, team)));
    }

    public override void OnClickClose() => UIManager.CloseUIWindow(this);
}

/*
 * Builds the fixed parts of the team details window and keeps references to those that change.
 * From top to bottom come the badge with four facts, the description, the member count, a
 * scrolling member list and the join button. Build fills in no team data: OnOpen and the loads it
 * starts write into these labels and add rows under myTeamParent. The join button has a grey
 * cover, joinBtn2, whose active state doubles as the sign that joining is not allowed.
 */
using Marzipop.Framework;
using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

public sealed partial class TeamInfoWindow
{
    public Label teamNameText { get; private set; } = null!;
    public Image teamIcon { get; private set; } = null!;
    public Label teamScoreText { get; private set; } = null!;
    public Label weeklyHelpsText { get; private set; } = null!;
    public Label requiredLevelText { get; private set; } = null!;
    public Label typeText { get; private set; } = null!;
    public Label membersText { get; private set; } = null!;
    public Label teamInfoText { get; private set; } = null!;
    /// <summary>
    /// The scroll view's content node. It is emptied and refilled with member rows, and its
    /// ListState tells of waiting or an empty list.
    /// </summary>
    public Node myTeamParent { get; private set; } = null!;
    /// <summary>
    /// Active means joining is barred. OnOpen shows it, ShowMembers hides it after its checks pass,
    /// and OnClickJoinTeam does nothing while it is active.
    /// </summary>
    public Node joinBtn2 { get; private set; } = null!;

    internal override void Build()
    {
        Use(Dialog.Large(Node, "", Clicked(OnClickClose)));
        teamNameText = Dialog.Title;
        // The title here is a name that a player typed, so it gets the same Styles.Plain treatment
        // as the description below.
        teamNameText.Style = Styles.Plain(teamNameText.Style);
        var head = Dialog.Add(Ui.Box(Dialog.Content, "Head", new(560, 196)).Add<Part>()).Node;
        teamIcon = Ui.Picture(head, "teamIcon", TeamBadges.Sprite(TeamBadges.Default), new(150, 162), new(-200, 0));
        (string Key, float Y)[] facts = [("team_score", 74), ("team_helps", 26), ("team_level", -22), ("team_type", -70)];
        // Filled in the order of facts, and unpacked by position after the loop. Reordering or
        // inserting a fact means changing that unpacking too, or a value would appear beside the
        // wrong caption.
        var values = new Label[facts.Length];
        for (var i = 0; i < facts.Length; i++)
        {
            Ui.Text(head, "Fact" + i, LanguageManager.GetContent(facts[i].Key), Styles.Small with { Align = HorizontalAlign.Left, Weight = TextWeight.Bold }, new(220, 40), new(-10, facts[i].Y));
            values[i] = Ui.Text(head, "Value" + i, "", Styles.Body with { Align = HorizontalAlign.Right }, new(150, 40), new(185, facts[i].Y));
        }
        (teamScoreText, weeklyHelpsText, requiredLevelText, typeText) = (values[0], values[1], values[2], values[3]);
        teamInfoText = Dialog.Add(Ui.Text(Dialog.Content, "teamInfoText", "", Styles.Plain(Styles.Body with { Wrap = true, Size = 28, MinSize = 26 }), new(560, 80)));
        var members = Dialog.Add(Ui.Box(Dialog.Content, "Members", new(560, 50)).Add<Part>()).Node;
        Ui.Picture(members, "Icon", "Social/Browser/members", new(44, 44), new(-60, 0));
        membersText = Ui.Text(members, "membersText", "", Styles.Body with { Align = HorizontalAlign.Left }, new(160, 44), new(50, 0));
        var well = Dialog.Add(Ui.Picture(Dialog.Content, "List", "Theme/Dialog/well", new(580, 280)));
        var scroll = Ui.Box(well.Node, "Scroll", new(560, 262)).Add<ScrollView>();
        scroll.Horizontal = false;
        // Stacks the rows that are later added to the content, 6 units apart, so
        // TeamInfoUserItem.Build needs to give no position.
        var stack = scroll.Content.Add<StackLayout>();
        stack.Spacing = 6;
        stack.FitToContent = true;
        stack.Alignment = Alignment.Top;
        stack.Padding = new Insets(0, 6, 0, 6);
        myTeamParent = scroll.Content;
        ListState.Attach(myTeamParent, LanguageManager.GetContent("team_members_empty"), TeamBadges.SpriteFolder + TeamBadges.Teamless);
        var join = Dialog.MainButton(ButtonKind.Green, LanguageManager.GetContent("team_join"), Clicked(OnClickJoinTeam), 320);
        // The covered look of the button, over it and taking its taps while joining is not allowed.
        var cover = ThemeButton.Pill(join.Node, "joinBtn2", ButtonKind.Grey, LanguageManager.GetContent("team_join"), () => { }, 320, 134);
        joinBtn2 = cover.Node;
    }

    /// <summary>
    /// An empty component: Dialog.Add is given components, and a bare box from Ui.Box has none of
    /// its own to pass.
    /// </summary>
    sealed class Part : Component;

    public override void OnRefresh() { }
}

using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>What the cloud copy of a player's progress holds, and what to do with either choice.</summary>
public sealed record LoadArchiveChoice(int CloudLevel, int CloudGold, string CloudUptime, Action KeepCloud, Action KeepLocal);

/// <summary>After a social log-in finds a copy from another installation: keep the cloud's progress or this one's.</summary>
public sealed class LoadArchiveWindow : HubWindow
{
    public Label localLevelText { get; private set; } = null!;
    public Label localGoldText { get; private set; } = null!;
    public Label serverLevelText { get; private set; } = null!;
    public Label serverGoldText { get; private set; } = null!;
    public Label serverTimeText { get; private set; } = null!;
    LoadArchiveChoice? choice;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, Lang("archive_title")));
        Dialog.Text(Lang("archive_info"), 100);
        var sides = Row("Sides", new(540, 380));
        (localLevelText, localGoldText, _) = Side(sides, "Local", Lang("archive_local"), -138, ButtonKind.Green, OnClickGetLoaclData);
        (serverLevelText, serverGoldText, serverTimeText) = Side(sides, "Server", Lang("archive_cloud"), 138, ButtonKind.Blue, OnClickGetServerData);
    }

    (Label Level, Label Gold, Label Time) Side(Node parent, string name, string heading, float x, ButtonKind kind, Action keep)
    {
        var side = Ui.Picture(parent, name, "Theme/Dialog/well", new(258, 380), new(x, 0)).Node;
        Ui.Text(side, "Heading", heading, Styles.Heading(36), new(230, 50), new(0, 150));
        var level = Ui.Text(side, "Level", "", Styles.Body, new(230, 44), new(0, 90));
        Ui.Picture(side, "Coin", "Theme/Icon/coin", new(48, 48), new(-70, 36));
        var gold = Ui.Text(side, "Gold", "", Styles.Body, new(150, 44), new(24, 36));
        var time = Ui.Text(side, "Time", "", Styles.Small, new(230, 60), new(0, -30));
        ThemeButton.Pill(side, "KeepButton", kind, Lang("archive_keep"), Clicked(keep), 220, 100, new(0, -130));
        return (level, gold, time);
    }

    /// <summary>Fills the two sides; the opener calls it once the window is open.</summary>
    public void Init(LoadArchiveChoice archive)
    {
        choice = archive;
        var user = UserData.Instance;
        localLevelText.Text = "Level " + Number(user.GetUserSelectLevel());
        localGoldText.Text = Number(user.GetUserGold());
        // The cloud's level is the level to play there, not capped as the local one is.
        serverLevelText.Text = "Level " + Number(archive.CloudLevel + 1);
        serverGoldText.Text = Number(archive.CloudGold);
        serverTimeText.Text = "Last Sync : " + archive.CloudUptime;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void OnClickGetServerData() => Choose(choice?.KeepCloud);

    public void OnClickGetLoaclData() => Choose(choice?.KeepLocal);

    void Choose(Action? keep)
    {
        UIManager.CloseUIWindow(this);
        choice = null;
        keep?.Invoke();
    }

    /// <summary>One of the two copies must be chosen.</summary>
    public override void OnClickClose() => AudioPlayManager.PlayButtonSound();
}

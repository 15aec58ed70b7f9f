/*
 * Covers what surrounds the levels in the hub: the update tip, outgoing links, the consent, the
 * support mail, the settings and account deletion. Version comparison and mail building are tested
 * as plain functions, while the rest runs in a HubGame, which records links handed to the system
 * in Links and scene changes in Loaded. Windows are reached through Top, UIManager or simulated
 * taps. Settings and saved records that a window reads are put in place before it opens.
 */
using Marzipop.Game.Hub;

namespace Marzipop.Game.Tests;

public class AppWindowTests
{
    /// <summary>
    /// The first differing part decides: 1.3.1 beats 1.2.10 because 3 is greater than 2, whatever
    /// follows. A missing part does not make a version older, as 1.2 and 1.2.0 show, and an
    /// unreadable version on either side gives false.
    /// </summary>
    [Theory]
    [InlineData("1.3.1", "1.2.10", true)]
    [InlineData("1.2.10", "1.3.1", false)]
    [InlineData("2.0", "1.9.9", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.1", "1.2", true)]
    [InlineData("", "1.0.0", false)]
    [InlineData("1.x", "1.0.0", false)]
    [InlineData("1.0.1", "beta", false)]
    public void Versions_are_compared_part_by_part_and_one_that_does_not_parse_is_ignored(string remote, string app, bool newer) =>
        Assert.Equal(newer, AppVersion.IsNewer(remote, app));

    [Fact]
    public void The_update_tip_opens_once_a_run_when_the_store_has_a_newer_version()
    {
        using var game = new HubGame(_ => LevelScene.RemoteVersion = static () => "1.0.10");
        Assert.IsType<UpdateVersionTipsWindow>(game.Top);
        UIManager.CloseUIWindow(game.Top!);
        // The remote version still answers 1.0.10 on this second entry, so the missing tip comes
        // from having been shown already.
        game.Enter();
        Assert.Null(game.Top);
    }

    /// <summary>
    /// The scheme decides for these rows: http, https and mailto pass, while script links, bare
    /// file names and the empty string do not. The file link here is refused because it lies
    /// outside the assets folder.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/terms", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_handed_to_the_system(string link, bool handed)
    {
        using var game = new HubGame();
        Assert.Equal(handed, AppLinks.Open(link));
        // The return value and the recorded links must agree, so a refused link may not reach the
        // system either.
        Assert.Equal(handed ? [link] : [], game.Links);
    }

    [Fact]
    public void The_consent_opens_the_shipped_pages_unless_the_settings_name_others()
    {
        using (var game = new HubGame())
        {
            var consent = UIManager.OpenUIWindow<PrivacyPolicyWindow>()!;
            Assert.True(consent.privacyBtn.Node.ActiveSelf && consent.termsBtn.Node.ActiveSelf);
            consent.OnClickPrivacyPolicy();
            consent.OnClickGoogleService();
            // Zip stops at the shorter sequence, so without this count a missing link would go
            // unnoticed in the loop.
            Assert.Equal(2, game.Links.Count);
            foreach (var (link, page) in game.Links.Zip(["privacy.html", "terms.html"]))
            {
                // The link is a file URI; LocalPath turns it back into a path that can be opened
                // to show that the page exists and has content.
                var file = new Uri(link).LocalPath;
                Assert.Equal(page, Path.GetFileName(file));
                Assert.Contains("<h1>", File.ReadAllText(file), StringComparison.Ordinal);
            }
        }
        // Naming an address for the privacy page replaces the shipped file for that button.
        var settings = new GameSettings { Links = new Dictionary<string, string> { [AppLinks.Privacy] = "https://example.org/privacy" } };
        using (var game = new HubGame(settings: settings))
        {
            UIManager.OpenUIWindow<PrivacyPolicyWindow>()!.OnClickPrivacyPolicy();
            Assert.Equal(["https://example.org/privacy"], game.Links);
        }
    }

    // A file link is handed over only when it names a file inside the assets folder, with its dots and links resolved.
    [Fact]
    public void A_file_link_opens_only_inside_the_assets_folder()
    {
        using var game = new HubGame();
        var assets = Path.GetFullPath(game.Runtime.Assets.Folder);
        var away = Directory.CreateTempSubdirectory("marzipop-away-");
        // The outside file really exists, so its refusal cannot be put down to a missing file.
        var outside = Path.Combine(away.FullName, "outside.html");
        File.WriteAllText(outside, "<p>not ours</p>");
        // The random name keeps the link from clashing with a shipped page or with another run
        // using the same folder.
        var link = Path.Combine(assets, "Pages", "link-" + Guid.NewGuid().ToString("N") + ".html");
        // The link's own path lies inside the assets folder and its target outside, so a check of
        // the path text alone would let it through.
        File.CreateSymbolicLink(link, outside);
        // The third case climbs out of the assets folder and back in by name, so it is accepted
        // once resolved; the fourth climbs out and stays out. The last names a host, which is
        // refused even though its path looks like a shipped page.
        try
        {
            (string Link, bool Handed)[] cases =
            [
                (new Uri(Path.Combine(assets, "Pages", "privacy.html")).AbsoluteUri, true),
                (new Uri(outside).AbsoluteUri, false),
                ("file://" + assets + "/Pages/../../" + Path.GetFileName(assets) + "/Pages/terms.html", true),
                ("file://" + assets + "/../" + Path.GetRelativePath(Path.GetDirectoryName(assets)!, outside), false),
                (new Uri(link).AbsoluteUri, false),
                (new Uri(Path.Combine(assets, "Pages", "missing.html")).AbsoluteUri, false),
                ("file://server/share/Pages/privacy.html", false),
            ];
            foreach (var (address, handed) in cases)
                Assert.True(handed == AppLinks.Open(address), address);
            // Two of the seven cases are accepted, the plain privacy page and the terms page
            // reached through dots.
            Assert.Equal(2, game.Links.Count);
        }
        finally
        {
            // The link sits in the assets folder the other tests use, so it has to go even when an
            // assertion fails. Deleting it leaves its target, which goes with the temporary
            // directory.
            File.Delete(link);
            away.Delete(true);
        }
    }

    /// <summary>
    /// The desktop platform gets the same subject ending as iOS, and the closing bracket is the
    /// full-width character.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "GP）")]
    [InlineData(DevicePlatform.Desktop, "IOS）")]
    public void The_support_mail_names_the_platform_and_ends_with_the_device_and_never_a_plus(DevicePlatform platform, string subjectEnd)
    {
        var link = SupportMail.Link("help@example.org", platform, "1.4.2", "Pixel 9");
        // The 8 skips \"subject=\" and the 6 further down skips \"&body=\". The subject is
        // compared as it stands in the link, the body after unescaping.
        var subject = link[(link.IndexOf("subject=", StringComparison.Ordinal) + 8)..link.IndexOf("&body=", StringComparison.Ordinal)];
        Assert.EndsWith(subjectEnd, subject, StringComparison.Ordinal);
        var body = Uri.UnescapeDataString(link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.EndsWith("from Tillerbrook 1.4.2\r\nfrom Pixel 9", body, StringComparison.Ordinal);
        // A plus means a space in form data but stays a plus in a mail link, so spaces have to be
        // written as %20.
        Assert.DoesNotContain("+", link, StringComparison.Ordinal);
        Assert.Contains("%20", link, StringComparison.Ordinal);
        Assert.True(Uri.TryCreate(link, UriKind.Absolute, out _));
    }

    [Fact]
    public void Settings_switch_music_and_sound_and_hide_a_link_whose_setting_is_empty()
    {
        // Just the support address is set, so the rate button has no link and must be hidden.
        var settings = new GameSettings { Developer = true, Links = new Dictionary<string, string> { [AppLinks.SupportMail] = "help@example.org" } };
        using var game = new HubGame(settings: settings);
        // The zero volume is saved before the window opens, which makes it show music as off while
        // sound, left untouched, shows as on.
        RecordManager.SaveRecord(AudioPlayManager.RecordName, "MusicVolume", 0f);
        game.Tap("SettingBtn");
        var window = Assert.IsType<SettingWindow>(game.Top);
        Assert.True(window.MusicClose.ActiveSelf);
        Assert.False(window.SFXClose.ActiveSelf);
        Assert.False(window.rateBtn.Node.ActiveSelf);
        game.Tap(window, "MusicButton");
        Assert.False(window.MusicClose.ActiveSelf);
        Assert.True(GameEntry.GetMusic());
        game.Tap(window, "SupportButton");
        Assert.StartsWith("mailto:help@example.org?subject=", Assert.Single(game.Links), StringComparison.Ordinal);
    }

    [Fact]
    public void Deleting_the_account_starts_again_at_the_consent_and_then_level_1()
    {
        using var game = new HubGame(user => user.SetUserLevel(300));
        // Both flags are saved as false before the deletion, so the consent expected afterwards
        // shows that more than the level was reset.
        RecordManager.SaveRecord("UserData", MainScene.ConsentKey, false);
        RecordManager.SaveRecord("UserData", MainScene.FirstStartKey, false);
        var window = UIManager.OpenUIWindow<SettingWindow>()!;
        Assert.False(window.cancelAccountGo.ActiveSelf);
        // The account button is hidden with these settings, so the handler is called directly
        // instead of through a tap.
        window.OnClickCancelAccount();
        game.Seconds(2);
        Assert.Equal(ApplicationManager.MainScene, game.Loaded[^1]);
        Assert.Equal(0, game.User.GetUserLevel());
        var consent = Assert.IsType<PrivacyPolicyWindow>(game.Top);
        consent.OnClickAgree();
        game.Frames(5);
        // With the level back at 0, agreeing leads straight into the game scene rather than to the
        // hub.
        Assert.Equal(ApplicationManager.GameScene, game.Loaded[^1]);
    }
}

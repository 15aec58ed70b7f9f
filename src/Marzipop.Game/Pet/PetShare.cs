using Marzipop.Game.Analytics;
using Marzipop.Game.Social;
using Marzipop.Game.Social.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>The share panel: a link to the game's social page, paid once with gold, food and the gift hat.</summary>
public sealed class PetShare : Component
{
    public const int RewardGold = 500, RewardFood = 3;
    public const string RewardHat = "A101";
    public const string Title = "Merry Christmas!";
    public const string Description = "Christmas is coming! Come with me to join the fun in Marzipop!";

    public Node sharePanel { get; private set; } = null!;
    public Node image1 { get; private set; } = null!;
    public Node image2 { get; private set; } = null!;

    static bool Shared => RecordManager.GetBoolRecord(PetWindow.PetRecord, "isShare", false);

    public void Show()
    {
        image1.SetActive(!Shared);
        image2.SetActive(Shared);
    }

    public void OnClickClose() => sharePanel.Hide();

    public void OnClickFacebookShare()
    {
        AliyunLog.Instance.ChristmasLog(EMChristmasType.Gift, "");
        var link = new ShareLink(Title, Description, SocialLinks.Get(SocialLinks.Page), SocialLinks.Get(SocialLinks.SharePicture));
        sharePanel.Hide();
        ShareCallback(StandInShare(link));
    }

    /// <summary>
    /// The link share's stand-in: there is no wall to post on here, so the game's page opens, when one is set, for
    /// the player to pass on, and the share counts as done, without a post.
    /// </summary>
    static ShareResult StandInShare(ShareLink link)
    {
        if (!string.IsNullOrEmpty(link.Content))
            SocialLinks.Open(link.Content);
        return new ShareResult(false, null, null);
    }

    /// <summary>Only a plain success pays, and only the first one.</summary>
    public static void ShareCallback(ShareResult result)
    {
        if (!result.Pays(Runtime.Current.Log) || Shared)
            return;
        var user = UserData.Instance;
        user.AddUserGold(RewardGold);
        user.AddPetFoodNum(RewardFood);
        user.AddPetClothing(WardrobeTab.Hats.OwnedType, RewardHat);
        RecordManager.SaveRecord(PetWindow.PetRecord, "isShare", true);
    }

    /// <summary>The gift in a well: what a share pays, each ticked once it was paid.</summary>
    static void Gifts(Node parent, float top, bool paid)
    {
        var well = Ui.Picture(parent, "Well", "Theme/Dialog/well", new(500, 200), new(0, top - 240)).Node;
        (string Picture, string Amount, float X)[] gifts =
        [
            ("Theme/Icon/coin", "+" + RewardGold, -160), ("Pet/food", "+" + RewardFood, 0), ("Pet/icon_maozi/101a", "", 160),
        ];
        foreach (var (picture, amount, x) in gifts)
        {
            Ui.Picture(well, "Gift", picture, new(110, 110), new(x, 18));
            if (amount != "")
                Ui.Text(well, "Amount", amount, Styles.Heading(34), new(140, 48), new(x, -64));
            if (paid)
                Ui.Picture(well, "Paid", "Theme/Badge/check", new(52, 54), new(x + 44, -20));
        }
    }

    public static PetShare Build(Node parent)
    {
        var share = default(PetShare)!;
        var dialog = Dialog.Medium(parent, LanguageManager.GetContent("pet_share_title"), () =>
        {
            AudioPlayManager.PlayButtonSound();
            share.OnClickClose();
        });
        share = dialog.Root.Add<PetShare>();
        share.sharePanel = dialog.Root;
        share.image1 = Ui.Box(dialog.Content, "image1", dialog.Content.Rect!.Size);
        share.image2 = Ui.Box(dialog.Content, "image2", dialog.Content.Rect!.Size);
        var top = dialog.Content.Rect!.Height / 2;
        Ui.Text(share.image1, "Info", LanguageManager.GetContent("pet_share_info"), Styles.Body, new(520, 110), new(0, top - 60));
        Gifts(share.image1, top, paid: false);
        Ui.Text(share.image2, "Info", LanguageManager.GetContent("pet_share_done"), Styles.Body, new(520, 110), new(0, top - 60));
        Gifts(share.image2, top, paid: true);
        dialog.MainButton(ButtonKind.Blue, LanguageManager.GetContent("pet_share_btn"), () =>
        {
            AudioPlayManager.PlayButtonSound();
            share.OnClickFacebookShare();
        });
        return share;
    }
}

using System.Globalization;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>
/// The cat's room: the cat to touch and feed, its bond level and the food in hand, the daily tasks that pay the
/// food, renaming, the share gift and the wardrobe. Locked until the player has passed enough levels.
/// </summary>
public sealed partial class PetWindow : LevelWindow
{
    public const string PetRecord = "Pet";

    /// <summary>The room opens once this many levels are passed.</summary>
    public const int UnlockLevels = 21;

    /// <summary>How long the level-up picture shows.</summary>
    const float LevelUpSeconds = 2;

    sealed class Holder
    {
        public PetWindow? Value;
    }

    public static PetWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public Node unlockObj { get; private set; } = null!;
    public Node lockObj { get; private set; } = null!;
    public PetSystem petSystem { get; private set; } = null!;
    public Node mainObj { get; private set; } = null!;
    public Node closetObj { get; private set; } = null!;
    public TaskPanel taskPanel { get; private set; } = null!;
    public PetShare facebookSharePanel { get; private set; } = null!;
    public PetChangeName changeNamePnael { get; private set; } = null!;
    public PetCloset closet { get; private set; } = null!;
    public Label petNameText { get; private set; } = null!;
    public Label petLevelText { get; private set; } = null!;
    public Node foodNumObj { get; private set; } = null!;
    public Label foodNumText { get; private set; } = null!;
    public ProgressBar petLevelProgreesImage { get; private set; } = null!;
    public Label petLevelProgreesText { get; private set; } = null!;
    public Node petAddLevelFX { get; private set; } = null!;
    public Node guidObj { get; private set; } = null!;
    public Label guidText { get; private set; } = null!;
    Node closeBtn = null!;

    protected override Animations Animation => Animations.AtOnce;

    /// <summary>Runs once, when the window is made.</summary>
    void Wake()
    {
        Runtime.Service<Holder>().Value = this;
        taskPanel.Node.Hide();
        facebookSharePanel.Node.Hide();
        changeNamePnael.Node.Hide();
        guidObj.Hide();
        petAddLevelFX.Hide();
        // A new cat starts with the first accessory on.
        if (!RecordManager.GetBoolRecord(PetRecord, "InitShipin", false))
        {
            RecordManager.SaveRecord(PetRecord, "SelectShipin", "A1");
            RecordManager.SaveRecord(PetRecord, "InitShipin", true);
        }
    }

    public override void OnOpen()
    {
        closetObj.AnchorMoveTo(ClosetAway, 0.01f);
        mainObj.AnchorMoveTo(MainHome, 0.01f);
        var open = UserData.Instance.GetUserLevel() >= UnlockLevels;
        lockObj.SetActive(!open);
        unlockObj.SetActive(open);
        // The lock notice has its own close; the room's would stand beside it.
        closeBtn.SetActive(open);
    }

    public override void OnRefresh() { }

    protected override void Update()
    {
        var user = UserData.Instance;
        petNameText.Text = user.GetPetName();
        foodNumText.Text = user.GetPetFoodNum().ToString(CultureInfo.InvariantCulture);
        petLevelText.Text = user.GetPetLevel().ToString(CultureInfo.InvariantCulture);
        var exp = user.GetPetExp();
        var need = user.GetAddPetLevelExp();
        petLevelProgreesText.Text = exp.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        if (exp >= need)
            LevelUp(user);
        petLevelProgreesImage.Value = (float)user.GetPetExp() / user.GetAddPetLevelExp();
    }

    void LevelUp(UserData user)
    {
        petAddLevelFX.Show();
        Timer.DelayCallBack(LevelUpSeconds, _ => petAddLevelFX.Hide());
        user.AddPetLevel();
    }

    /// <summary>The first tap ever on a button only shows what it is for.</summary>
    bool Hinted(string button, int hint)
    {
        if (RecordManager.GetBoolRecord(PetRecord, button, false))
            return false;
        RecordManager.SaveRecord(PetRecord, button, true);
        ShowGuid(hint);
        return true;
    }

    public void ShowGuid(int index)
    {
        guidText.Text = LanguageManager.GetContent("pet_hint_" + index.ToString(CultureInfo.InvariantCulture));
        guidObj.Show();
    }

    public void OnCloseGuid() => guidObj.Hide();

    public void OnClickTask()
    {
        if (Hinted(nameof(OnClickTask), 1))
            return;
        taskPanel.Node.Show();
        taskPanel.InitTask();
    }

    public void OnClickCloseTask() => taskPanel.Node.Hide();

    public void OnClickFeed()
    {
        if (Hinted(nameof(OnClickFeed), 2))
            return;
        var user = UserData.Instance;
        if (user.GetPetFoodNum() <= 0)
            return;
        user.AddPetExp();
        petSystem.EatFood();
    }

    public void OnClickCloset()
    {
        if (Hinted(nameof(OnClickCloset), 3))
            return;
        closetObj.AnchorMoveTo(ClosetHome, SlideSeconds);
        mainObj.AnchorMoveTo(MainAway, SlideSeconds);
        closet.OnClickMaozi();
    }

    public void CloseCloset()
    {
        closetObj.AnchorMoveTo(ClosetAway, SlideSeconds);
        mainObj.AnchorMoveTo(MainHome, SlideSeconds);
    }

    public void OnClickShare()
    {
        facebookSharePanel.Node.Show();
        facebookSharePanel.Show();
        CloseCloset();
    }

    public void OnClickChangeName() => changeNamePnael.Open();

    public void TouchCat() => petSystem.TouchPet();

    public void SetMaozi(WardrobeRow row) => Dress(PetOutfit.Hat(row));

    /// <summary>Takes the hat off; the nose shows a nose accessory still worn, else the bare nose.</summary>
    public void SetMaoziNull() => Dress(PetOutfit.Hat(null, WardrobeTab.Accessories.Selected));

    public void SetYifu(WardrobeRow row) => Dress(PetOutfit.Clothes(row));

    public void SetYifuNull() => Dress(PetOutfit.Clothes(null));

    /// <summary>Puts on an accessory; the part of the one it replaces goes back to what is under it.</summary>
    public void SetShipin(WardrobeRow row) => Dress(PetOutfit.Accessory(row, WardrobeTab.Hats.Selected));

    /// <summary>Takes the accessory off; a nose it covered shows the hat's nose again.</summary>
    public void SetShipinNull() => Dress(PetOutfit.Accessory(null, WardrobeTab.Hats.Selected));

    /// <summary>Puts the given parts on the cat; a part whose picture is not in the game is skipped.</summary>
    void Dress(IEnumerable<PetAsset> parts)
    {
        foreach (var part in parts)
            if (Runtime.Assets.HasSprite(part.sprite))
                petSystem.Clothes(part);
    }
}

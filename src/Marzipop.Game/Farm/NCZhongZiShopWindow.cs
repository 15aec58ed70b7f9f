using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Farm;

/// <summary>The seed shop: the ten seeds with their growth time, unlock level and price, one seed a tap for farm money.</summary>
public sealed partial class NCZhongZiShopWindow : LevelWindow
{
    sealed class Holder
    {
        public NCZhongZiShopWindow? Value;
    }

    /// <summary>The shop opened last.</summary>
    public static NCZhongZiShopWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public Label moneyText = null!;
    public Node itemParentTf = null!;
    public List<NCZZShopItem> items { get; } = [];
    public bool isInit;
    public Node maskGo = null!;
    public Image iconImg = null!;

    protected override Animations Animation => Animations.BaseThenFrame;

    public override void OnOpen()
    {
        Runtime.Service<Holder>().Value = this;
        Init();
        RefreshMoney();
    }

    public override void OnRefresh() { }

    void Init()
    {
        var passed = UserData.Instance.GetUserLevel();
        for (var k = 0; k < NCSeeds.Count; k++)
        {
            if (!isInit)
                items.Add(NCZZShopItem.Create(itemParentTf, this));
            var levelId = NCSeeds.LevelId(k);
            items[k].Init(k, NCSeeds.Name(k), levelId, NCSeeds.Cell(k, NCZhongZiType.money), NCSeeds.Cell(k, NCZhongZiType.time), passed >= levelId);
            items[k].Node.SetActive(true);
        }
        isInit = true;
    }

    public void RefreshMoney() => moneyText.Text = NCRecords.GetMoney().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The add button starts the hub's Play, the way to earn more farm money.</summary>
    public void OnClickAdd() => LevelSceneBtn.Instance?.PlayGame();

    /// <summary>The bought seed's packet pops up over the shop.</summary>
    public void ShowProp(string sprite)
    {
        StopAllRoutines();
        StartRoutine(ShowP(sprite));
    }

    IEnumerator<Wait> ShowP(string sprite)
    {
        maskGo.SetActive(true);
        iconImg.Path = sprite;
        var icon = iconImg.Node;
        icon.KillTweens();
        icon.SetScale(1);
        Sound(AudioKey.ui_item_reward);
        new Sequence()
            .Append(icon.ScaleTo(1.44f, 0.15f))
            .Append(icon.ScaleTo(0.81f, 0.2f))
            .Append(icon.ScaleTo(1.21f, 0.1f))
            .Append(icon.ScaleTo(1.44f, 0.1f));
        yield return Wait.Seconds(0.95f);
        yield return icon.ScaleTo(0, 0.2f);
        yield return Wait.Seconds(0.2f);
        maskGo.SetActive(false);
    }
}

using Marzipop.Framework;
using Marzipop.Game.Store;

namespace Marzipop.Game.Hub;

/// <summary>The shop page: the note that nothing is charged, then every package and gold pack of the shop table, in its order, each with its buy button.</summary>
public sealed class LevelSceneShop : Component
{
    /// <summary>The list the rows are made in.</summary>
    public ScrollView list { get; set; } = null!;

    public List<Node> rows { get; } = [];

    protected override void Start()
    {
        ShopRowLook.FreeNote(list.Content);
        foreach (var key in Enum.GetValues<ConfigGameShopKey>())
        {
            var name = key.ToString();
            switch (DataConfigGameShop.Instance.GetContentByKeyAndType(key, ConfigGameShopType.Type))
            {
                case ShopRow.Package:
                    var package = ShopPakage.Build(list.Content);
                    package.InitPakege(name, 1, false);
                    rows.Add(package.Node);
                    break;
                case ShopRow.GoldPack:
                    var gold = ShopGold.Build(list.Content);
                    gold.InitGold(name, 1, false);
                    rows.Add(gold.Node);
                    break;
            }
        }
        list.Content.Get<StackLayout>()?.Relayout();
        list.Offset = Vector2.Zero;
    }
}

using Marzipop.Framework;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The level map: ten slices of three numbered buttons and a closing slice, stacked up a scrolled content. Each
/// slice is placed and scaled by how visible it is, through two curves, and hidden once out of view; far up the
/// map the background layers grow too.
/// </summary>
public sealed class MapsManager : Component
{
    sealed class Holder
    {
        public MapsManager? Value;
    }

    public static MapsManager? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>
    /// A slice's height above the view's foot, in thousands of units, by how visible it is (0.1 to 1). The slices
    /// are whole pictures, so they lie edge to edge: visibility falls a quarter per slice height.
    /// </summary>
    public Func<float, float> positionCurve { get; set; } = v => SliceThousands * (3 - 4 * v);

    /// <summary>A slice's scale by how visible it is: its own size, so that its edges meet its neighbours'.</summary>
    public Func<float, float> scaleCurve { get; set; } = _ => 1;

    /// <summary>A slice's height, in thousands of units.</summary>
    const float SliceThousands = 1.1f;

    public Node viewRootTrans { get; set; } = null!;
    public Node cloudsRootTrans { get; set; } = null!;
    public List<Template> mapObjList { get; } = [];
    public Template mapEndObj { get; set; } = null!;
    public List<Node> mapBgList { get; } = [];
    public int mapSliceCount { get; set; } = 10;
    public int spacing { get; set; } = 1100;
    public int offsetLength { get; set; } = 50;
    public int currentMap { get; private set; }
    public float currentValue { get; private set; }
    public List<Node> panels { get; } = [];
    public bool isInit { get; private set; }
    public string? path { get; private set; }
    public List<MapBtn> buttons { get; } = [];

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Runtime.Service<Holder>().Value = null;
    }

    public void InitMap()
    {
        panels.Clear();
        for (var i = 0; i < mapSliceCount; i++)
        {
            var slice = Slice(mapObjList[i], i, 60 - 5 * i);
            Background(slice, "LevelScene/Map/Bg_Clip" + (i % 3 + 1));
            var canvas = slice.Find("BtnCanvas")!;
            canvas.Get<Canvas>()!.SortingOrder = 61 - 5 * i;
            foreach (var name in (string[])["Button3", "Button2", "Button1"])
            {
                var button = canvas.Find(name)!;
                var map = button.Add<MapBtn>();
                button.Get<Button>()!.Clicked += () => map.OnClick(button);
                buttons.Add(map);
                map.SetText(buttons.Count);
            }
        }
        var end = Slice(mapEndObj, mapSliceCount, 60 - 5 * mapSliceCount);
        Background(end, "LevelScene/Map/Bg_Clip1");
        end.Find("BtnCanvas")!.Get<Canvas>()!.SortingOrder = 66 - 5 * panels.Count;
        var rect = viewRootTrans.Rect!;
        rect.SizeDelta = new(rect.SizeDelta.X, Node.Rect!.Height + spacing * (panels.Count - 2) + 2 * offsetLength);
        isInit = true;
        UpMap();
    }

    Node Slice(Template template, int i, int order)
    {
        var slice = template.Instantiate(cloudsRootTrans);
        slice.LocalPosition = new(0, offsetLength + i * spacing, 0);
        slice.Get<Canvas>()!.SortingOrder = order;
        panels.Add(slice);
        return slice;
    }

    void Background(Node slice, string sprite)
    {
        path = sprite;
        slice.Find("bg")!.Get<Image>()!.Path = sprite;
    }

    /// <summary>Places, scales and shows or hides every slice for the content's scroll position.</summary>
    public void UpMap()
    {
        if (!isInit)
            return;
        var y = viewRootTrans.Rect!.AnchoredPosition.Y;
        var t = -y - offsetLength;
        for (var k = 0; k < panels.Count; k++)
        {
            var panel = panels[k];
            var v = Visibility(k, t, spacing);
            if (v is < 0.1f or > 1)
            {
                panel.Hide();
                continue;
            }
            panel.Show();
            panel.LocalPosition = new(panel.LocalPosition.X, positionCurve(v) * 1000 + MathF.Abs(y), 0);
            var scale = scaleCurve(v);
            panel.LocalScale = new(scale, scale, 1);
        }
        currentMap = (int)t / spacing;
        currentValue = t % spacing;
        if (currentMap < 8)
            return;
        var grown = 1 + 0.2f * (currentValue / spacing + currentMap - 8);
        foreach (var layer in mapBgList.Take(3))
            layer.LocalScale = new(grown, grown, 1);
    }

    /// <summary>How visible slice k is at scroll t: 1 when it is next, falling a quarter per slice further on.</summary>
    public static float Visibility(int k, float t, int spacing) => 1 - 0.25f * ((k + 1) - t / spacing);
}

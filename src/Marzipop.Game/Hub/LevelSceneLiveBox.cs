using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>
/// The lives page: one row for each life waiting in the life box, each of which can be taken into hand while there
/// is room for it, counting the hearts already on their way.
/// </summary>
public sealed class LevelSceneLiveBox : Component
{
    /// <summary>Lives a player can hold in hand.</summary>
    const int HandLives = 5;

    sealed class Holder
    {
        public LevelSceneLiveBox? Value;
    }

    public static LevelSceneLiveBox? Instance => Runtime.Current.Service<Holder>().Value;

    public LifeBoxItem item { get; set; } = null!;
    public Node noLiveItem { get; set; } = null!;
    public Label tipText { get; set; } = null!;

    /// <summary>Hearts flying to the top bar and not yet counted.</summary>
    public int flyLife { get; private set; }

    public List<LifeBoxItem> listBox { get; } = [];

    EventHandle? changed;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        changed = ReceviceLifeChange;
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, changed);
        tipText.Node.SetActive(false);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (changed is not null)
            GlobalEvent.RemoveEvent(GameEventEnum.LifeChange, changed);
    }

    public void ReceviceLifeChange(params object[] args) => Refresh();

    /// <summary>Rebuilds the rows from the stored box.</summary>
    public void Refresh()
    {
        for (var i = listBox.Count - 1; i >= 0; i--)
            listBox[i].Node.Destroy();
        listBox.Clear();
        var box = UserData.Instance.GetUserBoxLife();
        noLiveItem.SetActive(box.Count == 0);
        item.Node.SetActive(true);
        foreach (var life in box)
        {
            var row = LifeBoxItem.Copy(item);
            row.Init(life);
            listBox.Add(row);
        }
        item.Node.SetActive(false);
    }

    public bool GetCanAdd() => UserData.Instance.GetUserLife() + flyLife < HandLives;

    public void AddFlyLife() => flyLife++;

    public void DelFlyLife() => flyLife = Math.Max(0, flyLife - 1);

    /// <summary>The floating tip that the hand is full.</summary>
    public void ShowTip()
    {
        var tip = tipText.Node;
        tip.SetActive(true);
        tip.KillTweens();
        tipText.Alpha = 0;
        tipText.FadeTo(1, 0.01f);
        tip.Rect!.AnchoredPosition = Vector2.Zero;
        tip.AnchorMoveTo(new(0, 80), 1);
        tipText.FadeTo(0, 1).SetDelay(1);
    }
}

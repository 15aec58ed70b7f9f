namespace Marzipop.Game.Farm;

/// <summary>A seed packet in the seed tray, or the sickle in its own tray, dragged over the plots.</summary>
public sealed class NCZhongZiItem : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>How long after a drag ends a tap still counts as its end and shows no hint, in game seconds.</summary>
    const float DragGrace = 0.1f;

    public Image thisImg = null!;
    public int typeId = -1;
    public double dragTime;
    Sequence? ts;

    /// <summary>Where the picture rests in its tray, to spring back to after a drag.</summary>
    public Vector2 Home { get; set; }

    bool IsSickle => typeId < 0;

    static NCManager Manager => NCManager.Instance!;

    public void Init(int id) => typeId = id;

    public void OnPointerDown(PointerEvent e)
    {
        Manager.isCanMove = false;
        if (!IsSickle)
            return;
        var node = thisImg.Node;
        ts ??= (Sequence)new Sequence()
            .Append(node.ScaleTo(new Vector3(0.95f, 1.05f, 1), 0.3f))
            .Append(node.ScaleTo(new Vector3(1.05f, 0.95f, 1), 0.3f))
            .SetEase(Ease.OutSine)
            .SetLoops(-1);
    }

    public void OnPointerUp(PointerEvent e)
    {
        Manager.isCanMove = true;
        ts?.Kill();
        ts = null;
        thisImg.Node.SetScale(1);
    }

    public void OnBeginDrag(PointerEvent e) => Follow(e);

    public void OnDrag(PointerEvent e)
    {
        Follow(e);
        if (IsSickle)
            Manager.Check(this);
    }

    public void OnEndDrag(PointerEvent e)
    {
        Manager.isCanMove = true;
        var hit = Manager.Check(this);
        thisImg.Node.Rect!.AnchoredPosition = Home;
        // A seed that missed has sprung back to its place in the tray.
        if (!IsSickle && hit)
            Manager.SeedSown(this);
        dragTime = Runtime.Time.Time + DragGrace;
    }

    /// <summary>A tap on a seed shows its hint; the release that ends a drag comes as a click too, before the drag's end, and is none.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (!IsSickle && !e.Dragging && Runtime.Time.Time > dragTime)
            Manager.ShowZhongZiHit(this);
    }

    /// <summary>The picture follows the pointer, its middle under the finger.</summary>
    void Follow(PointerEvent e)
    {
        Manager.isCanMove = false;
        var node = thisImg.Node;
        var local = ScreenSpace.ToLocal(node.Parent!, e.Position);
        node.LocalPosition = new Vector3(local, node.LocalPosition.Z);
    }
}

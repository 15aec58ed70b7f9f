using Marzipop.Game.Farm;

namespace Marzipop.Game.Hub;

/// <summary>
/// The hub's horizontal page view: a drag turns one page when it goes far enough, else it snaps back; a tab moves it
/// with a critically damped spring. Its position runs from 0 (the first page) to 1 (the last).
/// </summary>
public sealed class LevelScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float SCROLL_SMOOTH_TIME = 0.12f;

    public int m_nowPage { get; private set; }
    public int m_pageCount { get; private set; } = LevelScene.PageCount;
    public float m_pageAreaSize { get; private set; } = 1f / (LevelScene.PageCount - 1);

    /// <summary>How far a drag must go to turn a page, in fifths of a page.</summary>
    public int m_dragNum { get; set; } = 1;

    public bool scrollNeedMove { get; private set; }
    public float scrollTargetValue { get; private set; }
    public float scrollMoveSpeed;
    public bool stopMove { get; private set; }

    /// <summary>The strip of pages, as wide as all of them; it slides under the view.</summary>
    public Node Strip { get; set; } = null!;

    /// <summary>Where the view stands, from 0 to 1.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Math.Clamp(value, 0, 1);
            var width = Node.Rect!.Width;
            // The strip's middle page sits over the view at the halfway position.
            Strip.Rect!.AnchoredPosition = new(((m_pageCount - 1) / 2f - position * (m_pageCount - 1)) * width, 0);
        }
    }

    float position;

    protected override void Start()
    {
        // The view opens standing on the home page, so that its first move has nowhere to slide.
        Position = LevelScene.HomePage * m_pageAreaSize;
        ChangePage(LevelScene.HomePage, true);
    }

    /// <summary>Shows a page, sliding or at once, and highlights its tab.</summary>
    public void ChangePage(int page, bool animate)
    {
        if (stopMove)
            return;
        m_nowPage = Math.Clamp(page, 0, m_pageCount - 1);
        if (animate)
        {
            scrollTargetValue = m_nowPage * m_pageAreaSize;
            scrollMoveSpeed = 0;
            scrollNeedMove = true;
        }
        else
        {
            scrollNeedMove = false;
            Position = m_nowPage * m_pageAreaSize;
        }
        LevelScene.Instance?.SelectBtn(m_nowPage);
    }

    public int GetPageNum() => m_nowPage;

    /// <summary>Stops or frees the view; the hub tutorial holds it still.</summary>
    public void SetStop(bool stop) => stopMove = stop;

    protected override void Update()
    {
        if (stopMove || !scrollNeedMove)
            return;
        if (MathF.Abs(Position - scrollTargetValue) < 0.001f)
        {
            Position = scrollTargetValue;
            scrollNeedMove = false;
            return;
        }
        Position = Spring.Damp(Position, scrollTargetValue, ref scrollMoveSpeed, SCROLL_SMOOTH_TIME, Runtime.Time.Delta);
    }

    /// <summary>The pages stay put while the farm is open or opening: a drag there is the farm's, wherever it began.</summary>
    static bool FarmShown => NCManager.IsOpen || LevelSceneBtn.Instance is { isMoving: true };

    /// <summary>The drag under way turns the pages; decided when it begins, so that a drag is never left half-way.</summary>
    bool turning;

    public void OnBeginDrag(PointerEvent e)
    {
        turning = !stopMove && !FarmShown;
        if (!turning)
            return;
        scrollNeedMove = false;
        scrollTargetValue = 0;
    }

    public void OnDrag(PointerEvent e)
    {
        if (stopMove || !turning)
            return;
        var width = Node.Rect!.Width * (m_pageCount - 1);
        var pointsPerUnit = ScreenSpace.ToScreen(Node).M11;
        if (pointsPerUnit != 0)
            Position -= e.Delta.X / pointsPerUnit / width;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (stopMove || !turning)
            return;
        turning = false;
        var current = m_pageAreaSize * m_nowPage;
        var direction = Position < current ? -1 : 1;
        if (MathF.Abs(Position - current) < m_pageAreaSize / 5 * m_dragNum)
            direction = 0;
        ChangePage(NCGuide.IsGuide ? LevelScene.HomePage : m_nowPage + direction, true);
    }
}

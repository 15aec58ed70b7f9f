using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// Walks the scene tree into one list of renderers in drawing order, across the board and the interface alike:
/// sorted by sorting order, and within an order by tree order. The same list answers pointer hits, topmost first,
/// so what the player sees on top is what the player touches.
/// </summary>
sealed class DrawList(Runtime runtime)
{
    internal struct Item
    {
        public Renderer Renderer;
        public Matrix3x2 ToScreen;
        public float Opacity;
        public int Clip;
        public bool Interactive;
        public long Key;
    }

    struct ClipEntry
    {
        public IClipper Clipper;
        public Matrix3x2 ToScreen;
        public int Parent;
    }

    Item[] items = new Item[256];
    long[] keys = new long[256];
    ClipEntry[] clips = new ClipEntry[32];
    int count, clipCount;
    readonly SKPaint backdrop = new() { Color = new SKColor(0x1c, 0x14, 0x24) };

    public int Count => count;

    internal ReadOnlySpan<Item> Items => items.AsSpan(0, count);

    /// <summary>Collects every visible renderer and sorts them into drawing order.</summary>
    public void Collect() => Collect(sort: true);

    void Collect(bool sort)
    {
        count = 0;
        clipCount = 0;
        var world = runtime.MainCamera is { } camera && camera.Alive ? camera.View : Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(runtime.Screen.Centre);
        foreach (var root in runtime.Scenes.Roots)
            Visit(root, Matrix3x2.Identity, world, null, 1, -1, true);
        for (var i = 0; i < count; i++)
            keys[i] = items[i].Key;
        if (sort)
            Array.Sort(keys, items, 0, count);
    }

    void Visit(Node node, Matrix3x2 parentWorld, Matrix3x2 view, Canvas? canvas, float opacity, int clip, bool interactive)
    {
        if (!node.ActiveInHierarchy)
            return;
        var local = node.LocalMatrix;
        var worldMatrix = local * parentWorld;
        // Index loops: a foreach over the read-only list would box an enumerator for every node, every frame.
        var components = node.Components;
        for (var c = 0; c < components.Count; c++)
        {
            switch (components[c])
            {
                case Canvas { Enabled: true } nested when canvas is null || nested.OverrideSorting:
                    canvas = nested;
                    if (nested.IsRoot)
                    {
                        view = nested.ToScreen;
                        worldMatrix = Matrix3x2.Identity;
                    }
                    break;
                case CanvasGroup { Enabled: true } group:
                    opacity *= group.Alpha;
                    interactive &= group.BlocksRaycasts && group.Interactable;
                    break;
            }
        }
        var toScreen = worldMatrix * view;
        for (var c = 0; c < components.Count; c++)
        {
            var component = components[c];
            if (component is IClipper { Enabled: true } clipper && component.IsActiveAndEnabled)
            {
                if (clipCount == clips.Length)
                    Array.Resize(ref clips, clips.Length * 2);
                clips[clipCount] = new ClipEntry { Clipper = clipper, ToScreen = toScreen, Parent = clip };
                clip = clipCount++;
            }
        }
        if (opacity > 0)
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not Renderer { Enabled: true } renderer)
                    continue;
                if (count == items.Length)
                {
                    Array.Resize(ref items, items.Length * 2);
                    Array.Resize(ref keys, keys.Length * 2);
                }
                var order = renderer.OrderedByCanvas && canvas is not null ? canvas.SortingOrder : renderer.SortingOrder;
                items[count] = new Item
                {
                    Renderer = renderer,
                    ToScreen = toScreen,
                    Opacity = opacity,
                    Clip = renderer.Unclipped ? -1 : clip,
                    Interactive = interactive,
                    Key = ((long)order << 32) + count,
                };
                count++;
            }
        for (var c = 0; c < node.ChildCount; c++)
            Visit(node.GetChild(c), worldMatrix, view, canvas, opacity, clip, interactive);
    }

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Collect();
        var screen = runtime.Screen.Size;
        var fit = MathF.Min(pixelWidth / screen.X, pixelHeight / screen.Y);
        runtime.Screen.PixelScale = fit;
        var offset = new Vector2((pixelWidth - screen.X * fit) / 2, (pixelHeight - screen.Y * fit) / 2);
        canvas.Clear(backdrop.Color);
        // Screen points have y up; the page has y down.
        var toPage = Matrix3x2.CreateScale(fit, -fit) * Matrix3x2.CreateTranslation(offset.X, offset.Y + screen.Y * fit);
        canvas.Save();
        canvas.ClipRect(new SKRect(offset.X, offset.Y, offset.X + screen.X * fit, offset.Y + screen.Y * fit));
        var time = runtime.Time.Time;
        // A clip stays applied across a run of renderers under it: a shaped clip costs far more to set than to keep.
        var activeClip = -1;
        var clipLevel = canvas.Save();
        for (var i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            if (item.Clip != activeClip)
            {
                canvas.RestoreToCount(clipLevel);
                clipLevel = canvas.Save();
                if (item.Clip >= 0)
                    ApplyClip(canvas, item.Clip, toPage);
                activeClip = item.Clip;
            }
            var save = canvas.Save();
            var matrix = Flip * item.ToScreen * toPage;
            canvas.SetMatrix(ToSk(matrix));
            var pixelsPerUnit = new Vector2(matrix.M11, matrix.M12).Length();
            try
            {
                item.Renderer.Render(canvas, new RenderContext(item.Opacity, pixelsPerUnit, time));
            }
            catch (Exception exception)
            {
                runtime.Log.Exception($"Drawing {item.Renderer}", exception);
            }
            canvas.RestoreToCount(save);
        }
        canvas.RestoreToCount(clipLevel);
        canvas.Restore();
    }

    void ApplyClip(SKCanvas canvas, int index, Matrix3x2 toPage)
    {
        ref var entry = ref clips[index];
        if (entry.Parent >= 0)
            ApplyClip(canvas, entry.Parent, toPage);
        canvas.SetMatrix(ToSk(Flip * entry.ToScreen * toPage));
        entry.Clipper.Clip(canvas);
    }

    /// <summary>The topmost renderer that wants pointer hits at a screen point, or null.</summary>
    public Renderer? Hit(Vector2 screenPoint)
    {
        // Only the topmost hit is wanted, so the items are not sorted: the hit with the highest key wins, and of
        // equal keys the one met last, as it would be drawn last.
        Collect(sort: false);
        var found = -1;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            if (found >= 0 && keys[i] < keys[found])
                continue;
            if (!item.Interactive || !item.Renderer.RaycastTarget)
                continue;
            if (!Matrix3x2.Invert(item.ToScreen, out var inverse))
                continue;
            if (!item.Renderer.Contains(Vector2.Transform(screenPoint, inverse)))
                continue;
            if (item.Clip >= 0 && !InsideClips(item.Clip, screenPoint))
                continue;
            found = i;
        }
        return found < 0 ? null : items[found].Renderer;
    }

    bool InsideClips(int index, Vector2 screenPoint)
    {
        for (; index >= 0; index = clips[index].Parent)
        {
            ref var entry = ref clips[index];
            if (!Matrix3x2.Invert(entry.ToScreen, out var inverse) || !entry.Clipper.Contains(Vector2.Transform(screenPoint, inverse)))
                return false;
        }
        return true;
    }

    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

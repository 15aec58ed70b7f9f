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
        public int Layer;
    }

    struct LayerEntry
    {
        public CachedLayer Layer;
        public Matrix3x2 ToScreen;
        public int Count;
        public bool Valid;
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
    LayerEntry[] layers = new LayerEntry[8];
    int count, clipCount, layerCount;
    readonly SKPaint backdrop = new() { Color = new SKColor(0x1c, 0x14, 0x24) };

    public int Count => count;

    internal ReadOnlySpan<Item> Items => items.AsSpan(0, count);

    /// <summary>Collects every visible renderer and sorts them into drawing order.</summary>
    public void Collect() => Collect(sort: true);

    void Collect(bool sort)
    {
        count = 0;
        clipCount = 0;
        layerCount = 0;
        var world = runtime.MainCamera is { } camera && camera.Alive ? camera.View : Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(runtime.Screen.Centre);
        foreach (var root in runtime.Scenes.Roots)
            Visit(root, Matrix3x2.Identity, world, null, 1, -1, true, false, -1);
        for (var i = 0; i < count; i++)
            keys[i] = items[i].Key;
        if (sort)
            Array.Sort(keys, items, 0, count);
    }

    /// <param name="offScreen">
    /// Whether a mask above lies wholly off the screen, as the hub's other pages do: nothing it clips can be seen or
    /// touched, so only renderers drawn past clips are kept.
    /// </param>
    /// <param name="layer">The cached layer above, or -1.</param>
    void Visit(Node node, Matrix3x2 parentWorld, Matrix3x2 view, Canvas? canvas, float opacity, int clip, bool interactive, bool offScreen, int layer)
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
                offScreen |= clipper is RectMask mask && OffScreen(mask, toScreen);
                // A clip inside a cached layer would have to be kept apart from the clips outside it.
                if (layer >= 0)
                    layers[layer].Valid = false;
            }
            else if (layer < 0 && component is CachedLayer { Enabled: true } cached)
            {
                if (layerCount == layers.Length)
                    Array.Resize(ref layers, layers.Length * 2);
                layers[layerCount] = new LayerEntry { Layer = cached, ToScreen = toScreen, Valid = true };
                layer = layerCount++;
            }
        }
        if (opacity > 0)
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not Renderer { Enabled: true } renderer || (offScreen && !renderer.Unclipped))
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
                    Layer = layer,
                };
                if (layer >= 0)
                    layers[layer].Count++;
                count++;
            }
        for (var c = 0; c < node.ChildCount; c++)
            Visit(node.GetChild(c), worldMatrix, view, canvas, opacity, clip, interactive, offScreen, layer);
    }

    /// <summary>Whether a mask's rectangle, placed on the screen, misses the screen altogether.</summary>
    bool OffScreen(RectMask mask, Matrix3x2 toScreen)
    {
        if (mask.Node.Rect is not { } rect)
            return false;
        var (min, max) = rect.Local;
        var screen = runtime.Screen.Size;
        Span<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var low = new Vector2(float.PositiveInfinity);
        var high = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var at = Vector2.Transform(corner, toScreen);
            low = Vector2.Min(low, at);
            high = Vector2.Max(high, at);
        }
        return high.X <= 0 || high.Y <= 0 || low.X >= screen.X || low.Y >= screen.Y;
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
            if (item.Layer >= 0 && DrawLayer(canvas, i, toPage, time, out var run))
            {
                i += run - 1;
                continue;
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

    /// <summary>
    /// Draws the run of a cached layer's renderers that starts at <paramref name="start"/> as one image, drawn afresh
    /// only when one of them has changed. False, with nothing drawn, when the layer cannot be cached this frame.
    /// </summary>
    bool DrawLayer(SKCanvas canvas, int start, Matrix3x2 toPage, double time, out int run)
    {
        run = 0;
        var index = items[start].Layer;
        ref var entry = ref layers[index];
        if (!entry.Valid)
            return false;
        var end = start;
        while (end < count && items[end].Layer == index && items[end].Clip == items[start].Clip)
            end++;
        // Renderers of other orders between the layer's own would have to be drawn between them.
        if (end - start != entry.Count)
        {
            entry.Valid = false;
            return false;
        }
        var placed = Flip * entry.ToScreen * toPage;
        // The image is kept for the layer's place to the whole pixel, so that a shake of the screen reuses it.
        var whole = new Vector2(MathF.Floor(placed.M31), MathF.Floor(placed.M32));
        var signature = new HashCode();
        var bounds = SKRect.Empty;
        for (var i = start; i < end; i++)
        {
            ref var item = ref items[i];
            if (!item.Renderer.TryCacheKey(out var state, out var page))
            {
                entry.Valid = false;
                return false;
            }
            var matrix = LayerMatrix(item.ToScreen, toPage, whole);
            signature.Add(state);
            signature.Add(matrix);
            signature.Add(item.Opacity);
            if (!page.IsEmpty)
            {
                var drawn = ToSk(matrix).MapRect(page);
                bounds = bounds.IsEmpty ? drawn : SKRect.Union(bounds, drawn);
            }
        }
        run = end - start;
        var layer = entry.Layer;
        var hash = signature.ToHashCode() | 1;
        if (hash != layer.Signature || layer.Image is null)
        {
            // A pixel of margin holds the antialiased edges.
            var area = SKRectI.Ceiling(bounds);
            area.Inflate(1, 1);
            if (bounds.IsEmpty || area.Width <= 0 || area.Height <= 0)
                return true;
            if (layer.Begin(canvas, area) is not { } offscreen)
            {
                run = 0;
                return false;
            }
            for (var i = start; i < end; i++)
            {
                ref var item = ref items[i];
                var matrix = LayerMatrix(item.ToScreen, toPage, whole) * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
                offscreen.SetMatrix(ToSk(matrix));
                var save = offscreen.Save();
                try
                {
                    item.Renderer.Render(offscreen, new RenderContext(item.Opacity, new Vector2(matrix.M11, matrix.M12).Length(), time));
                }
                catch (Exception exception)
                {
                    runtime.Log.Exception($"Drawing {item.Renderer}", exception);
                }
                offscreen.RestoreToCount(save);
            }
            layer.End(hash, area.Size);
        }
        if (layer.Image is { } image)
        {
            canvas.Save();
            canvas.ResetMatrix();
            var size = layer.Size;
            var left = whole.X + layer.Origin.X;
            var top = whole.Y + layer.Origin.Y;
            canvas.DrawImage(image, new SKRect(0, 0, size.Width, size.Height), new SKRect(left, top, left + size.Width, top + size.Height), Exact);
            canvas.Restore();
        }
        return true;
    }

    static Matrix3x2 LayerMatrix(Matrix3x2 toScreen, Matrix3x2 toPage, Vector2 whole)
    {
        var matrix = Flip * toScreen * toPage;
        matrix.M31 -= whole.X;
        matrix.M32 -= whole.Y;
        return matrix;
    }

    /// <summary>A layer's image lands on whole pixels, one to one.</summary>
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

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

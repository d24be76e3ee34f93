/*
 * Builds the list of quads and labels for one picture and finds the canvas control at a point.
 * Build clears the list and fills it back to front, so the order of its steps is the painting
 * order: sprites seen by the first usable camera, each canvas tree with its focus ring, then
 * immediate-mode labels. PickCanvas walks the same canvas trees in the opposite direction, so the
 * control painted last is met first. Both refresh the shared canvas order through SortCanvases
 * before reading it. The sort buffer, the canvas order and the graphics list are scratch storage
 * reused between calls, so these methods must not run concurrently or re-enter each other.
 */
using System.Numerics;

namespace Thornvale.Engine.Rendering;

/// <summary>Turns what the scene holds into a <see cref="DrawList"/>: scene sprites by drawing order
/// and depth, then each canvas in hierarchy order, then immediate-mode labels. Also answers which
/// canvas control is under the pointer. One per host: it keeps the world's sprites, cameras and canvases.</summary>
internal sealed class RenderModel
{
    /// <summary>
    /// The sort keys are copied out of the renderer once, so the comparison reads plain values and
    /// not transforms.
    /// </summary>
    struct SortItem
    {
        public SpriteRenderer renderer;
        public int order;
        public float depth;
        public long serial;
    }

    /// <summary>
    /// A lower order is painted earlier; within one order the larger Z comes first, so of two
    /// sprites at Z 5 and Z 2 the one at 2 lies on top. The serial settles full ties, which matters
    /// because the span sort is not stable and equal sprites could otherwise swap between pictures.
    /// </summary>
    static readonly Comparison<SortItem> byDrawingOrder = static (a, b) =>
        a.order != b.order ? a.order.CompareTo(b.order)
        : a.depth != b.depth ? b.depth.CompareTo(a.depth)
        : a.serial.CompareTo(b.serial);
    static readonly Comparison<Canvas> byCanvasOrder = static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder);

    readonly List<SpriteRenderer> renderers = new();
    /// <summary>
    /// Grows by doubling and is never shrunk; only the entries filled during the current AddSprites
    /// call mean anything.
    /// </summary>
    SortItem[] sortBuffer = new SortItem[256];
    /// <summary>
    /// Refilled by SortCanvases, so its contents hold only until the next call of Build, PickCanvas
    /// or CanvasesInOrder.
    /// </summary>
    readonly List<Canvas> canvasOrder = new();
    /// <summary>
    /// One list serves the whole PickTree recursion, which works because a node fills it only after
    /// its children have returned.
    /// </summary>
    readonly List<Graphic> graphics = new(4);
    long lastSerial;

    /// <summary>Enabled cameras, in the order they were switched on.</summary>
    internal readonly List<Camera> cameras = new();

    /// <summary>Live cameras, switched on or off.</summary>
    internal int cameraCount;

    /// <summary>Enabled canvases, in the order they were switched on.</summary>
    internal readonly List<Canvas> canvases = new();

    /// <summary>How much larger labels write than their own size (<see cref="Text.scale"/>).</summary>
    internal float textScale = 1f;

    /// <summary>Whether ambient states play on while the player is about (<see cref="Animator.ambientMotion"/>).</summary>
    internal bool ambientMotion = true;

    /// <summary>The drawing model of the live host.</summary>
    internal static RenderModel current => Host.Live.render;

    /// <summary>A number for a new sprite renderer: equal sprites draw in creation order.</summary>
    internal long NextSerial() => ++lastSerial;

    /// <summary>The first enabled camera.</summary>
    internal Camera? mainCamera
    {
        get
        {
            // The state is checked again here, and the first match wins in list order. With no
            // match the result is null, and Build then uses a black background and leaves out the
            // sprites but still draws canvases and labels.
            foreach (var c in cameras)
                if (c.isActiveAndEnabled) return c;
            return null;
        }
    }

    internal void Add(SpriteRenderer r)
    {
        // The flag on the renderer makes a second Add harmless without searching the list; a
        // renderer listed twice would be drawn twice.
        if (r.listed) return;
        r.listed = true;
        renderers.Add(r);
    }

    internal void Remove(SpriteRenderer r)
    {
        if (!r.listed) return;
        r.listed = false;
        // Position in this list has no effect on drawing, since AddSprites sorts by serial in the
        // end. It must not change while AddSprites enumerates it.
        renderers.Remove(r);
    }

    internal void Build(DrawList list, Host host)
    {
        list.Clear();
        var cam = mainCamera;
        list.background = cam?.backgroundColor ?? Color.black;
        if (cam != null) AddSprites(list, cam, host);
        SortCanvases();
        var ringed = host.focus.ringed;
        foreach (var canvas in canvasOrder)
        {
            AddCanvasTree(list, canvas.transform, host);
            // The ring is added after the whole tree of its canvas, so it lies over every control
            // there and no mask of that tree clips it, while canvases later in the order can still
            // cover it.
            if (ringed != null && ringed.transform is RectTransform rt && Canvas.Of(rt) == canvas) AddFocusRing(list, rt, host);
        }
        int label = 0;
        foreach (var entry in host.gui.labels)
        {
            // The reference points into the list's array, which Add may replace when it grows, so
            // each item is filled completely before the next Add.
            ref DrawItem item = ref list.Add();
            item.kind = DrawKind.GuiLabel;
            item.source = host.gui;
            // All these labels share one source, so the running number is what tells them apart
            // from one picture to the next.
            item.part = label++;
            item.topLeft = new Vector2(entry.rect.x, entry.rect.y);
            item.topRight = new Vector2(entry.rect.xMax, entry.rect.y);
            item.bottomRight = new Vector2(entry.rect.xMax, entry.rect.yMax);
            item.bottomLeft = new Vector2(entry.rect.x, entry.rect.yMax);
            item.guiText = entry.text;
            item.color = Color.white;
            item.fontPixels = 16f;
        }
    }

    void AddSprites(DrawList list, Camera cam, Host host)
    {
        int n = 0;
        foreach (var r in renderers)
        {
            // Sprites that would leave no mark are dropped before sorting; the null check here is
            // also what allows the later use of the sprite without one.
            if (r.sprite == null || !r.isActiveAndEnabled || r.color.a <= 0f) continue;
            if (n == sortBuffer.Length) Array.Resize(ref sortBuffer, n * 2);
            sortBuffer[n++] = new SortItem { renderer = r, order = r.sortingOrder, depth = r.transform.position.Z, serial = r.serial };
        }
        // Only the first n entries are sorted, as those beyond them are left over from earlier
        // pictures.
        sortBuffer.AsSpan(0, n).Sort(byDrawingOrder);

        Vector3 c = cam.transform.position;
        // Pixels per world unit: the orthographic size is half the visible height, so a window
        // 1080 pixels high with size 5 gives 108. The width uses the same factor, so a wider
        // window shows more of the world.
        float ppu = host.screenHeight / (2f * cam.orthographicSize);
        float hw = host.screenWidth * 0.5f, hh = host.screenHeight * 0.5f;
        for (int i = 0; i < n; i++)
        {
            var r = sortBuffer[i].renderer;
            // Drops the reference once it is read, before the culling below can skip the rest, so
            // the buffer does not keep removed renderers alive.
            sortBuffer[i].renderer = null!;
            Sprite s = r.sprite!;
            Vector2 size = s.size;
            // The pivot is a fraction of the size and sits at the local origin: a 2 by 1 sprite
            // with pivot (0.5, 0.5) starts at (-1, -0.5).
            float l = -s.pivot.X * size.X, b = -s.pivot.Y * size.Y;
            Matrix4x4 m = r.transform.localToWorldMatrix;
            Vector2 ToScreen(float x, float y)
            {
                Vector3 w = Vector3.Transform(new Vector3(x, y, 0f), m);
                // World Y points up and screen Y down, hence the minus. Depth plays no part in the
                // position, and of the camera only its position and size count, not its rotation.
                return new Vector2(hw + (w.X - c.X) * ppu, hh - (w.Y - c.Y) * ppu);
            }
            Vector2 tl = ToScreen(l, b + size.Y), tr = ToScreen(l + size.X, b + size.Y);
            Vector2 br = ToScreen(l + size.X, b), bl = ToScreen(l, b);
            // With Y pointing down, an unflipped sprite has edges such as (100, 0) and (0, 50), a
            // product of 5000. Mirrored, the first becomes (-100, 0) and the product -5000, so it
            // is skipped; a sprite seen edge-on gives 0 and is skipped too.
            if (r.cullBackFace && Cross(tr - tl, bl - tl) <= 0f) continue;
            ref DrawItem item = ref list.Add();
            item.kind = DrawKind.Quad;
            item.source = r;
            item.texture = s.texture;
            item.srcX = s.x;
            item.srcY = s.y;
            item.srcWidth = s.width;
            item.srcHeight = s.height;
            item.topLeft = tl;
            item.topRight = tr;
            item.bottomRight = br;
            item.bottomLeft = bl;
            item.color = r.color;
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal IReadOnlyList<Canvas> CanvasesInOrder()
    {
        SortCanvases();
        // Hands out the scratch list itself, so a caller that needs the order for longer must copy
        // it.
        return canvasOrder;
    }

    /// <summary>Makes each top-level canvas's rectangle the window again, after the window changed size.</summary>
    internal void FitCanvases()
    {
        foreach (var c in canvases) c.Fit();
    }

    void SortCanvases()
    {
        canvasOrder.Clear();
        var all = canvases;
        for (int i = 0; i < all.Count; i++)
            if (all[i].isActiveAndEnabled) canvasOrder.Add(all[i]);
        // a stable sort keeps canvases of equal order in the order they were made
        for (int i = 1; i < canvasOrder.Count; i++)
        {
            var item = canvasOrder[i];
            int j = i - 1;
            // The strict comparison stops at an equal order, which is what keeps the sort stable.
            while (j >= 0 && byCanvasOrder(canvasOrder[j], item) > 0) { canvasOrder[j + 1] = canvasOrder[j]; j--; }
            canvasOrder[j + 1] = item;
        }
    }

    /// <summary>
    /// A control's own graphics come before its children, so children are painted over their parent
    /// and later siblings over earlier ones. Checking activeSelf is enough, because the walk never
    /// goes below an inactive object.
    /// </summary>
    static void AddCanvasTree(DrawList list, Transform t, Host host)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        if (t is RectTransform rt)
        {
            var comps = go.componentList;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic g && g.enabled && !g.destroyed) AddGraphic(list, g, rt, host);
        }
        // Taken after the control's own graphics are added, so a mask clips its descendants but
        // not itself. Inner masks are applied first on the way back up, and each outer one then
        // narrows their clip further.
        int first = list.count;
        for (int i = 0; i < t.childCount; i++) AddCanvasTree(list, t.GetChild(i), host);
        if (t is RectTransform masked && go.GetComponent<RectMask>() is { enabled: true }) list.Clip(first, ScreenBounds(masked, host));
    }

    /// <summary>The rectangle a control covers on the screen (pixels, origin top-left).</summary>
    static Rect ScreenBounds(RectTransform rt, Host host)
    {
        // For a turned control this is the upright box around its four corners, so a mask on it
        // clips to that box and not to the turned shape.
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        float s = Canvas.scaleFactor, hw = host.screenWidth * 0.5f, hh = host.screenHeight * 0.5f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in c)
        {
            float x = hw + p.X * s, y = hh - p.Y * s;
            x0 = MathF.Min(x0, x); x1 = MathF.Max(x1, x);
            y0 = MathF.Min(y0, y); y1 = MathF.Max(y1, y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static void AddGraphic(DrawList list, Graphic g, RectTransform rt, Host host)
    {
        if (g.color.a <= 0f) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        float s = Canvas.scaleFactor;
        float hw = host.screenWidth * 0.5f, hh = host.screenHeight * 0.5f;
        // Canvas coordinates start at the window's centre with Y up; scaling, shifting and
        // flipping them gives pixels from the top-left. The corners run bottom-left, bottom-right,
        // top-right, top-left.
        for (int k = 0; k < 4; k++) corners[k] = new Vector2(hw + corners[k].X * s, hh - corners[k].Y * s);
        Vector2 bl = corners[0], br = corners[1], tr = corners[2], tl = corners[3];
        switch (g)
        {
            case Image image:
            {
                Sprite? sp = image.sprite;
                float sx = sp?.x ?? 0, sy = sp?.y ?? 0, sw = sp?.width ?? 0, sh = sp?.height ?? 0;
                float fill = image.fillMethod == ImageFill.None ? 1f : image.fillAmount;
                if (fill <= 0f) return;
                // A vertical fill is left to the plain path below even for a sliced image, so its
                // picture is stretched as a single quad.
                if (image.sliced && sp is { hasBorder: true } && image.fillMethod != ImageFill.Vertical)
                {
                    // a sliced bar fills by growing from its left edge, its rounded ends kept whole
                    if (image.fillMethod == ImageFill.Horizontal)
                    {
                        br = bl + (br - bl) * fill;
                        tr = tl + (tr - tl) * fill;
                    }
                    // The size is shortened along with the corners, because AddSliced turns
                    // margins into fractions of it; the full width would make the end caps of a
                    // part-filled bar too narrow.
                    AddSliced(list, image, sp, image.color, rt.rect.size * new Vector2(fill, 1f), tl, tr, br, bl);
                    return;
                }
                if (image.fillMethod == ImageFill.Horizontal)
                {
                    br = bl + (br - bl) * fill;
                    tr = tl + (tr - tl) * fill;
                    // The source shrinks with the quad, so the picture is cut off and not
                    // squeezed: a region 64 wide at 0.25 shows its left 16 pixels.
                    sw *= fill;
                }
                else if (image.fillMethod == ImageFill.Vertical)
                {
                    tl = bl + (tl - bl) * fill;
                    tr = br + (tr - br) * fill;
                    // Filling rises from the bottom while source rows count from the top, so the
                    // start moves down: 40 rows at 0.25 skip 30 and show the last 10.
                    sy += sh * (1f - fill);
                    sh *= fill;
                }
                ref DrawItem item = ref list.Add();
                item.kind = DrawKind.Quad;
                item.source = image;
                item.texture = sp?.texture;
                item.srcX = sx;
                item.srcY = sy;
                item.srcWidth = sw;
                item.srcHeight = sh;
                item.topLeft = tl;
                item.topRight = tr;
                item.bottomRight = br;
                item.bottomLeft = bl;
                item.color = image.color;
                break;
            }
            case Text text:
            {
                // An empty text is still added while it has a caret index of zero or more, so that
                // the caret can be drawn.
                if (text.text.Length == 0 && text.caretIndex < 0) return;
                float heightPixels = Vector2.Distance(tl, bl);
                float rectHeight = rt.rect.height;
                // Measuring the drawn height against the rectangle's own takes in any scaling of
                // the transform as well as of the canvas: 50 units covering 100 pixels give 2, so
                // a font size of 14 becomes 28 pixels. A rectangle without height falls back to
                // the canvas scale.
                float scale = rectHeight > 0f ? heightPixels / rectHeight : s;
                ref DrawItem item = ref list.Add();
                item.kind = DrawKind.Label;
                item.source = text;
                item.version = text.drawVersion;
                item.label = text;
                item.topLeft = tl;
                item.topRight = tr;
                item.bottomRight = br;
                item.bottomLeft = bl;
                item.color = text.color;
                item.fontPixels = text.drawnFontSize * scale;
                break;
            }
        }
    }

    /// <summary>The ring round the control with the keyboard focus: the focus picture stretched
    /// over the control's rectangle grown by the ring's margin, or four plain lines.</summary>
    static void AddFocusRing(DrawList list, RectTransform rt, Host host)
    {
        var focus = host.focus;
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        float m = focus.ringMargin;
        Vector2 across = Vector2.Normalize(c[1] - c[0]) * m, up = Vector2.Normalize(c[3] - c[0]) * m;
        // Normalizing a zero-length edge gives NaN, so a control without width or height gets no
        // ring.
        if (float.IsNaN(across.X) || float.IsNaN(up.X)) return;
        // The corners move along the control's own edges, so the ring turns with it. A margin of 4
        // makes a 100 by 30 control's ring 108 by 38.
        c[0] += -across - up;
        c[1] += across - up;
        c[2] += across + up;
        c[3] += -across + up;
        float s = Canvas.scaleFactor;
        float hw = host.screenWidth * 0.5f, hh = host.screenHeight * 0.5f;
        for (int k = 0; k < 4; k++) c[k] = new Vector2(hw + c[k].X * s, hh - c[k].Y * s);
        Vector2 bl = c[0], br = c[1], tr = c[2], tl = c[3];
        var size = rt.rect.size + new Vector2(2f * m, 2f * m);
        Color color = focus.ringColor;
        if (focus.ring is { hasBorder: true } ring)
        {
            AddSliced(list, focus, ring, color, size, tl, tr, br, bl);
            return;
        }
        // Two canvas units thick but at least one pixel, so the lines stay visible when the canvas
        // is scaled far down.
        float t = MathF.Max(1f, 2f * s);
        Vector2 x = Vector2.Normalize(tr - tl) * t, y = Vector2.Normalize(bl - tl) * t;
        Line(0, tl, tr, tr + y, tl + y);
        Line(1, bl - y, br - y, br, bl);
        Line(2, tl, tl + x, bl + x, bl);
        Line(3, tr - x, tr, br, br - x);

        void Line(int part, Vector2 a, Vector2 b, Vector2 d, Vector2 e)
        {
            ref DrawItem item = ref list.Add();
            item.kind = DrawKind.Quad;
            item.source = focus;
            item.part = part;
            item.topLeft = a;
            item.topRight = b;
            item.bottomRight = d;
            item.bottomLeft = e;
            item.color = color;
        }
    }

    /// <summary>Nine quads: fixed corners, edges stretched one way, the middle both ways.</summary>
    static void AddSliced(DrawList list, object source, Sprite sp, Color color, Vector2 size, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl)
    {
        var (bLeft, bBottom, bRight, bTop) = sp.border;
        // Converts picture pixels to canvas units: a sprite with 100 pixels per unit gives 1, one
        // with 200 gives 0.5.
        float unitsPerPixel = 100f / sp.pixelsPerUnit;
        // margins as fractions of the rectangle, shrunk together when the rectangle is too small for them
        float fx = size.X > 0f ? MathF.Min(1f, size.X / ((bLeft + bRight) * unitsPerPixel + 1e-3f)) : 0f;
        // Borders of 20 and 20 units in a height of 30 give about 0.75, so each shrinks to 15 and
        // the middle to almost nothing. The small addend keeps the divisor above zero when there
        // are no borders.
        float fy = size.Y > 0f ? MathF.Min(1f, size.Y / ((bBottom + bTop) * unitsPerPixel + 1e-3f)) : 0f;
        Span<float> xs = stackalloc float[] { 0f, bLeft * unitsPerPixel * fx / size.X, 1f - bRight * unitsPerPixel * fx / size.X, 1f };
        Span<float> ys = stackalloc float[] { 0f, bTop * unitsPerPixel * fy / size.Y, 1f - bBottom * unitsPerPixel * fy / size.Y, 1f };
        Span<float> us = stackalloc float[] { sp.x, sp.x + bLeft, sp.x + sp.width - bRight, sp.x + sp.width };
        Span<float> vs = stackalloc float[] { sp.y, sp.y + bTop, sp.y + sp.height - bBottom, sp.y + sp.height };
        // a middle squeezed below its painted size is taken from the middle of the middle, so the
        // texture is not shrunk many times over and blurred with its transparent margins
        var (u0, u1) = Middle(us, (xs[2] - xs[1]) * size.X / unitsPerPixel);
        // The drawn middle is converted back to picture pixels so that Middle can compare it with
        // the source.
        var (v0, v1) = Middle(vs, (ys[2] - ys[1]) * size.Y / unitsPerPixel);
        // Walks along the top and left edges from the top-left corner, so the nine pieces stay
        // joined on a turned rectangle.
        Vector2 At(float u, float v) => tl + (tr - tl) * u + (bl - tl) * v;
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                // A side without a border makes an empty band, which gets no quad.
                if (xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row]) continue;
                ref DrawItem item = ref list.Add();
                item.kind = DrawKind.Quad;
                item.source = source;
                // Numbered by place in the grid and not by count, so a piece keeps its number when
                // others are skipped; the middle is always 4.
                item.part = row * 3 + col;
                item.texture = sp.texture;
                item.srcX = col == 1 ? u0 : us[col];
                item.srcY = row == 1 ? v0 : vs[row];
                item.srcWidth = col == 1 ? u1 - u0 : us[col + 1] - us[col];
                item.srcHeight = row == 1 ? v1 - v0 : vs[row + 1] - vs[row];
                item.topLeft = At(xs[col], ys[row]);
                item.topRight = At(xs[col + 1], ys[row]);
                item.bottomRight = At(xs[col + 1], ys[row + 1]);
                item.bottomLeft = At(xs[col], ys[row + 1]);
                item.color = color;
            }
    }

    /// <summary>The part of a sliced picture's middle (between <paramref name="edges"/>[1] and [2])
    /// drawn over <paramref name="drawn"/> of its own pixels.</summary>
    static (float from, float to) Middle(ReadOnlySpan<float> edges, float drawn)
    {
        // Between edges 10 and 50, drawing over 8 pixels takes 26 to 34. The half-width never
        // falls below 0.5, so at least one pixel's width is sampled.
        if (drawn >= edges[2] - edges[1]) return (edges[1], edges[2]);
        float mid = (edges[1] + edges[2]) / 2f, half = MathF.Max(0.5f, drawn / 2f);
        return (mid - half, mid + half);
    }

    /// <summary>The top-most canvas object under a screen point (origin bottom-left) that catches the pointer.</summary>
    internal GameObject? PickCanvas(Vector2 screen)
    {
        if (canvases.Count == 0) return null;
        SortCanvases();
        Vector2 p = Canvas.ScreenToCanvas(screen);
        // Runs from the last painted canvas to the first, so the front one answers first.
        for (int i = canvasOrder.Count - 1; i >= 0; i--)
        {
            var hit = PickTree(canvasOrder[i].transform, p);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Children are tried before the control itself and the last child first, the reverse of
    /// painting. The point is not tested against the parent beforehand, so a child reaching outside
    /// its parent can still be hit.
    /// </summary>
    GameObject? PickTree(Transform t, Vector2 p)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return null;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var hit = PickTree(t.GetChild(i), p);
            if (hit != null) return hit;
        }
        if (t is not RectTransform rt) return null;
        graphics.Clear();
        go.GetComponents(graphics);
        foreach (var g in graphics)
        {
            // Colour is not looked at, so a fully transparent graphic still catches the pointer
            // although AddGraphic draws nothing for it.
            if (!g.raycastTarget || !g.enabled || g.destroyed) continue;
            if (!rt.ContainsCanvasPoint(p)) continue;
            // An empty bar lets the pointer through, while a partly filled one catches it over its
            // whole rectangle.
            if (g is Image { fillMethod: not ImageFill.None, fillAmount: <= 0f }) continue;
            graphics.Clear();
            return go;
        }
        graphics.Clear();
        return null;
    }
}

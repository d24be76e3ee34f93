using System.Numerics;
using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the window: textured and plain quads through the
/// low-level batcher, labels through the text painter, and the game's pointer picture on top. The
/// picture is composed in a frame texture of its own, again only where it changed, and shown with
/// one draw, or where the display can, by copying only the changed regions to the window. The
/// plain path (<see cref="plain"/>) composes the whole window every time instead.</summary>
internal sealed class RaylibRenderer : IDisposable
{
    const int quads = 0x0007;
    readonly TextureCache textures = new();
    readonly TextPainter text;
    readonly FrameTexture frame = new();
    readonly ChangedRegions changes = new();
    readonly ChangedRegions.Bounds boundsOf;
    RegionPresenter? presenter;

    /// <param name="plain">Compose the whole window for every picture, straight into it: the way to
    /// compare against, set by <c>THORNVALE_RENDER=plain</c>.</param>
    public RaylibRenderer(SystemFont fonts, bool plain)
    {
        text = new TextPainter(fonts);
        this.plain = plain;
        boundsOf = Bounds;
    }

    /// <summary>How wide a text is drawn, by the fonts the labels are drawn with.</summary>
    public float MeasureText(string text, float size, bool bold) => this.text.Measure(text, size, bold);

    public bool plain { get; }

    /// <summary>Whether every picture of the list can be drawn without waiting for its painting;
    /// those that cannot are started on workers.</summary>
    public bool PicturesReady(DrawList list)
    {
        bool ready = true;
        foreach (ref readonly var item in list.Items)
            if (item.texture != null && !textures.Ready(item.texture, DrawnScale(item))) ready = false;
        return ready;
    }

    /// <summary>The window in one colour, while the first screen gets ready. A quad of the same
    /// colour is drawn too, so that a software renderer makes its drawing code now rather than
    /// when the first picture is due.</summary>
    public static void DrawPlain(Engine.Core.Color background)
    {
        var colour = TextPainter.ToRaylib(background);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(colour);
        Raylib.DrawRectangle(0, 0, 8, 8, colour);
        Raylib.EndDrawing();
    }

    /// <param name="compareIn">When set, the picture is also composed whole, the two are compared
    /// pixel for pixel, and a difference is logged as an error with its pictures saved under this path.</param>
    public void Draw(DrawList list, Engine.Rendering.Texture? cursor, Vector2 cursorHotSpot, Vector2 pointerTopLeft, Action? beforePresent, string? compareIn = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (!plain)
        {
            bool fresh = frame.Fit(width, height);
            changes.Compare(list, width, height, boundsOf, whole: fresh);
            if (changes.changed.Count > 0) frame.Compose(list, changes, this);
        }
        presenter ??= new RegionPresenter();
        if (!plain && compareIn == null && presenter.available)
        {
            // nothing is swapped: the back buffer keeps the picture between pictures
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            presenter.Present(frame, changes.changed, CursorRect(cursor, cursorHotSpot, pointerTopLeft), at => DrawCursor(cursor, at), beforePresent);
            return;
        }
        // a swap leaves the back buffer undefined: the next picture copies the whole window
        presenter.Forget();
        Raylib.BeginDrawing();
        if (plain || compareIn != null) ComposeWhole(list);
        if (!plain)
        {
            if (compareIn != null) PathComparison.Check(frame, compareIn);
            else frame.Show();
        }
        DrawCursor(cursor, CursorRect(cursor, cursorHotSpot, pointerTopLeft));
        beforePresent?.Invoke();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndDrawing();
    }

    /// <summary>Where the game's pointer picture is drawn, in whole pixels; null when there is none.</summary>
    Rect? CursorRect(Engine.Rendering.Texture? cursor, Vector2 hotSpot, Vector2 pointerTopLeft)
    {
        if (cursor == null) return null;
        var tex = textures.Get(cursor);
        var at = pointerTopLeft - hotSpot;
        return new Rect((int)at.X, (int)at.Y, tex.Width, tex.Height);
    }

    void DrawCursor(Engine.Rendering.Texture? cursor, Rect? at)
    {
        if (cursor == null || at is not Rect r) return;
        Raylib.DrawTexture(textures.Get(cursor), (int)r.x, (int)r.y, Raylib_cs.Color.White);
    }

    /// <summary>Shows the picture last drawn once more, nothing composed (the window was uncovered
    /// while the game draws nothing new).</summary>
    public void ShowAgain(DrawList last)
    {
        presenter?.Forget();
        Raylib.BeginDrawing();
        if (plain) ComposeWhole(last);
        else frame.Show();
        Raylib.EndDrawing();
    }

    /// <summary>Every item, into whatever is drawn into now, from a clear background.</summary>
    void ComposeWhole(DrawList list)
    {
        Raylib.ClearBackground(TextPainter.ToRaylib(list.background));
        Rlgl.DisableBackfaceCulling();
        Rect? clip = null;
        foreach (ref readonly var item in list.Items)
        {
            Rect? wanted = item.clipped ? item.clip : null;
            if (wanted != clip) Clip(clip = wanted);
            DrawItem(item);
        }
        if (clip != null) Raylib.EndScissorMode();
        // the quads still waiting in the batch are drawn now, while culling is off: a mirrored
        // sprite faces away and would vanish if the batch were drawn after culling is back on
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws only inside <paramref name="area"/> from here on, or everywhere again with null.</summary>
    static void Clip(Rect? area)
    {
        Raylib.EndScissorMode();
        if (area is not Rect r) return;
        int x = (int)MathF.Floor(r.x), y = (int)MathF.Floor(r.y);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.xMax) - x, (int)MathF.Ceiling(r.yMax) - y);
    }

    public void DrawItem(in DrawItem item)
    {
        if (item.kind == DrawKind.Quad) DrawQuad(item);
        else text.Draw(item);
    }

    /// <summary>The parts of the window, whole pixels, that an item surely paints opaque (at most
    /// two, its picture's opaque bands): only a quad drawn upright in full colour, from a picture
    /// already on the card. Smooth filtering mixes the texels next to a band's edge into the pixels
    /// beside it, from further off when a smaller level is read, so the bands are taken in by that much.</summary>
    public int Covers(in DrawItem item, Span<Rect> into)
    {
        if (item.kind != DrawKind.Quad || item.texture == null || item.color.a < 1f || item.srcWidth <= 0f || item.srcHeight <= 0f) return 0;
        Vector2 tl = item.topLeft, br = item.bottomRight;
        if (item.topRight.Y != tl.Y || item.bottomLeft.X != tl.X || item.topRight.X != br.X || item.bottomLeft.Y != br.Y || !(br.X > tl.X && br.Y > tl.Y)) return 0;
        var opaque = textures.Opaque(item.texture);
        if (opaque == default) return 0;
        var tex = textures.Get(item.texture);
        float perU = (br.X - tl.X) / item.srcWidth, perV = (br.Y - tl.Y) / item.srcHeight;
        float margin = Margin(tex.Mipmaps > 1, MathF.Min(perU, perV));
        var source = new Rect(item.srcX, item.srcY, item.srcWidth, item.srcHeight);
        Rect? clip = item.clipped ? Whole(item.clip) : null;
        // the rows opaque across the whole picture, and the columns opaque down all of it
        int n = 0;
        var rows = new Rect(source.x, opaque.rowFrom + margin, source.width, opaque.rowTo - opaque.rowFrom - 2f * margin);
        var columns = new Rect(opaque.columnFrom + margin, source.y, opaque.columnTo - opaque.columnFrom - 2f * margin, source.height);
        foreach (var band in (ReadOnlySpan<Rect>)[rows, columns])
        {
            var texels = FrameTexture.Intersect(band, source);
            if (texels.width <= 0f || texels.height <= 0f) continue;
            // the pixels whose centres lie on the band, none that a rounding of the edge could lose
            float x0 = MathF.Ceiling(tl.X + (texels.x - source.x) * perU - 0.5f + edge), x1 = MathF.Floor(tl.X + (texels.xMax - source.x) * perU - 0.5f - edge) + 1f;
            float y0 = MathF.Ceiling(tl.Y + (texels.y - source.y) * perV - 0.5f + edge), y1 = MathF.Floor(tl.Y + (texels.yMax - source.y) * perV - 0.5f - edge) + 1f;
            var r = new Rect(x0, y0, x1 - x0, y1 - y0);
            if (clip is Rect c) r = FrameTexture.Intersect(r, c);
            if (r.width > 0f && r.height > 0f) into[n++] = r;
        }
        return n;
    }

    /// <summary>How far from a band's edge, in texels, no pixel reads a texel beyond it: a
    /// texel smoothly filtered, and from the smaller levels that a picture drawn at this scale
    /// reads, a texel of the next smaller one (each is its four texels above averaged).</summary>
    static float Margin(bool mipmapped, float scale)
    {
        if (!mipmapped || scale >= 1f) return 1f;
        float smallest = MathF.Pow(2f, MathF.Floor(MathF.Log2(1f / scale) + 0.05f) + 1f);
        return 2f * smallest;
    }

    /// <summary>How near a pixel centre may come to an edge and still fall to one side of it for
    /// sure: the rasterizer snaps corners to a grid of fractions of a pixel.</summary>
    const float edge = 1f / 16f;

    /// <summary>The pixels an item may touch: for a quad those whose centres lie in its bounds, for
    /// a label every pixel its bounds reach, and one more.</summary>
    public static Rect Reach(in DrawItem item, Rect bounds)
    {
        if (item.kind != DrawKind.Quad)
        {
            float lx = MathF.Floor(bounds.x) - 1f, ly = MathF.Floor(bounds.y) - 1f;
            return new Rect(lx, ly, MathF.Ceiling(bounds.xMax) + 1f - lx, MathF.Ceiling(bounds.yMax) + 1f - ly);
        }
        float x0 = MathF.Ceiling(bounds.x - 0.5f - edge), y0 = MathF.Ceiling(bounds.y - 0.5f - edge);
        return new Rect(x0, y0, MathF.Ceiling(bounds.xMax - 0.5f + edge) - x0, MathF.Ceiling(bounds.yMax - 0.5f + edge) - y0);
    }

    /// <summary>A clip in whole pixels, as the plain path cuts it.</summary>
    internal static Rect Whole(Rect r)
    {
        float x = MathF.Floor(r.x), y = MathF.Floor(r.y);
        return new Rect(x, y, MathF.Ceiling(r.xMax) - x, MathF.Ceiling(r.yMax) - y);
    }

    /// <summary>Where an item may leave pixels: a quad's corners, a label's letters with their outline.</summary>
    Rect Bounds(in DrawItem item) => item.kind == DrawKind.Quad ? ChangedRegions.CornerBox(item) : text.Bounds(item);

    void DrawQuad(in DrawItem item)
    {
        var c = TextPainter.ToRaylib(item.color);
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (item.texture != null)
        {
            var tex = textures.Get(item.texture, DrawnScale(item));
            Rlgl.SetTexture(tex.Id);
            u0 = item.srcX / tex.Width;
            v0 = item.srcY / tex.Height;
            u1 = (item.srcX + item.srcWidth) / tex.Width;
            v1 = (item.srcY + item.srcHeight) / tex.Height;
        }
        else Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(item.topLeft.X, item.topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(item.bottomLeft.X, item.bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(item.bottomRight.X, item.bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(item.topRight.X, item.topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>How large a quad's picture is drawn against its size: below one it is drawn smaller.</summary>
    static float DrawnScale(in DrawItem item)
    {
        if (item.srcWidth <= 0f || item.srcHeight <= 0f) return 1f;
        float across = Vector2.Distance(item.topLeft, item.topRight) / item.srcWidth;
        float down = Vector2.Distance(item.topLeft, item.bottomLeft) / item.srcHeight;
        return MathF.Min(across, down);
    }

    public void Dispose()
    {
        frame.Dispose();
        textures.Dispose();
    }
}

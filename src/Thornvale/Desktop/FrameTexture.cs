using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>The composed picture, kept on the graphics card between pictures: each picture
/// composes again only its changed regions into it, and the window shows it with one draw. It is
/// the same, pixel for pixel, as the window composed whole: it is drawn into with the alpha kept
/// apart (a half-transparent item over the opaque background leaves it opaque) and shown with
/// blending off, and its rows run from the top as the window's do, so that an edge through pixel
/// centres (the seams of a sliced button) falls to the same side in both.</summary>
internal sealed class FrameTexture : IDisposable
{
    const int srcAlpha = 0x0302, oneMinusSrcAlpha = 0x0303, one = 1, add = 0x8006;

    RenderTexture2D target;
    bool made;
    readonly List<(int item, int firstCover)> inRegion = new();
    readonly List<Rect> covers = new();
    readonly Rect[] found = new Rect[2];
    readonly Rect[] pieces = new Rect[8];

    /// <summary>An item is drawn piece by piece only where that leaves out at least a third of
    /// it: each piece is a draw of its own, which costs the software renderer too.</summary>
    const float worthCutting = 0.67f;

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Makes the texture the window's size; true when it was made anew and holds nothing yet.</summary>
    public bool Fit(int w, int h)
    {
        if (made && w == width && h == height) return false;
        if (made) Raylib.UnloadRenderTexture(target);
        target = ColourOnly(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        made = true;
        width = w;
        height = h;
        return true;
    }

    /// <summary>A render texture with no depth buffer where the driver allows: nothing drawn into
    /// it tests depth, and a software renderer keeps a depth buffer the window's size in memory.</summary>
    static unsafe RenderTexture2D ColourOnly(int w, int h)
    {
        var texture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(texture.Id);
        texture.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = w,
            Height = h,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(texture.Id, texture.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(texture.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return texture;
        // a driver that wants a depth buffer gets the usual kind
        Raylib.UnloadRenderTexture(texture);
        return Raylib.LoadRenderTexture(w, h);
    }

    /// <summary>Clears each changed region to the background and draws, inside it, every item that
    /// reaches into it, in order; but not where opaque items drawn after it hide it (a pile of cards
    /// draws little more than its top card), as those pixels are painted over whole.</summary>
    public void Compose(DrawList list, ChangedRegions changes, RaylibRenderer renderer)
    {
        var background = TextPainter.ToRaylib(list.background);
        var items = list.Items;
        var bounds = changes.itemBounds;
        Raylib.BeginTextureMode(target);
        // rows from the top, as the window keeps them: an edge through pixel centres falls to the same side
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, 0, height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetBlendFactorsSeparate(srcAlpha, oneMinusSrcAlpha, one, oneMinusSrcAlpha, add, add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        foreach (var region in changes.changed)
        {
            Scissor(region);
            Raylib.ClearBackground(background);
            Rect scissor = region;
            // what each item reaching into the region paints opaque there, in order
            inRegion.Clear();
            covers.Clear();
            for (int i = 0; i < items.Length; i++)
            {
                if (!ChangedRegions.Overlap(bounds[i], region)) continue;
                inRegion.Add((i, covers.Count));
                int n = renderer.Covers(items[i], found);
                for (int k = 0; k < n; k++)
                    if (Intersect(found[k], region) is { width: > 0f, height: > 0f } part) covers.Add(part);
            }
            for (int k = 0; k < inRegion.Count; k++)
            {
                var (i, _) = inRegion[k];
                ref readonly var item = ref items[i];
                Rect wanted = item.clipped ? Intersect(region, RaylibRenderer.Whole(item.clip)) : region;
                if (wanted.width <= 0f || wanted.height <= 0f) continue;
                // an item wholly under later opaque ones is not drawn; one mostly under them only where it shows
                Rect reach = Intersect(wanted, RaylibRenderer.Reach(item, bounds[i]));
                int later = k + 1 < inRegion.Count ? inRegion[k + 1].firstCover : covers.Count;
                int parts = OpaqueBands.Uncovered(reach, CollectionsMarshal.AsSpan(covers)[later..], pieces);
                if (parts == 0) continue;
                float shown = 0f;
                for (int p = 0; p < parts; p++) shown += pieces[p].width * pieces[p].height;
                if (shown >= worthCutting * reach.width * reach.height)
                {
                    if (wanted != scissor) Scissor(scissor = wanted);
                    renderer.DrawItem(item);
                    continue;
                }
                for (int p = 0; p < parts; p++)
                {
                    if (pieces[p] != scissor) Scissor(scissor = pieces[p]);
                    renderer.DrawItem(item);
                }
            }
        }
        // drawn while culling is off, as in the plain path
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the picture over the whole window, copying its pixels as they are.</summary>
    public void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws one region of the picture at its place in the window, copying its pixels as they are (blending off).</summary>
    public void ShowPart(Rect r) =>
        Raylib.DrawTexturePro(target.Texture, new Rectangle(r.x, r.y, r.width, r.height), new Rectangle(r.x, r.y, r.width, r.height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);

    /// <summary>The picture's pixels, rows from the top, as RGBA.</summary>
    public unsafe uint[] ReadPixels()
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            return new ReadOnlySpan<uint>(image.Data, width * height).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Draws only inside <paramref name="r"/>; the texture's rows run from the top, so no turning.</summary>
    static void Scissor(Rect r)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)r.x, (int)r.y, (int)r.width, (int)r.height);
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    public void Dispose()
    {
        if (made) Raylib.UnloadRenderTexture(target);
        made = false;
    }
}

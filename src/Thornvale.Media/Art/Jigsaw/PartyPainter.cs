using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The travellers in silhouette against the sky, as they stand at the journey's end: the
/// Wayfarer with Hazel on a shoulder, Sir Rowan, Nib, Old Cobble, Ember and Ysolde.</summary>
public static class PartyPainter
{
    /// <param name="ground">The line they stand on, left to right; <paramref name="size"/> a grown figure's height.</param>
    public static void Paint(Picture p, Vector2 ground, float size, Color ink, Color rim)
    {
        var o = new Outline();
        float x = ground.X;
        void Figure(float height, float width)
        {
            o.AddEllipse(new Vector2(x, ground.Y - height + width * 0.3f), width * 0.28f, width * 0.3f);
            o.MoveTo(x - width * 0.42f, ground.Y).QuadTo(x - width * 0.4f, ground.Y - height * 0.7f, x, ground.Y - height + width * 0.55f)
                .QuadTo(x + width * 0.4f, ground.Y - height * 0.7f, x + width * 0.42f, ground.Y).Close();
        }

        // the Wayfarer, Hazel perched on a shoulder
        Figure(size, size * 0.36f);
        o.AddEllipse(new Vector2(x + size * 0.12f, ground.Y - size * 0.92f), size * 0.07f, size * 0.09f);
        o.MoveTo(x + size * 0.07f, ground.Y - size * 0.99f).LineTo(x + size * 0.08f, ground.Y - size * 1.05f).LineTo(x + size * 0.11f, ground.Y - size * 0.99f).Close();
        o.MoveTo(x + size * 0.13f, ground.Y - size * 0.99f).LineTo(x + size * 0.16f, ground.Y - size * 1.05f).LineTo(x + size * 0.17f, ground.Y - size * 0.99f).Close();
        x += size * 0.42f;
        // Sir Rowan, his sword raised
        Figure(size * 1.04f, size * 0.4f);
        o.AddRect(x + size * 0.17f, ground.Y - size * 1.3f, size * 0.025f, size * 0.62f);
        o.AddRect(x + size * 0.12f, ground.Y - size * 0.74f, size * 0.12f, size * 0.025f);
        x += size * 0.46f;
        // Nib, ears out wide, staff in hand
        Figure(size * 0.56f, size * 0.3f);
        o.MoveTo(x - size * 0.05f, ground.Y - size * 0.5f).LineTo(x - size * 0.2f, ground.Y - size * 0.58f).LineTo(x - size * 0.06f, ground.Y - size * 0.44f).Close();
        o.MoveTo(x + size * 0.05f, ground.Y - size * 0.5f).LineTo(x + size * 0.2f, ground.Y - size * 0.58f).LineTo(x + size * 0.06f, ground.Y - size * 0.44f).Close();
        o.AddRect(x + size * 0.16f, ground.Y - size * 0.72f, size * 0.02f, size * 0.72f);
        x += size * 0.5f;
        // Old Cobble, broad as a wall
        o.AddEllipse(new Vector2(x, ground.Y - size * 0.45f), size * 0.34f, size * 0.42f);
        o.AddEllipse(new Vector2(x, ground.Y - size * 0.98f), size * 0.15f, size * 0.14f);
        o.AddEllipse(new Vector2(x - size * 0.34f, ground.Y - size * 0.5f), size * 0.1f, size * 0.22f);
        o.AddEllipse(new Vector2(x + size * 0.34f, ground.Y - size * 0.5f), size * 0.1f, size * 0.22f);
        x += size * 0.55f;
        // Ember on a rock, wings up
        o.AddEllipse(new Vector2(x, ground.Y - size * 0.2f), size * 0.15f, size * 0.2f);
        o.AddCircle(new Vector2(x - size * 0.08f, ground.Y - size * 0.46f), size * 0.1f);
        o.MoveTo(x + size * 0.02f, ground.Y - size * 0.32f).LineTo(x + size * 0.3f, ground.Y - size * 0.72f).LineTo(x + size * 0.2f, ground.Y - size * 0.3f).Close();
        o.MoveTo(x + size * 0.1f, ground.Y - size * 0.1f).QuadTo(x + size * 0.34f, ground.Y - size * 0.05f, x + size * 0.36f, ground.Y - size * 0.2f).LineTo(x + size * 0.3f, ground.Y - size * 0.02f).Close();
        x += size * 0.55f;
        // Ysolde, her staff's light held high
        Figure(size * 1.08f, size * 0.38f);
        o.AddRect(x + size * 0.2f, ground.Y - size * 1.24f, size * 0.022f, size * 1.24f);
        o.Unite();
        p.SoftFill(o, rim, size * 0.03f);
        p.Fill(o, ink);
        var light = new Vector2(x + size * 0.21f, ground.Y - size * 1.28f);
        Scenery.Glow(p, light, size * 0.6f, Ink.Hex(0xFFF2C8, 0.8f));
        p.Fill(new Outline().AddCircle(light, size * 0.05f), Ink.Hex(0xFFFFF0));
    }
}

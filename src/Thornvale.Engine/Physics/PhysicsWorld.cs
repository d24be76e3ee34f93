/*
 * Tracks the enabled colliders, turns their overlaps into enter, stay and exit notices, and
 * answers ray and point queries. Colliders come and go through Register and Unregister, called
 * from their OnEnable and OnDisable. Step refreshes the outlines, sorts them by left edge, sweeps
 * for overlapping pairs and compares these with the contacts kept from earlier steps; only then
 * does Tell call the handlers. Raycast and OverlapPointTopmost walk the same active list but
 * refresh outlines themselves, so they need no Step before them.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Thornvale.Engine.Physics;

/// <summary>The hit areas of a host's world: overlap notices between them, once per physics step,
/// and ray casts.</summary>
internal sealed class PhysicsWorld
{
    readonly List<Collider2D> active = new();
    Collider2D[] sorted = new Collider2D[64];
    readonly Dictionary<long, Contact> contacts = new();
    readonly List<long> ended = new();
    readonly List<PendingNotice> notices = new();
    int stamp;
    int lastColliderId;

    struct Contact
    {
        public Collider2D a, b;
        public int stamp;
    }

    enum NoticeKind { Enter, Stay, Exit }

    readonly record struct PendingNotice(NoticeKind kind, Collider2D a, Collider2D b);

    /// <summary>A number for a new hit area, unique in this world.</summary>
    internal int NextColliderId() => ++lastColliderId;

    internal void Register(Collider2D c)
    {
        if (c.registered) return;
        c.registered = true;
        active.Add(c);
    }

    /// <summary>
    /// Contacts are left alone here: the next Step no longer meets the pair in its sweep and sends
    /// the Exit then.
    /// </summary>
    internal void Unregister(Collider2D c)
    {
        if (!c.registered) return;
        c.registered = false;
        active.Remove(c);
    }

    /// <summary>Finds the overlaps of this step and tells both sides what began, lasted and ended.</summary>
    internal void Step()
    {
        int n = active.Count;
        // At least doubles, so 65 colliders give 128 slots; only the first n are used in a step.
        if (sorted.Length < n) sorted = new Collider2D[Math.Max(n, sorted.Length * 2)];
        for (int i = 0; i < n; i++)
        {
            var c = active[i];
            c.UpdateWorldShape();
            sorted[i] = c;
        }
        // insertion sort on the left edge: the order barely changes between steps
        for (int i = 1; i < n; i++)
        {
            var item = sorted[i];
            int j = i - 1;
            while (j >= 0 && sorted[j].minX > item.minX)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = item;
        }

        stamp++;
        for (int i = 0; i < n; i++)
        {
            var a = sorted[i];
            for (int j = i + 1; j < n; j++)
            {
                var b = sorted[j];
                // The order is by minX, so the colliders after b start at least as far right: if a
                // ends at x = 2, a b starting at 2.5 ends the search for a.
                if (b.minX > a.maxX) break;
                if (!a.isTrigger && !b.isTrigger) continue;
                if (b.minY > a.maxY || b.maxY < a.minY) continue;
                if (a.gameObject == b.gameObject) continue;
                if (!Geometry2D.Overlap(a.worldPoints.AsSpan(0, a.worldPointCount), b.worldPoints.AsSpan(0, b.worldPointCount))) continue;
                // The smaller id goes in the high half, so ids 3 and 7 give 12884901895 whichever
                // collider the sweep meets first.
                long key = a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
                // The ref points into the dictionary's own storage, so nothing may add to or
                // remove from contacts while it is in use. A new entry starts zeroed and gets its
                // colliders below.
                ref Contact contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, key, out bool existed);
                contact.stamp = stamp;
                if (existed) notices.Add(new PendingNotice(NoticeKind.Stay, contact.a, contact.b));
                else
                {
                    contact.a = a;
                    contact.b = b;
                    notices.Add(new PendingNotice(NoticeKind.Enter, a, b));
                }
            }
        }
        foreach (var pair in contacts)
        {
            // A stamp not renewed in this step means that the pair stopped overlapping or that one
            // side was unregistered.
            if (pair.Value.stamp == stamp) continue;
            ended.Add(pair.Key);
            notices.Add(new PendingNotice(NoticeKind.Exit, pair.Value.a, pair.Value.b));
        }
        foreach (long key in ended) contacts.Remove(key);
        ended.Clear();

        // notices go out after the whole step is known, so handlers may switch colliders freely
        for (int i = 0; i < notices.Count; i++)
        {
            var notice = notices[i];
            Tell(notice.kind, notice.a, notice.b);
            Tell(notice.kind, notice.b, notice.a);
        }
        notices.Clear();
    }

    static void Tell(NoticeKind kind, Collider2D self, Collider2D other)
    {
        // A handler told earlier in the same step may have destroyed this side, so the check is
        // made at delivery.
        if (!self.isAlive) return;
        var components = self.gameObject.componentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            // Caught per component, so one throwing handler does not keep the notice from the
            // rest.
            try
            {
                switch (kind)
                {
                    case NoticeKind.Enter when c is ITriggerEnterHandler h: h.OnTriggerEnter2D(other); break;
                    case NoticeKind.Stay when c is ITriggerStayHandler h: h.OnTriggerStay2D(other); break;
                    case NoticeKind.Exit when c is ITriggerExitHandler h: h.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e) { Log.Exception(e, c.Describe($"overlap {kind}")); }
        }
    }

    /// <summary>See <see cref="Physics2D.Raycast"/>.</summary>
    internal RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        if (direction.LengthSquared() < 1e-12f) return default;
        // At unit length, hit distances and the limit are in world units, however long the given
        // direction is.
        Vector2 dir = Vector2.Normalize(direction);
        Collider2D? best = null;
        float bestDistance = float.MaxValue;
        float bestDepth = float.MaxValue;
        for (int i = 0; i < active.Count; i++)
        {
            var c = active[i];
            c.UpdateWorldShape();
            float d = Geometry2D.RayDistance(c.worldPoints.AsSpan(0, c.worldPointCount), origin, dir, distance);
            if (d < 0f) continue;
            float depth = c.transform.position.Z;
            // Distances within 1e-6 count as equal and the smaller depth decides: two areas
            // holding the origin both give 0, and the one at z = 1 beats the one at z = 5.
            if (d < bestDistance - 1e-6f || (MathF.Abs(d - bestDistance) <= 1e-6f && depth < bestDepth))
            {
                best = c;
                bestDistance = d;
                bestDepth = depth;
            }
        }
        return best == null ? default : new RaycastHit2D(best, bestDistance);
    }

    /// <summary>See <see cref="Physics2D.OverlapPointTopmost"/>.</summary>
    internal Collider2D? OverlapPointTopmost(Vector2 point)
    {
        Collider2D? best = null;
        float bestDepth = float.MaxValue;
        for (int i = 0; i < active.Count; i++)
        {
            var c = active[i];
            if (!c.OverlapPoint(point)) continue;
            float depth = c.transform.position.Z;
            // On equal depth the collider met first in the active list stays.
            if (best == null || depth < bestDepth)
            {
                best = c;
                bestDepth = depth;
            }
        }
        return best;
    }
}

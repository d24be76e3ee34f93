/*
 * Fills a registered scene with 200 drifting objects and steps it headless, first for time, then
 * for managed allocation. Loading the scene calls Build, and 120 frames pass before the first
 * figure so that start-up work stays out of it. Fifteen runs of 600 frames then give a median
 * frame time, and 1000 more give the bytes allocated per frame.
 */
using System.Numerics;

namespace Thornvale.Bench;

/// <summary>The cost of one frame of a scene of 200 objects, 60 of them with box hit areas (some
/// overlapping sensors), on the headless host: updates, physics steps and overlap checks.</summary>
internal static class EngineFrameBench
{
    sealed class Drift : Behaviour
    {
        public float phase;
        protected override void Update()
        {
            phase += Time.deltaTime;
            var p = transform.localPosition;
            // At 60 frames a second the small steps add up to a swing of about 0.12 units, so
            // positions keep changing while the grid holds its shape.
            transform.localPosition = new Vector3(p.X, p.Y + MathF.Sin(phase) * 0.001f, p.Z);
        }
    }

    sealed class Sensor : Behaviour, ITriggerEnterHandler, ITriggerStayHandler
    {
        public int overlaps;
        public void OnTriggerEnter2D(Collider2D other) => overlaps++;
        public void OnTriggerStay2D(Collider2D other) => overlaps++;
    }

    public static void Run(TextWriter output)
    {
        using var host = new HeadlessHost(1f / 60f);
        SceneSystem.Register("Bench", Build);
        SceneSystem.Load("Bench");
        host.Steps(120);

        const int framesPerRun = 600;
        var perFrame = new List<double>();
        for (int run = 0; run < 15; run++)
        {
            var times = Measure.Times(1, () => host.Steps(framesPerRun));
            perFrame.Add(times[0] / framesPerRun);
        }
        // The counter belongs to the calling thread, so allocations made on other threads are not
        // in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Steps(1000);
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0;

        output.WriteLine($"engine frame, 200 objects / 60 box hit areas: median {Measure.Median(perFrame):0.0000} ms per frame (limit 0.25)");
        output.WriteLine($"engine frame, allocated once steady: {bytesPerFrame:0.0} bytes per frame (limit 0)");
    }

    static void Build()
    {
        var cam = new GameObject("camera");
        cam.transform.position = new Vector3(0f, 0f, -300f);
        cam.AddComponent<Camera>().orthographicSize = 5.4f;
        var sprite = new Sprite(new Texture("white", 1, 1, new[] { 0xFFFFFFFFu }), 1f);
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject("object " + i);
            // Twenty columns by ten rows: object 25 lands in column 5, row 1, at x -4.5, y -3.6.
            go.transform.position = new Vector3((i % 20) * 0.9f - 9f, (i / 20) * 0.9f - 4.5f, i * 0.01f);
            go.AddComponent<Drift>().phase = i;
            go.AddComponent<SpriteRenderer>().sprite = sprite;
            // Three of every ten objects get a box, 60 in all; those ending in 0 or 2 are
            // triggers, those ending in 1 are not.
            if (i % 10 < 3)
            {
                var box = go.AddComponent<BoxCollider2D>();
                // Larger than the 0.9 spacing, so boxes next to each other overlap; a height of
                // 1.9 even reaches the second row away, 1.8 off.
                box.size = new Vector2(1.3f, 1.9f);
                box.isTrigger = i % 2 == 0;
                go.AddComponent<Sensor>();
            }
        }
    }
}

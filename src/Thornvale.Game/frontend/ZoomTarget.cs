using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>One object of the main menu's picture that moves when the menu zooms: toward
/// <see cref="finish"/> on "+", back to <see cref="start"/> on "-". Its step shrinks every frame
/// (the depth to cover divided by a growing count), so the motion eases out.</summary>
public sealed class ZoomTarget : Behaviour
{
    public GameObject? target;
    public Vector3 start;
    public Vector3 finish;

    /// <summary>The divisor of the step; grows by <see cref="step"/> each frame of motion.</summary>
    public float time = 1f;
    public bool isZoom;
    public string key = "";
    public float speed;
    public float oldspeed;
    public float oldtime;
    public float step;

    protected override void Awake()
    {
        isZoom = false;
        step = 1f;
        speed = Depth / time;
        oldspeed = speed;
        oldtime = time;
    }

    float Depth => MathF.Abs(finish.Z - start.Z);

    protected override void Update()
    {
        if (!isZoom || target == null) return;
        Vector3 goal;
        switch (key)
        {
            case "+":
                if (target.transform.position == finish)
                {
                    isZoom = false;
                    return;
                }
                goal = finish;
                break;
            case "-":
                // the flag stays set once back at the start
                if (target.transform.position == start) return;
                goal = start;
                break;
            default:
                isZoom = false;
                return;
        }
        target.transform.localPosition = MoveTowards(target.transform.localPosition, goal, speed);
        time += step;
        speed = Depth / time;
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        Vector3 d = to - from;
        float length = d.Length();
        return length <= most || length == 0f ? to : from + d / length * most;
    }

    public void SetFinishPosition()
    {
        if (target != null) target.transform.localPosition = finish;
    }

    public void SetSpeed()
    {
        speed = oldspeed;
        time = oldtime;
    }
}

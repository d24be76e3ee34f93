using System.Numerics;

namespace Thornvale.Content.Level;

/// <summary>Moves a hero's effect while it shows: the knight's sword strikes down on the pile, the
/// goblin's staff sways over the table, the armed dragon's flame follows the pointer.</summary>
public sealed class HeroEffect : Behaviour
{
    public enum Kind { Sword, Staff, Flame }

    public Kind kind;
    public Vector3 rest;
    public float length = 1f;
    float t;

    protected override void OnEnable()
    {
        t = 0f;
        Place();
    }

    protected override void Update()
    {
        t += Time.deltaTime;
        Place();
    }

    void Place()
    {
        float u = length > 0f ? Math.Clamp(t / length, 0f, 1f) : 1f;
        switch (kind)
        {
            case Kind.Sword:
                // raised, then a fast strike in the first third, then it rests on the pile
                float strike = Math.Clamp(u * 3f, 0f, 1f);
                transform.localPosition = rest + new Vector3(0f, 2.2f * (1f - strike * strike), 0f);
                transform.localEulerAngles = new Vector3(0f, 0f, 35f * (1f - strike));
                break;
            case Kind.Staff:
                transform.localPosition = rest + new Vector3(0f, 0.15f * MathF.Sin(t * 5f), 0f);
                transform.localEulerAngles = new Vector3(0f, 0f, 18f * MathF.Sin(t * 4f));
                break;
            case Kind.Flame:
                var cam = Camera.main;
                if (cam == null) return;
                var at = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
                transform.position = new Vector3(at.X + 0.55f, at.Y + 0.55f, rest.Z);
                transform.localEulerAngles = new Vector3(0f, 0f, 8f * MathF.Sin(t * 9f));
                break;
        }
    }
}

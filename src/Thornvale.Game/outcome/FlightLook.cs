using System.Numerics;

namespace Thornvale.Outcome;

/// <summary>Points the trail of a flying spark or coin back along its way. The trail is a flat
/// picture, so it turns in the screen's plane (a turn out of the plane would show its edge).</summary>
public static class FlightLook
{
    public static void TurnTrail(Transform? trail, Vector3 from, Vector3 to)
    {
        if (trail == null) return;
        float degrees = MathF.Atan2(from.Y - to.Y, from.X - to.X) * 180f / MathF.PI;
        trail.localEulerAngles = new Vector3(0f, 0f, degrees);
    }
}

namespace Thornvale.Content.Dialogue;

/// <summary>A figure's pose: a hop and a lean of the whole figure (pixels, degrees; forward is
/// toward the way it faces), the head's tilt and nod, how far each arm is raised (degrees), and
/// whether the eyes are closed in a smile.</summary>
public struct FigurePose
{
    public float hop, lean, tilt, nod, front, back;

    /// <summary>How high the figure flies (pixels); unlike a hop it comes down gently on the next page.</summary>
    public float soar;
    public bool glee;

    /// <summary>Moves this pose toward <paramref name="target"/> by the fraction <paramref name="k"/>; the hop follows at once.</summary>
    public void Approach(in FigurePose target, float k)
    {
        hop = target.hop;
        soar += (target.soar - soar) * k;
        lean += (target.lean - lean) * k;
        tilt += (target.tilt - tilt) * k;
        nod += (target.nod - nod) * k;
        front += (target.front - front) * k;
        back += (target.back - back) * k;
        glee = target.glee;
    }
}

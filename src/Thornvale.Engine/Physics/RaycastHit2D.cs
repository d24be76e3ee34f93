namespace Thornvale.Engine.Physics;

/// <summary>The nearest hit of a ray; <see cref="collider"/> is null when the ray hit nothing.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, float distance)
{
    public GameObject? gameObject => collider?.gameObject;
}

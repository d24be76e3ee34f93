using System.Numerics;

namespace Thornvale.Services;

/// <summary>One change to an object for one language: its place, its turn, its rectangle or the
/// size of a label's letters.</summary>
public sealed class TextUpdate
{
    public GameObject? curentObject;
    public bool enablePosition;
    public Vector3 position;
    public bool enableRotation;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public bool enableSize;
    public Vector2 size;
    public bool enableTextSize;
    public Text? text;
    public float textSize;
}

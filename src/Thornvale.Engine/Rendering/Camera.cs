using System.Numerics;

namespace Thornvale.Engine.Rendering;

/// <summary>An orthographic camera looking along +z: its <see cref="orthographicSize"/> is half the
/// visible height in scene units, and the visible width follows the screen's aspect.</summary>
public sealed class Camera : Behaviour
{
    float sizeValue = 5f;
    Color backgroundValue = Color.black;

    /// <summary>The first enabled camera.</summary>
    public static Camera? main => RenderModel.current.mainCamera;

    public float orthographicSize
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; World.Touch(this); } }
    }

    public Color backgroundColor
    {
        get => backgroundValue;
        set { if (backgroundValue != value) { backgroundValue = value; World.Touch(this); } }
    }

    protected internal override void Awake() => RenderModel.current.cameraCount++;

    protected internal override void OnDestroy() => RenderModel.current.cameraCount--;

    protected internal override void OnEnable()
    {
        RenderModel.current.cameras.Add(this);
        World.Touch(this);
    }

    protected internal override void OnDisable()
    {
        RenderModel.current.cameras.Remove(this);
        World.Touch(this);
    }

    float PixelsPerUnit => Screen.height / (2f * sizeValue);

    /// <summary>Screen pixels (origin bottom-left) to a scene point at the camera's depth + screen z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 c = transform.position;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.width * 0.5f) / ppu, c.Y + (screen.Y - Screen.height * 0.5f) / ppu, c.Z + screen.Z);
    }

    /// <summary>A scene point to screen pixels (origin bottom-left); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 c = transform.position;
        float ppu = PixelsPerUnit;
        return new Vector3(Screen.width * 0.5f + (world.X - c.X) * ppu, Screen.height * 0.5f + (world.Y - c.Y) * ppu, world.Z - c.Z);
    }
}

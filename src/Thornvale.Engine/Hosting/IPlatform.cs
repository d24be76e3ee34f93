using System.Numerics;

namespace Thornvale.Engine.Hosting;

/// <summary>What a backend gives the engine: the devices, the window's switches and sound output.
/// Drawing is done by the backend from <see cref="Host.BuildDrawList"/>.</summary>
public interface IPlatform
{
    /// <summary>Fills the frame with what the devices did since the last call.</summary>
    void ReadInput(InputFrame frame);

    IAudioOutput audio { get; }

    bool fullScreen { get; set; }

    void SetCursorVisible(bool visible);

    /// <summary>A picture as the pointer, or the system pointer when null.</summary>
    void SetCursor(Texture? picture, Vector2 hotSpot);
}

using System.Globalization;
using System.Numerics;

namespace Thornvale.Smoke;

/// <summary>The real pointer, moved and clicked from outside the program as a device would.</summary>
internal static class RealPointer
{
    /// <summary>Moves the pointer to a point of the window (pixels from its top-left) and clicks the
    /// primary button there.</summary>
    public static void Click(Vector2 topLeft) =>
        Xdotool.OnWindow("click", "mousemove", "--window", "%1",
            ((int)topLeft.X).ToString(CultureInfo.InvariantCulture), ((int)topLeft.Y).ToString(CultureInfo.InvariantCulture), "click", "1");
}

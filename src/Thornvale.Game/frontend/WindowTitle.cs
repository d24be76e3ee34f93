
namespace Thornvale.Frontend;

/// <summary>Marks the title label of a window.</summary>
public sealed class WindowTitle : Component
{
}

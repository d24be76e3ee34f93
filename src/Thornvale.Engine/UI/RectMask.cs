namespace Thornvale.Engine.UI;

/// <summary>Keeps what lies below its object inside its rectangle: the parts of pictures and texts
/// outside it are not drawn (a page of text that scrolls, say).</summary>
public sealed class RectMask : Behaviour
{
}


namespace Thornvale.Frontend;

/// <summary>The game's logo for one language code.</summary>
public sealed record Logo(string key, Sprite image);

using System.Numerics;

namespace Thornvale.Rules;

/// <summary>One card of a board: its kind as it was laid out, whether it lies face up, its layer,
/// and its place and turn on the table (Euler degrees).</summary>
public readonly record struct BoardCard(CardKind Kind, bool FaceUp, int Layer, Vector3 Position, Vector3 Rotation);

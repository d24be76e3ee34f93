namespace Thornvale.Content.Dialogue;

/// <summary>How a character on the dialogue's stage carries itself while it speaks; each has a
/// gesture of its own.</summary>
public enum Mood { Idle, Talk, Happy, Worried, Point, Think, Surprised, Bow }

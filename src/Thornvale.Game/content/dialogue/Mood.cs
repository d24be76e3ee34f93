namespace Thornvale.Content.Dialogue;

/// <summary>How a character on the dialogue's stage carries itself while it speaks; each has a
/// gesture of its own. A winged one may fly while another speaks of it.</summary>
public enum Mood { Idle, Talk, Happy, Worried, Point, Think, Surprised, Bow, Fly }

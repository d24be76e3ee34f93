namespace Thornvale.Engine.Scenes;

/// <summary>Something that finishes later: a background scene load or a file read. A timed
/// sequence can yield it to wait until it is done.</summary>
public class AsyncOperation
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }

    /// <summary>For a scene load: while false, the load stops at progress 0.9 and the new scene is not
    /// activated.</summary>
    public bool allowSceneActivation { get; set; } = true;
}

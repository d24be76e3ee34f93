namespace Thornvale.Engine.UI;

/// <summary>A control the player can use, on a canvas or as a scene object with a hit area (the
/// arrow keys reach both); switched to not interactable it ignores the pointer.</summary>
public abstract class Selectable : Behaviour
{
    bool interactableValue = true;

    public bool interactable
    {
        get => interactableValue;
        set { if (interactableValue != value) { interactableValue = value; World.Touch(this); } }
    }

    /// <summary>Whether the keyboard focus may rest on the control now: one that is shown and
    /// interactable may still refuse it while it cannot be used (a scene object that another covers).</summary>
    public virtual bool focusable => true;

    protected bool usable => interactableValue && isActiveAndEnabled;
}

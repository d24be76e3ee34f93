namespace Thornvale.Engine;

/// <summary>A control the player can use; switched to not interactable it ignores the pointer.</summary>
public abstract class Selectable : Behaviour
{
    bool interactableValue = true;

    public bool interactable
    {
        get => interactableValue;
        set { if (interactableValue != value) { interactableValue = value; World.Touch(this); } }
    }

    protected bool usable => interactableValue && isActiveAndEnabled;
}

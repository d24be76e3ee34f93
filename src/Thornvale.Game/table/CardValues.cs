/*
 * Holds a card's state by value, so later changes to the card leave a stored copy untouched.
 */
using System.Numerics;

namespace Thornvale.Table;

/// <summary>A card's undo snapshot.</summary>
public struct CardValues
{
    public bool colliderEnabled;
    public Vector3 position;
    public Vector3 rotation;
    public int value;
    public CardType type;
    public bool active;
    public int cashIndex;
    public bool s_ObjectEnable;
}

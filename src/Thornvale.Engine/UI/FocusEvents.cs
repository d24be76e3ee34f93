using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>Told when the control starts or stops showing the keyboard focus (the player moved
/// to it with Tab or the arrow keys; a pointer press hides the focus again).</summary>
public interface IFocusHandler { void OnFocus(bool shown); }

/// <summary>Enter or Space was pressed while the control had the keyboard focus.</summary>
public interface ISubmitHandler { void OnSubmit(); }

/// <summary>A control that uses the arrow keys itself while it has the focus (a slider); it
/// returns false to let the focus move on instead.</summary>
public interface IMoveHandler { bool OnMove(Vector2 direction); }

namespace Thornvale.Engine.Physics;

/// <summary>Told when another hit area starts to overlap one of this object's (one side being an
/// overlap sensor). Sent to every component of the object, switched on or not.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Told on every physics step while an overlap lasts.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay2D(Collider2D other);
}

/// <summary>Told when an overlap ends (also when one side is switched off).</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit2D(Collider2D other);
}

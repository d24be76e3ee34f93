using System.Numerics;
using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>A coin that flies to the money counter and pays its value when it lands.</summary>
public sealed class LevelCoin : Behaviour
{
    public Transform? tayle;
    public Vector3 finishPosition;

    /// <summary>Distance per physics step.</summary>
    public float speed;

    public int cost;

    protected override void Start()
    {
        AudioManager.fPlaySound(AudioKey.sound43);
        FlightLook.TurnTrail(tayle, transform.localPosition, finishPosition);
    }

    protected override void FixedUpdate()
    {
        var at = transform.localPosition;
        if (at != finishPosition)
        {
            transform.localPosition = Mathx.MoveTowards(at, finishPosition, speed);
            return;
        }
        CointCreator.gate?.coins.Remove(gameObject);
        if (Money.gate != null) Money.gate.money += cost;
        enabled = false;
        GameObject.Destroy(gameObject);
    }
}

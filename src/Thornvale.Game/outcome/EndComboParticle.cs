using System.Numerics;

namespace Thornvale.Outcome;

/// <summary>A spark that flies to the multiplier label and shows the new multiplier when it lands.</summary>
public sealed class EndComboParticle : Behaviour
{
    public Transform? tayle;
    public Vector3 finishPosition;

    /// <summary>Distance per frame.</summary>
    public float speed;

    protected override void Start() => FlightLook.TurnTrail(tayle, transform.localPosition, finishPosition);

    protected override void Update()
    {
        var at = transform.localPosition;
        if (at != finishPosition)
        {
            transform.localPosition = Mathx.MoveTowards(at, finishPosition, speed);
            return;
        }
        Bonus.gate?.fUpdateBonusText();
        GameObject.Destroy(gameObject);
    }
}

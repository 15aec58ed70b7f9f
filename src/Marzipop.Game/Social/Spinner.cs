namespace Marzipop.Game.Social;

/// <summary>Turns its picture in steps, as the busy window's ring of sweets does, while it shows.</summary>
public sealed class Spinner : Component
{
    const float Step = -30, StepSeconds = 0.1f;
    float waited;

    protected override void Update()
    {
        waited += Runtime.Time.Delta;
        while (waited >= StepSeconds)
        {
            waited -= StepSeconds;
            Node.LocalEuler += new Vector3(0, 0, Step);
        }
    }
}

namespace Marzipop.Engine;

/// <summary>A critically damped spring: moves a value toward a goal, carrying its speed, without overshooting.</summary>
public static class Spring
{
    /// <summary>The value after <paramref name="dt"/> seconds, reaching the goal in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float goal, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        // A close fit of e^-x that stays stable for large steps.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = goal + (change + temp) * decay;
        // Never pass the goal: past it, stop there.
        if (goal - current > 0 == result > goal)
        {
            result = goal;
            velocity = 0;
        }
        return result;
    }
}

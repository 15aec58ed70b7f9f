/*
 * Drives one shake from a fade level, currentFadeTime, that scales both the noise and, while
 * fading out, the speed at which it is sampled. The constructor picks the starting phase, and
 * UpdateShake moves the level and returns the offset. CurrentState is worked out from the same
 * fields, so changing them changes the phase.
 */
namespace Marzipop.Framework;

/// <summary>One shake of a camera: noise scaled by a magnitude that fades in, holds and fades out.</summary>
public sealed class CameraShakeInstance
{
    public CameraShakeInstance(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
    {
        Magnitude = magnitude;
        Roughness = roughness;
        fadeInDuration = fadeInTime;
        fadeOutDuration = fadeOutTime;
        // Without a fade-in the shake starts at full level and already fading out.
        sustain = fadeInTime > 0;
        currentFadeTime = sustain ? 0 : 1;
        tick = Chance.Cosmetic.Range(-100, 100);
    }

    public float Magnitude { get; set; }

    public float Roughness { get; set; }

    public Vector3 PositionInfluence { get; set; }

    public Vector3 RotationInfluence { get; set; }

    public bool DeleteOnInactive { get; set; } = true;

    public float roughMod = 1, magnMod = 1;
    public float fadeOutDuration, fadeInDuration;
    public bool sustain;
    public float currentFadeTime;
    float tick;
    Vector3 amt;

    public CameraShakeState CurrentState =>
        sustain && currentFadeTime < 1 && fadeInDuration > 0 ? CameraShakeState.FadingIn
        : !sustain && currentFadeTime > 0 ? CameraShakeState.FadingOut
        : !sustain && currentFadeTime <= 0 ? CameraShakeState.Inactive
        : CameraShakeState.Sustained;

    /// <summary>This frame's offset; each call moves the shake on by <paramref name="dt"/>.</summary>
    public Vector3 UpdateShake(float dt)
    {
        // Each axis samples the noise along a different line, so the three don't move in step.
        amt = new Vector3(Perlin.Noise(tick, 0) - 0.5f, Perlin.Noise(0, tick) - 0.5f, Perlin.Noise(tick, tick) - 0.5f);
        if (fadeInDuration > 0 && sustain)
        {
            // With a fade-in of 0.5 and dt of 0.1 the level gains 0.2 a call. Once it reaches 1, a
            // later call starts the fade-out; a fade-out time of 0 leaves it sustained.
            if (currentFadeTime < 1)
                currentFadeTime += dt / fadeInDuration;
            else if (fadeOutDuration > 0)
                sustain = false;
        }
        if (!sustain)
            currentFadeTime -= dt / fadeOutDuration;
        tick += sustain ? dt * Roughness * roughMod : dt * Roughness * roughMod * currentFadeTime;
        return amt * Magnitude * magnMod * currentFadeTime;
    }
}

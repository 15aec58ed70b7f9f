namespace Marzipop.Engine;

/// <summary>The level of an <see cref="EnvelopeRecipe"/> at a time, for a note held <c>gate</c> seconds.</summary>
readonly struct Envelope(EnvelopeRecipe recipe, float gate)
{
    // ln(1000): an exponential falls by 60 dB after this many time constants.
    const float Sixty = 6.9078f;

    public float At(float t)
    {
        var held = Held(MathF.Min(t, gate));
        if (t <= gate)
            return held;
        return held * MathF.Exp(-Sixty * (t - gate) / MathF.Max(recipe.Release, 0.001f));
    }

    float Held(float t)
    {
        var attack = MathF.Max(recipe.Attack, 0);
        if (t < attack)
            return t / attack;
        // No decay at all holds the peak.
        if (recipe.Decay <= 0)
            return 1;
        var sustain = Math.Clamp(recipe.Sustain, 0, 1);
        return sustain + (1 - sustain) * MathF.Exp(-Sixty * (t - attack) / recipe.Decay);
    }

    /// <summary>Seconds until the level falls below -60 dB, at the most.</summary>
    public float Audible => gate + MathF.Max(recipe.Release, 0.001f);
}

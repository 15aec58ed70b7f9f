namespace Marzipop.Engine;

/// <summary>Renders one layer of a recipe into a mono buffer: the source, its envelope, its filter.</summary>
static class LayerSynth
{
    const float TwoPi = 2 * MathF.PI;

    // Tuned-bar partials (frequency ratio, level): the fourth and tenth harmonic of a marimba's bar.
    static readonly (float Ratio, float Level)[] BarPartials = [(1, 1), (3.93f, 0.28f), (9.54f, 0.08f)];

    // How long the mallet's knock lasts, and where its noise is centred.
    const float KnockSeconds = 0.004f, KnockHz = 2800;

    // The filter's coefficients follow a sweep this many frames at a time.
    const int FilterBlock = 16;

    /// <summary>Renders <paramref name="frames"/> frames of <paramref name="layer"/> at MIDI pitch <paramref name="note"/>.</summary>
    public static float[] Render(LayerRecipe layer, float note, float gate, int frames, Chance chance)
    {
        var output = new float[frames];
        var hz = layer.Hz ?? Pitch.Hz(note + layer.Transpose);
        var envelope = new Envelope(layer.Envelope, gate);
        switch (layer.Kind)
        {
            case SourceKind.Pluck:
                Pluck(output, hz, layer.Hardness, chance);
                break;
            case SourceKind.Noise:
                Noise(output, layer.Color, chance);
                break;
            default:
                Oscillate(output, layer, hz, chance);
                break;
        }
        for (var i = 0; i < frames; i++)
            output[i] *= envelope.At((float)i / AudioClip.SampleRate);
        if (layer.Filter is { } filter)
            Filter(output, filter);
        return output;
    }

    static float SweptHz(LayerRecipe layer, float hz, float t)
    {
        if (layer.Sweep is not { } sweep)
            return hz;
        var progress = sweep.Time <= 0 ? 1 : MathF.Min(t / sweep.Time, 1);
        // Ease out, so the glide starts fast and settles, as a struck or thrown thing does.
        var eased = 1 - (1 - progress) * (1 - progress);
        return hz * MathF.Pow(2, sweep.By * eased / 12);
    }

    static void Oscillate(float[] output, LayerRecipe layer, float hz, Chance chance)
    {
        double phase = 0;
        var indexDecay = layer.IndexDecay ?? MathF.Max(layer.Envelope.Decay / 2, 0.01f);
        var knock = new Biquad();
        knock.Tune(FilterType.Bandpass, KnockHz, 1.2f);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / AudioClip.SampleRate;
            var f = SweptHz(layer, hz, t);
            var cycle = (float)(phase % 1);
            output[i] = layer.Kind switch
            {
                SourceKind.Bell => MathF.Sin(cycle * TwoPi
                    + layer.Index * MathF.Exp(-6.9f * t / indexDecay) * MathF.Sin((float)(phase * layer.Ratio % 1) * TwoPi)),
                SourceKind.Marimba => Bar(phase, t, layer.Envelope.Decay) + Knock(ref knock, t, layer.Hardness, chance),
                _ => Wave(layer.Wave, cycle, f / AudioClip.SampleRate),
            };
            // The phase counts whole cycles too, so that partials at any ratio stay continuous.
            phase += f / AudioClip.SampleRate;
        }
    }

    static float Bar(double phase, float t, float decay)
    {
        var sum = 0f;
        foreach (var (ratio, level) in BarPartials)
        {
            // Higher partials die faster than the fundamental, which the envelope shapes.
            var extra = decay <= 0 ? 1 : MathF.Exp(-6.9f * t * (MathF.Pow(ratio, 0.8f) - 1) / decay);
            sum += level * extra * MathF.Sin((float)(phase * ratio % 1) * TwoPi);
        }
        return sum;
    }

    static float Knock(ref Biquad filter, float t, float hardness, Chance chance)
    {
        var burst = t < KnockSeconds ? (1 - t / KnockSeconds) * (chance.Value * 2 - 1) * hardness * 4 : 0;
        return filter.Process(burst);
    }

    static float Wave(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        Waveform.Square => (phase < 0.5f ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5f) % 1, step),
        _ => MathF.Sin(phase * TwoPi),
    };

    /// <summary>Rounds off a jump in the wave at phase zero, which would otherwise alias into a harsh buzz.</summary>
    static float Blep(float phase, float step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }

    static void Pluck(float[] output, float hz, float hardness, Chance chance)
    {
        // Averaging a frame with the newer one after it makes the loop half a frame shorter than the line;
        // an all-pass makes up the fraction of a frame left over.
        var period = AudioClip.SampleRate / MathF.Max(hz, 20) + 0.5f;
        var length = Math.Max((int)period, 2);
        var fraction = period - length;
        var allpass = (1 - fraction) / (1 + fraction);
        var line = new float[length];
        var soft = 1 - Math.Clamp(hardness, 0, 1);
        var previous = 0f;
        for (var i = 0; i < length; i++)
        {
            // A softer pluck starts from smoother noise.
            var noise = chance.Value * 2 - 1;
            previous = noise + (previous - noise) * soft * 0.9f;
            line[i] = previous;
        }
        float lastIn = 0, lastOut = 0;
        for (int i = 0, at = 0; i < output.Length; i++)
        {
            var next = (at + 1) % length;
            var averaged = 0.5f * (line[at] + line[next]) * 0.998f;
            var tuned = allpass * averaged + lastIn - allpass * lastOut;
            (lastIn, lastOut) = (averaged, tuned);
            output[i] = line[at];
            line[at] = tuned;
            at = next;
        }
    }

    static void Noise(float[] output, NoiseColor color, Chance chance)
    {
        float b0 = 0, b1 = 0, b2 = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var white = chance.Value * 2 - 1;
            if (color == NoiseColor.White)
            {
                output[i] = white;
                continue;
            }
            // Three leaky integrators at spread rates sum to a slope of about -3 dB an octave.
            b0 = 0.99765f * b0 + white * 0.0990460f;
            b1 = 0.96300f * b1 + white * 0.2965164f;
            b2 = 0.57000f * b2 + white * 1.0526913f;
            output[i] = (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
        }
    }

    static void Filter(float[] output, FilterRecipe recipe)
    {
        var biquad = Biquad.Of(recipe.Type, recipe.Cutoff, recipe.Q);
        var time = recipe.Time ?? (float)output.Length / AudioClip.SampleRate;
        for (var i = 0; i < output.Length; i++)
        {
            if (recipe.To is { } to && i % FilterBlock == 0)
            {
                var progress = time <= 0 ? 1 : MathF.Min((float)i / AudioClip.SampleRate / time, 1);
                biquad.Tune(recipe.Type, recipe.Cutoff * MathF.Pow(to / recipe.Cutoff, progress), recipe.Q);
            }
            output[i] = biquad.Process(output[i]);
        }
    }
}

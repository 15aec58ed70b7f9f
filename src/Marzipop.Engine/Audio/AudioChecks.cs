namespace Marzipop.Engine;

/// <summary>Measures rendered clips, so that tests and the lint can hold every sound to the same levels.</summary>
public static class AudioChecks
{
    /// <summary>Below this peak a clip counts as silent, and quieter stretches as silence.</summary>
    public const float SilenceDb = -60;

    /// <summary>The floor of every level, instead of minus infinity for digital silence.</summary>
    public const float FloorDb = -120;

    /// <summary>A sound whose peak or whole RMS is at or under these is as good as silent in the game.</summary>
    public const float HeardPeakDb = -30, HeardRmsDb = -50;

    /// <summary>
    /// Peaks stay under this, with room for the rounding to 16 bits and a converter's overshoot; this many samples
    /// in a row at full scale are a wave flattened by clipping.
    /// </summary>
    public const float CeilingDb = -0.3f;

    public const int ClippedRun = 3;

    const float BlockSeconds = 0.4f, HopSeconds = 0.1f;
    const float AbsoluteGate = -70, RelativeGate = -10;

    // The loudest moment is looked for in 400 ms windows that step on by 10 ms.
    const int MomentFrames = 19_200, MomentHop = 480;

    // A sample this close to full scale counts as at it: a float just under one rounds there.
    const int NearFullScale = short.MaxValue - 1;

    // Steps on either side of a loop point that the jump across it is compared with: 10 ms.
    const int SeamWindow = 480;
    const float Quiet = 1e-7f;

    // The level on either side of a loop point is taken over 3 s, after half a second for the weighting to settle.
    const float SeamLevelSeconds = 3, SettleSeconds = 0.5f;

    public static ClipMeasure Measure(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.ToFloats();
        return new ClipMeasure(
            clip.Length,
            ToDb(Peak(samples)),
            ToDb(Rms(samples)),
            Loudness(samples),
            LeadingSilence(samples),
            TrailingSilence(samples),
            clip.Loops ? LoopClick(clip) : 0)
        {
            LoudestMoment = LoudestMoment(samples),
            FullScaleRun = FullScaleRun(clip.Pcm),
            SeamStep = clip.Loops ? SeamStep(clip) : 0,
            SeamLevel = clip.Loops ? SeamLevel(clip) : 0,
        };
    }

    public static float ToDb(float level) => level <= 0 ? FloorDb : MathF.Max(20 * MathF.Log10(level), FloorDb);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Loudness of stereo samples: each ear weighted as the ear hears (a lift above 1.5 kHz, a cut below 100 Hz),
    /// averaged over 400 ms blocks, leaving out the blocks far quieter than the rest.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (frames == 0)
            return FloorDb;
        var power = WeightedPower(stereo);
        var block = Math.Min((int)(BlockSeconds * AudioClip.SampleRate), frames);
        var hop = Math.Max((int)(HopSeconds * AudioClip.SampleRate), 1);
        var blocks = new List<double>();
        for (var start = 0; start + block <= frames; start += hop)
        {
            double sum = 0;
            for (var i = start; i < start + block; i++)
                sum += power[i];
            blocks.Add(sum / block);
        }
        var loud = blocks.Where(b => BlockLoudness(b) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return FloorDb;
        var gate = BlockLoudness(loud.Average()) + RelativeGate;
        var kept = loud.Where(b => BlockLoudness(b) > gate).DefaultIfEmpty(loud.Average());
        return MathF.Max((float)BlockLoudness(kept.Average()), FloorDb);
    }

    /// <summary>
    /// The loudness of the loudest 400 ms, weighted as <see cref="Loudness"/>: what a listener takes as the level of
    /// a short effect, where the gated average also depends on how long its tail rings. A clip shorter than the
    /// window counts as padded with silence, so cutting a blip's file short does not make it louder.
    /// </summary>
    public static float LoudestMoment(ReadOnlySpan<float> stereo)
    {
        var power = WeightedPower(stereo);
        if (power.Length == 0)
            return FloorDb;
        var sums = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
            sums[i + 1] = sums[i] + power[i];
        double loudest = 0;
        for (var start = 0; ; start += MomentHop)
        {
            var end = Math.Min(start + MomentFrames, power.Length);
            loudest = Math.Max(loudest, (sums[end] - sums[start]) / MomentFrames);
            if (end == power.Length)
                break;
        }
        return MathF.Max((float)BlockLoudness(loudest), FloorDb);
    }

    /// <summary>The longest run of samples in one ear at full scale, of either sign: clipping flattens a wave into such runs.</summary>
    public static int FullScaleRun(ReadOnlySpan<short> pcm)
    {
        var longest = 0;
        for (var ear = 0; ear < AudioClip.Channels; ear++)
        {
            var run = 0;
            for (var i = ear; i < pcm.Length; i += AudioClip.Channels)
            {
                run = Math.Abs((int)pcm[i]) >= NearFullScale ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
        }
        return longest;
    }

    static double BlockLoudness(double power) => power <= 0 ? FloorDb : -0.691 + 10 * Math.Log10(power);

    /// <summary>The sum of both ears' squared, weighted samples, frame by frame.</summary>
    static double[] WeightedPower(ReadOnlySpan<float> stereo)
    {
        var power = new double[stereo.Length / 2];
        for (var ear = 0; ear < 2; ear++)
        {
            // The standard weighting's two stages, at 48 kHz.
            var shelf = new Biquad();
            shelf.Set(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
            var highpass = new Biquad();
            highpass.Set(1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621);
            for (var i = 0; i < power.Length; i++)
            {
                var weighted = highpass.Process(shelf.Process(stereo[2 * i + ear]));
                power[i] += weighted * weighted;
            }
        }
        return power;
    }

    public static double LeadingSilence(ReadOnlySpan<float> stereo)
    {
        var threshold = MathF.Pow(10, SilenceDb / 20);
        for (var i = 0; i < stereo.Length; i++)
        {
            if (MathF.Abs(stereo[i]) > threshold)
                return (double)(i / 2) / AudioClip.SampleRate;
        }
        return (double)(stereo.Length / 2) / AudioClip.SampleRate;
    }

    public static double TrailingSilence(ReadOnlySpan<float> stereo)
    {
        var threshold = MathF.Pow(10, SilenceDb / 20);
        for (var i = stereo.Length - 1; i >= 0; i--)
        {
            if (MathF.Abs(stereo[i]) > threshold)
                return (double)(stereo.Length / 2 - 1 - i / 2) / AudioClip.SampleRate;
        }
        return (double)(stereo.Length / 2) / AudioClip.SampleRate;
    }

    /// <summary>
    /// How much the loop point (last frame to loop start) breaks the wave's course, against how much it bends
    /// on average (root mean square) within 10 ms on either side. Second differences catch a jump and a sudden turn
    /// alike. Smooth loops measure under 2, mostly under 1; a click is 3 and up, often far more. 0 where all is quiet.
    /// </summary>
    public static float LoopClick(AudioClip clip) => SeamRatio(clip, 2);

    /// <summary>
    /// The jump from the last frame to the loop start against the usual step from frame to frame (root mean square)
    /// within 10 ms on either side: about 1 where the wave runs straight on, far more where it jumps. A cut where
    /// the wave happens to pass zero may not jump but turns sharply, which <see cref="LoopClick"/> finds.
    /// 0 where all is quiet.
    /// </summary>
    public static float SeamStep(AudioClip clip) => SeamRatio(clip, 1);

    /// <summary>
    /// The largest difference of the given order (1: the step between frames, 2: the bend) that spans the loop point,
    /// against the root mean square of the same differences within 10 ms on either side that stay clear of it.
    /// </summary>
    static float SeamRatio(AudioClip clip, int order)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var frames = clip.Frames;
        var loopLength = frames - clip.LoopStart;
        if (loopLength < 8)
            return 0;
        var clear = Math.Min(SeamWindow, loopLength / 2 - 1) - order;
        float seam = 0;
        double around = 0;
        for (var ear = 0; ear < 2; ear++)
        {
            // Frame k of the looped sound, counting from the last frame before the seam at k = 0.
            float At(int k) => clip.Pcm[2 * (k <= 0 ? frames - 1 + k : clip.LoopStart + k - 1) + ear] / AudioClip.FullScale;
            // The difference over frames k to k + order.
            float Difference(int k) => MathF.Abs(order == 1 ? At(k + 1) - At(k) : At(k + 2) - 2 * At(k + 1) + At(k));
            for (var k = 1 - order; k <= 0; k++)
                seam = MathF.Max(seam, Difference(k));
            for (var m = 1; m <= clear; m++)
            {
                float after = Difference(m), before = Difference(1 - order - m);
                around += after * after + before * before;
            }
        }
        var typical = (float)Math.Sqrt(around / (4 * clear));
        return seam < Quiet ? 0 : seam / MathF.Max(typical, Quiet);
    }

    /// <summary>
    /// How much louder, in LU, the 3 s after the loop point are than the 3 s before it, weighted as
    /// <see cref="Loudness"/> but ungated: a piece that fades at its end, or swells at its start, steps in level
    /// every time it comes round. Shorter loops compare their halves.
    /// </summary>
    public static float SeamLevel(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var loopLength = clip.Frames - clip.LoopStart;
        var side = Math.Min((int)(SeamLevelSeconds * AudioClip.SampleRate), loopLength / 2);
        if (side == 0)
            return 0;
        var settle = Math.Min((int)(SettleSeconds * AudioClip.SampleRate), loopLength - 2 * side);
        // The frames as they are heard going round: the settling time and the end of the loop, then its start.
        var heard = new float[(settle + 2 * side) * 2];
        var pcm = clip.Pcm;
        for (var k = 0; k < settle + 2 * side; k++)
        {
            var frame = k < settle + side ? clip.Frames - settle - side + k : clip.LoopStart + k - settle - side;
            heard[2 * k] = pcm[2 * frame] / AudioClip.FullScale;
            heard[2 * k + 1] = pcm[2 * frame + 1] / AudioClip.FullScale;
        }
        var power = WeightedPower(heard);
        double before = 0, after = 0;
        for (var k = 0; k < side; k++)
        {
            before += power[settle + k];
            after += power[settle + side + k];
        }
        return (float)(BlockLoudness(after / side) - BlockLoudness(before / side));
    }
}

namespace Marzipop.Game.Farm;

/// <summary>A small moving part of the map turning to and fro about its pivot, with a rest between swings if asked.</summary>
public sealed class Swing : Component
{
    float from, to, period, phase, rest;

    public void Set(float from, float to, float period, float phase, float rest = 0) =>
        (this.from, this.to, this.period, this.phase, this.rest) = (from, to, period, phase, rest);

    protected override void Update()
    {
        if (period <= 0)
            return;
        var cycle = period + rest;
        var t = ((float)Runtime.Time.Time + phase * cycle) % cycle;
        var swing = t < period ? (1 - MathF.Cos(t / period * MathF.Tau)) / 2 : 0;
        Node.Rotation = from + (to - from) * swing;
    }
}

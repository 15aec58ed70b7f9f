namespace Marzipop.Game.Farm;

/// <summary>A crop's stem swaying about its soil point, and its front breathing; each slot a little out of step.</summary>
public sealed class CropSway : Component
{
    const float Period = 2.4f, Degrees = 4;

    public Node? Front { get; set; }

    public float Phase { get; set; }

    protected override void Update()
    {
        var turn = (float)(Runtime.Time.Time / Period) + Phase;
        Node.Rotation = Degrees * MathF.Sin(turn * MathF.Tau);
        if (Front is not null)
            Front.LocalScale = new(1, 1 + 0.02f * MathF.Sin((turn + 0.25f) * MathF.Tau), 1);
    }
}

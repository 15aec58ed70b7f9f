namespace Marzipop.Game.Level.Windows;

/// <summary>
/// Puts its node where one bone of a rig is in the animation on track 0: the bone's offsets, turn and scale over
/// the node's own rest pose. So an interface element that a rig cannot draw, such as a ribbon with its title,
/// moves with the rig's motion.
/// </summary>
public sealed class RigBoneFollower : Component
{
    public Rig Rig { get; set; } = null!;

    public string Bone { get; set; } = "";

    Vector2 restPosition;
    Vector3 restScale;
    float restTurn;
    bool rested;

    protected override void LateUpdate()
    {
        if (Node.Rect is not { } rect || Rig.Definition is not { } definition)
            return;
        if (!rested)
        {
            (restPosition, restScale, restTurn, rested) = (rect.AnchoredPosition, Node.LocalScale, Node.LocalEuler.Z, true);
        }
        var bone = definition.BoneIndex(Bone);
        var (x, y, turn, scaleX, scaleY) = (0f, 0f, 0f, 1f, 1f);
        if (Rig.Current() is { } track)
            foreach (var timeline in track.Animation.Timelines)
            {
                if (timeline.Target != bone || timeline.Channel == RigChannel.Alpha)
                    continue;
                var value = timeline.Sample(track.AnimationTime);
                switch (timeline.Channel)
                {
                    case RigChannel.X: x = value; break;
                    case RigChannel.Y: y = value; break;
                    case RigChannel.Rotation: turn = value; break;
                    case RigChannel.ScaleX: scaleX = value; break;
                    default: scaleY = value; break;
                }
            }
        rect.AnchoredPosition = restPosition + new Vector2(x, y);
        Node.LocalScale = new(restScale.X * scaleX, restScale.Y * scaleY, restScale.Z);
        Node.LocalEuler = new(0, 0, restTurn + turn);
    }
}

/*
 * Adds up the offsets of the running shakes and writes them to the node as its local position and
 * rotation. Awake registers the component under its tag, where CameraShakerManager finds it, and
 * OnDestroy takes it out. ShakeOnce only queues a shake; Update advances it and drops it when it
 * has run out. Update overwrites the node's local transform even with no shake running, so a
 * lasting offset belongs on a parent node.
 */
namespace Marzipop.Framework;

/// <summary>Shakes the camera it sits on with every running shake, summed; registered under a tag so that the game can find it.</summary>
public sealed class CameraShaker : Component
{
    readonly List<CameraShakeInstance> cameraShakeInstances = [];
    Vector3 posAddShake, rotAddShake;

    public Vector3 DefaultPosInfluence { get; set; } = new(0.15f, 0.15f, 0.15f);

    public Vector3 DefaultRotInfluence { get; set; } = new(1, 1, 1);

    /// <summary>The name it is found by; empty takes the node's name.</summary>
    public string cameraTag { get; set; } = "";

    public bool isUICamera { get; set; }

    float UI_Z;

    public IReadOnlyList<CameraShakeInstance> ShakeInstances => cameraShakeInstances;

    protected override void Awake()
    {
        if (cameraTag.Length == 0)
            cameraTag = Node.Name;
        var shakers = CameraShakerManager.Shakers;
        // The first shaker to claim a tag keeps it; a later one still shakes its own node but
        // can't be found by tag.
        if (shakers.ContainsKey(cameraTag))
            Runtime.Log.Error("有重复的CameraShake tag ：" + cameraTag + " gameObject :" + Node.Name);
        else
            shakers[cameraTag] = this;
        // Kept because Update replaces the whole local position, which would otherwise lose a UI
        // camera's depth.
        UI_Z = Node.LocalPosition.Z;
    }

    protected override void OnDestroy()
    {
        var shakers = CameraShakerManager.Shakers;
        // A duplicate that never got the tag must not unregister its holder.
        if (shakers.TryGetValue(cameraTag, out var registered) && registered == this)
            shakers.Remove(cameraTag);
    }

    /// <summary>Starts one shake with this camera's influences.</summary>
    public CameraShakeInstance ShakeOnce(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
    {
        var shake = new CameraShakeInstance(magnitude, roughness, fadeInTime, fadeOutTime)
        {
            PositionInfluence = DefaultPosInfluence,
            RotationInfluence = DefaultRotInfluence,
        };
        cameraShakeInstances.Add(shake);
        return shake;
    }

    protected override void Update()
    {
        var dt = Runtime.Time.Delta;
        posAddShake = Vector3.Zero;
        rotAddShake = Vector3.Zero;
        for (var i = 0; i < cameraShakeInstances.Count; i++)
        {
            var shake = cameraShakeInstances[i];
            if (shake.CurrentState == CameraShakeState.Inactive)
            {
                // With DeleteOnInactive off, a finished shake stays listed and is skipped until
                // its fade fields are set again.
                if (shake.DeleteOnInactive)
                {
                    cameraShakeInstances.RemoveAt(i);
                    // Removal shifts the next shake into this index, so step back to avoid
                    // skipping it.
                    i--;
                }
                continue;
            }
            posAddShake += shake.UpdateShake(dt) * shake.PositionInfluence;
            rotAddShake += shake.UpdateShake(dt) * shake.RotationInfluence;
        }
        if (isUICamera)
            posAddShake.Z = UI_Z;
        Node.LocalPosition = posAddShake;
        Node.LocalEuler = rotAddShake;
    }
}

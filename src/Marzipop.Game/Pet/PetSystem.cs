using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>
/// The cat in its room: it idles, eats when fed, answers a touch with one of three reactions, and wears the parts
/// of what it is dressed in. Each part's placed picture is made once and kept, so dressing again costs nothing.
/// </summary>
public sealed class PetSystem : Component
{
    /// <summary>Out of this many, each touch reaction has a third.</summary>
    const int TouchDraw = 750;

    readonly Dictionary<PetAsset, RigAttachment> cachedAttachments = [];

    public Rig skeletonAnimation { get; private set; } = null!;

    public bool isEatFood { get; private set; }

    public bool isTouch { get; private set; }

    /// <summary>How many placed pictures are kept: one per part picture ever worn.</summary>
    public int CachedAttachments => cachedAttachments.Count;

    public static PetSystem Create(Node parent, Vector2 at, float scale)
    {
        var node = GameObjectManager.CreateGameObject(CatRig.Template, parent);
        node.Rect!.AnchoredPosition = at;
        node.LocalScale = new(scale, scale, 1);
        var pet = node.Add<PetSystem>();
        pet.skeletonAnimation = node.Get<Rig>()!;
        pet.skeletonAnimation.Completed += pet.AnimationEnd;
        pet.skeletonAnimation.Play(CatRig.Idle, loop: true);
        return pet;
    }

    public void TouchPet()
    {
        if (isTouch)
            return;
        isTouch = true;
        // A reaction cuts off a meal; the meal's end would never come to clear it.
        isEatFood = false;
        var r = Chance.Cosmetic.Range(0, TouchDraw);
        var motion = r < TouchDraw / 3 ? CatRig.EarTouch : r < TouchDraw * 2 / 3 ? CatRig.TailTouch : CatRig.BellyTouch;
        skeletonAnimation.Play(motion);
        UserData.Instance.AddTaskNumByType(PetTask.PetTouches, 1);
    }

    public void EatFood()
    {
        if (isEatFood)
            return;
        isEatFood = true;
        skeletonAnimation.Play(CatRig.Eat);
    }

    void AnimationEnd(RigTrack track)
    {
        isTouch = false;
        if (track.Name == CatRig.Eat)
            isEatFood = false;
        if (skeletonAnimation.Current()?.Name != CatRig.Idle)
            skeletonAnimation.Play(CatRig.Idle, loop: true);
    }

    /// <summary>Puts one part on the cat, in the slot of the part it covers.</summary>
    public void Clothes(PetAsset asset) =>
        skeletonAnimation.ReplaceAttachment(asset.clothesType.ToString(), GenerateAttachmentFromEquipAsset(asset));

    RigAttachment GenerateAttachmentFromEquipAsset(PetAsset asset)
    {
        if (!cachedAttachments.TryGetValue(asset, out var attachment))
            cachedAttachments[asset] = attachment = CatRig.Attachment(asset.clothesType.ToString(), asset.sprite);
        return attachment;
    }
}

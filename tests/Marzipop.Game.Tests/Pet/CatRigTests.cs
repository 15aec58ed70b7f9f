/*
 * Checks that the cat's rig and the pictures its wardrobe needs are really present. Both tests
 * start a PlayedGame and enter its runtime before touching templates, tables or assets. The first
 * creates the rig, looks up its slots and sprites, then draws its motions on a small surface. The
 * second builds picture names from the three wardrobe tables and asks the assets for them.
 */
using Marzipop.Game.Pet;
using SkiaSharp;

namespace Marzipop.Game.Tests;

public class CatRigTests
{
    /// <summary>The cat is made as the pet window makes it, has a slot for every part an item covers, and plays each motion.</summary>
    [Fact]
    public void The_cat_template_has_its_item_slots_and_draws_every_motion_without_a_fault()
    {
        using var game = new PlayedGame();
        using var scope = game.Runtime.Enter();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var rig = GameObjectManager.CreateGameObject(CatRig.Template).Get<Rig>()!;
        foreach (var slot in CatRig.ItemSlots)
            Assert.True(rig.Definition!.SlotIndex(slot) >= 0, "no slot " + slot);
        foreach (var sprite in rig.Definition!.Sprites)
            Assert.True(game.Runtime.Assets.HasSprite(sprite), "no picture " + sprite);
        foreach (var motion in CatRig.Motions)
        {
            var length = rig.Definition.Animations[motion].Duration;
            rig.Play(motion);
            // The steps add up, so a motion of 2 seconds is drawn at 0, 1 and 2 seconds: its
            // start, middle and end.
            foreach (var step in new[] { 0, length / 2, length / 2 })
            {
                rig.Advance(step);
                game.Runtime.Draw(surface.Canvas, 64, 64);
            }
        }
        // Catches faults that the runtime logs instead of throwing, which the loop above would
        // pass over.
        Assert.Equal(0, game.Runtime.Log.ErrorCount);
    }

    /// <summary>Every picture a wardrobe row dresses or shows in its cell is drawn, so no item is silently skipped.</summary>
    [Fact]
    public void Every_wardrobe_row_has_its_part_pictures_and_icons()
    {
        using var game = new PlayedGame();
        using var scope = game.Runtime.Enter();
        var wanted = new List<string>();
        foreach (var key in Enum.GetValues<ConfigPet_maoziKey>())
        {
            var row = DataConfigPet_maozi.Instance.GetContentByKey(key);
            wanted.Add("Pet/maozi/maozi_" + row[ConfigPet_maoziType.ClothesID]);
            wanted.Add("Pet/maozi/bizi_" + row[ConfigPet_maoziType.Nose]);
            wanted.Add("Pet/icon_maozi/" + row[ConfigPet_maoziType.ClothesID]);
        }
        foreach (var key in Enum.GetValues<ConfigPet_yifuKey>())
        {
            var id = DataConfigPet_yifu.Instance.GetContentByKeyAndType(key, ConfigPet_yifuType.ClothesID);
            // Clothes cover the slots from index 3 on, and their pictures are named after the
            // slots. Reordering ItemSlots would therefore change which pictures are looked for.
            wanted.AddRange(CatRig.ItemSlots[3..].Select(part => $"Pet/yifu/yifu_{id}/{part}"));
            wanted.Add("Pet/icon_yifu/" + id);
        }
        foreach (var key in Enum.GetValues<ConfigPet_shipinKey>())
        {
            var row = DataConfigPet_shipin.Instance.GetContentByKey(key);
            // The row's type is the first half of the name, giving for instance shipin_1 or
            // bizi_2.
            wanted.Add($"Pet/shipin/{row[ConfigPet_shipinType.ClothesType]}_{row[ConfigPet_shipinType.ClothesID]}");
            wanted.Add("Pet/icon_shipin/" + row[ConfigPet_shipinType.ClothesID]);
        }
        // An icon stands for two pictures, so Pet/icon_maozi/2 is looked up as 2a and 2b. Other
        // names are looked up as they are.
        var missing = wanted.SelectMany(p => p.Contains("/icon_", StringComparison.Ordinal) ? [p + "a", p + "b"] : new[] { p })
            .Where(p => !game.Runtime.Assets.HasSprite(p)).ToList();
        Assert.Empty(missing);
    }
}

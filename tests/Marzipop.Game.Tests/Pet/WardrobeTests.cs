/*
 * Tests what the wardrobe lists and how choices reach the cat's slots and the player's records.
 * Pet level, gifts or a stored choice are mostly set before the window opens, because the window
 * builds its lists and dresses the cat from them. Choices are then made by tapping items or
 * through the closet's Set and SetNull, and checked by the sprite a slot shows. Pictures ending in
 * _0 are what a slot shows with nothing chosen for it.
 */
using Marzipop.Game.Pet;

namespace Marzipop.Game.Tests;

public class WardrobeTests
{
    /// <summary>
    /// Gives null when the slot shows no attachment, so a comparison fails with a clear difference
    /// instead of an exception.
    /// </summary>
    static string? Worn(PetWindow window, string slot) => window.petSystem.skeletonAnimation.ShownAttachment(slot)?.Sprite;

    /// <summary>
    /// Single throws if the key is missing or listed twice, so a lookup also checks the list. It is
    /// asked anew on each call, as the items may have been rebuilt.
    /// </summary>
    static PetClosetItem Item(PetWindow window, WardrobeTab tab, string key) => window.closet.Items(tab).Single(i => i.key.Key == key);

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_hat_needing_level_5_is_locked_at_4_and_listed_after_the_available_ones(int petLevel, bool locked)
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", petLevel);
        var window = PetWindowTests.Open(game);
        window.OnClickCloset();
        var items = window.closet.Items(WardrobeTab.Hats).ToList();
        // Gift hats such as A101 are not owned here and so are missing from the list.
        Assert.Equal(["A1", "A2"], items.Select(i => i.key.Key));
        var hat = items[1];
        Assert.Equal(locked, hat.unlock.ActiveSelf);
        Assert.Equal(locked, !hat.button.Interactable);
        // An icon has two pictures: 2a for an available item and 2b for a locked one.
        Assert.Equal(locked ? "2b" : "2a", hat.icon.Sprite!.Name);
        if (locked)
            Assert.Equal("Lv:5", hat.unlockText.Text);
    }

    [Fact]
    public void A_gift_hat_is_listed_only_once_owned_and_a_new_cat_wears_the_first_accessory()
    {
        using var game = new HubWindowsGame();
        var window = PetWindowTests.Open(game);
        // The first accessory is written to the records as well as worn, though nothing was
        // tapped.
        Assert.Equal("A1", RecordManager.GetStringRecord(PetWindow.PetRecord, "SelectShipin", ""));
        Assert.Equal("Pet/shipin/shipin_1", Worn(window, "shipin"));
        window.OnClickCloset();
        Assert.DoesNotContain(window.closet.Items(WardrobeTab.Hats), i => i.key.Key == "A101");
        game.User.AddPetClothing(1, "A101");
        // Leaving the hats tab and coming back makes the list be filled again, now with the gift.
        window.closet.OnClickShipin();
        Assert.True(Item(window, WardrobeTab.Accessories, "A1").select.ActiveSelf);
        window.closet.OnClickMaozi();
        Assert.Contains(window.closet.Items(WardrobeTab.Hats), i => i.key.Key == "A101");
    }

    [Fact]
    public void The_cat_wears_what_is_chosen_takes_it_off_again_and_keeps_no_more_pictures_than_parts()
    {
        using var game = new HubWindowsGame();
        // Level 6 is above the 5 that hat A2 needs.
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", 6);
        var window = PetWindowTests.Open(game);
        window.OnClickCloset();
        game.Frames(30); // the wardrobe rises into view before its items can be tapped
        game.Tap(Item(window, WardrobeTab.Hats, "A1").icon.Node);
        // One hat fills two slots, its own and the nose.
        Assert.Equal(("Pet/maozi/maozi_1", "Pet/maozi/bizi_1"), (Worn(window, "maozi"), Worn(window, "bizi")));
        Assert.Equal("A1", RecordManager.GetStringRecord(PetWindow.PetRecord, "SelectMaozi", ""));
        Assert.True(Item(window, WardrobeTab.Hats, "A1").select.ActiveSelf);

        // A second tap on the worn item takes it off.
        game.Tap(Item(window, WardrobeTab.Hats, "A1").icon.Node);
        Assert.Equal(("Pet/maozi/maozi_0", "Pet/maozi/bizi_0"), (Worn(window, "maozi"), Worn(window, "bizi")));
        // The fallback differs from the expected value, so a missing record cannot pass for a
        // cleared one.
        Assert.Equal("", RecordManager.GetStringRecord(PetWindow.PetRecord, "SelectMaozi", "x"));
        Assert.DoesNotContain(window.closet.Items(WardrobeTab.Hats), i => i.select.ActiveSelf);

        window.closet.OnClickYifu();
        game.Tap(Item(window, WardrobeTab.Clothes, "A2").icon.Node);
        foreach (var part in CatRig.ItemSlots[3..])
            Assert.Equal($"Pet/yifu/yifu_2/{part}", Worn(window, part));
        // Counted with hat 1 and clothes 2 already tried on, so the loop below brings in just
        // clothes 1 and hat 2 as new pictures.
        var kept = window.petSystem.CachedAttachments;
        for (var i = 0; i < 10; i++)
        {
            window.closet.Set(WardrobeTab.Clothes, WardrobeTab.Clothes.Row("A1")!);
            window.closet.Set(WardrobeTab.Clothes, WardrobeTab.Clothes.Row("A2")!);
            window.closet.SetNull(WardrobeTab.Hats);
            window.closet.Set(WardrobeTab.Hats, WardrobeTab.Hats.Row("A2")!);
        }
        // Clothes 1 and hat 2 add their parts once each; repeating adds nothing.
        Assert.Equal(kept + 5 + 2, window.petSystem.CachedAttachments);
    }

    /// <summary>A hat and a nose accessory share the nose: the one chosen last shows, and taking it off shows the other's again.</summary>
    [Fact]
    public void The_nose_shows_the_last_choice_and_what_is_under_it_when_that_comes_off()
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", 6);
        var window = PetWindowTests.Open(game);
        window.OnClickCloset();
        window.closet.Set(WardrobeTab.Hats, WardrobeTab.Hats.Row("A2")!);
        window.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A2")!);
        // Accessory A2 is a nose piece: it takes the nose from the hat and leaves the shipin slot
        // bare.
        Assert.Equal(("Pet/shipin/bizi_2", "Pet/shipin/shipin_0"), (Worn(window, "bizi"), Worn(window, "shipin")));
        window.closet.Set(WardrobeTab.Hats, WardrobeTab.Hats.Row("A1")!);
        Assert.Equal("Pet/maozi/bizi_1", Worn(window, "bizi"));
        window.closet.SetNull(WardrobeTab.Hats);
        // With the hat gone the nose goes back to the accessory, which was still chosen
        // underneath.
        Assert.Equal(("Pet/maozi/maozi_0", "Pet/shipin/bizi_2"), (Worn(window, "maozi"), Worn(window, "bizi")));
        window.closet.Set(WardrobeTab.Hats, WardrobeTab.Hats.Row("A1")!);
        window.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A1")!);
        // Accessory A1 does not use the nose, so the hat keeps it although the accessory was
        // chosen later.
        Assert.Equal(("Pet/maozi/bizi_1", "Pet/shipin/shipin_1"), (Worn(window, "bizi"), Worn(window, "shipin")));
        window.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A2")!);
        window.closet.SetNull(WardrobeTab.Accessories);
        Assert.Equal(("Pet/maozi/bizi_1", "Pet/shipin/shipin_0"), (Worn(window, "bizi"), Worn(window, "shipin")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_cat_wears_is_put_on_again_when_its_window_is_made_anew(bool hatLast)
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", 6);
        var window = PetWindowTests.Open(game);
        window.closet.Set(WardrobeTab.Clothes, WardrobeTab.Clothes.Row("A1")!);
        // Both cases wear the same three things and differ in order alone, so the order of choice
        // has to outlive the window too.
        if (hatLast)
            window.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A2")!);
        window.closet.Set(WardrobeTab.Hats, WardrobeTab.Hats.Row("A2")!);
        if (!hatLast)
            window.closet.Set(WardrobeTab.Accessories, WardrobeTab.Accessories.Row("A2")!);
        var nose = Worn(window, "bizi");
        Assert.Equal(hatLast ? "Pet/maozi/bizi_2" : "Pet/shipin/bizi_2", nose);
        UIManager.CloseUIWindow(window);
        game.Frames(2);
        // Created straight from the template to be sure of a new window. UIManager did not open
        // it, so the test destroys it at the end.
        var again = GameObjectManager.CreateGameObject("UI/PetWindow/PetWindow").Get<PetWindow>()!;
        game.Frames(1);
        Assert.NotSame(window, again);
        Assert.Equal(("Pet/maozi/maozi_2", "Pet/yifu/yifu_1/yifu", "Pet/shipin/shipin_0", nose),
            (Worn(again, "maozi"), Worn(again, "yifu"), Worn(again, "shipin"), Worn(again, "bizi")));
        again.Node.Destroy();
    }

    /// <summary>A tab with more items than its view holds scrolls sideways by wheel and drag; a drag over an item selects nothing.</summary>
    [Fact]
    public void A_tab_longer_than_its_view_scrolls_by_wheel_and_drag()
    {
        using var game = new HubWindowsGame();
        RecordManager.SaveRecord(PetWindow.PetRecord, "PetLevel", 6);
        // The two gifts join A1 and A2 to make four hats, more than the view can show.
        game.User.AddPetClothing(1, "A101");
        game.User.AddPetClothing(1, "A102");
        var window = PetWindowTests.Open(game);
        game.Tap(window, "ClosetBtn");
        var scroll = window.closet.scrollViews[0];
        Assert.Equal(4, window.closet.Items(WardrobeTab.Hats).Count());
        Assert.True(scroll.MaxOffset.X > 0);
        var middle = Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(scroll.Node));
        // One notch of the wheel is enough to reach the far end.
        game.Runtime.Input.Wheel(middle, -1);
        game.Frames(2);
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 0.01f);

        game.Runtime.Input.PointerDown(middle);
        game.Frames(1);
        // Eight moves of 20 with a frame after each drag the list 160 to the right, back to its
        // start.
        for (var step = 1; step <= 8; step++)
        {
            game.Runtime.Input.PointerMove(middle + new Vector2(step * 20, 0));
            game.Frames(1);
        }
        game.Runtime.Input.PointerUp(middle + new Vector2(160, 0));
        game.Seconds(1);
        Assert.Equal(0, scroll.Offset.X, 0.01f);
        // The drag passed over items, and a release taken for a tap would have stored a hat here.
        Assert.Equal("", RecordManager.GetStringRecord(PetWindow.PetRecord, "SelectMaozi", ""));

        // Two items fit the view and do not scroll.
        window.closet.OnClickYifu();
        Assert.Equal(0, window.closet.scrollViews[1].MaxOffset.X);
    }

    [Fact]
    public void A_stored_choice_that_is_not_in_the_table_dresses_nothing()
    {
        using var game = new HubWindowsGame();
        // Stored before opening, so the window meets a key without a row while dressing the cat
        // and must leave the hat slot bare.
        RecordManager.SaveRecord(PetWindow.PetRecord, "SelectMaozi", "Z9");
        var window = PetWindowTests.Open(game);
        game.Frames(1);
        Assert.Equal("Pet/maozi/maozi_0", Worn(window, "maozi"));
    }
}

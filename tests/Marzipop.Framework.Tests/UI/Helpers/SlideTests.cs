/*
 * Checks the eight window slides of UIWindowBase, which move a listed child by name and are
 * themselves found by name through reflection, so the strings must match the methods' spelling
 * exactly.
 */
namespace Marzipop.Framework.Tests;

public class SlideTests
{
    [Theory]
    [InlineData("MoveOutByUp", 0, 1000, false)]
    [InlineData("MoveOutByDown", 0, -1200, false)]
    [InlineData("MoveOutByLeft", -1000, 0, false)]
    [InlineData("MoveOutByRigth", 1000, 0, true)]
    [InlineData("MoveInByUp", 0, 0, false)]
    [InlineData("MoveInByDown", 0, 0, false)]
    [InlineData("MoveInByLeft", 0, 0, false)]
    [InlineData("MoveInByRigth", 0, 0, false)]
    public void A_slide_ends_where_it_goes_and_only_the_slide_out_to_the_right_hides_the_window(string slide, float x, float y, bool hidden)
    {
        using var game = new Game();
        var window = new Node("Tips", Stage.Make());
        window.MakeRect().Fill();
        var panel = new Node("Panel", window);
        panel.MakeRect(300, 200).AnchoredPosition = new(20, 30);
        var tips = window.Add<UIWindowBase>();
        tips.m_objectList.Add(panel);
        tips.Init(0);

        typeof(UIWindowBase).GetMethod(slide)!.Invoke(tips, ["Panel", 0.3f]);
        game.Frames(20);
        Assert.True(window.ActiveSelf);
        // The slide lasts 0.3 seconds. The window must still be active after 20 frames, and the
        // slide to the right hides it within the next 20.
        game.Frames(20);
        // Slides out end relative to the start: MoveOutByDown goes from (20, 30) to (20, -1170).
        Assert.Equal(new Vector2(20 + x, 30 + y), panel.Rect!.AnchoredPosition);
        Assert.Equal(!hidden, window.ActiveSelf);
    }
}

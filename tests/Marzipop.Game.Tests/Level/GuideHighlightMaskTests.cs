/*
 * Checks a full-screen guide mask on a bare scene: the mesh it draws and the taps it lets through
 * to the buttons below. MaskScreen builds the canvas, two buttons and the mask, and each button
 * adds its name to Clicks, so that list shows in order which taps arrived. The mask takes up a
 * change of target on a later frame, so the tests run Frames before they read Vertices or tap.
 */
using Marzipop.Game.Level.Guide;

namespace Marzipop.Game.Tests.Level;

public class GuideHighlightMaskTests
{
    /// <summary>A screen with two buttons under a full-screen mask: one to uncover, one beside it.</summary>
    sealed class MaskScreen : IDisposable
    {
        readonly Framework.Tests.Game game = new();

        public MaskScreen()
        {
            new Node("Main Camera").Add<Camera>();
            var canvas = new Node("Canvas");
            canvas.Add(new Canvas());
            Target = Button(canvas, "Target", new(-100, -300));
            Other = Button(canvas, "Other", new(150, 200));
            var node = new Node("Mask", canvas);
            node.MakeRect().Fill();
            Mask = node.Add(new GuideHighlightMask());
            Frames(1);
        }

        public Node Target { get; }
        public Node Other { get; }
        public GuideHighlightMask Mask { get; }
        public List<string> Clicks { get; } = [];

        Node Button(Node canvas, string name, Vector2 at)
        {
            var node = new Node(name, canvas);
            var rect = node.MakeRect(120, 80);
            rect.AnchoredPosition = at;
            node.Add<Image>();
            node.Add<Button>().Clicked += () => Clicks.Add(name);
            return node;
        }

        public void Frames(int count) => game.Frames(count);

        /// <summary>
        /// Presses and releases at the middle of the node's rect, with a frame after each. The
        /// input gets only a screen point, so what lies on top there takes the tap, not necessarily
        /// the node.
        /// </summary>
        public void Tap(Node node)
        {
            var (min, max) = node.Rect!.Local;
            var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
            game.Runtime.Input.PointerDown(at);
            Frames(1);
            game.Runtime.Input.PointerUp(at);
            Frames(1);
        }

        public void Dispose() => game.Dispose();
    }

    [Fact]
    public void Without_a_shown_target_the_mask_draws_nothing_and_every_tap_goes_through()
    {
        using var screen = new MaskScreen();
        Assert.False(screen.Mask.IsValid);
        Assert.Empty(screen.Mask.Vertices);
        screen.Tap(screen.Target);
        screen.Tap(screen.Other);

        // A target that is set but hidden counts as none, so the third tap still reaches Other.
        screen.Mask.SetMaskBtn(screen.Target.Rect!);
        screen.Target.Hide();
        screen.Frames(1);
        screen.Tap(screen.Other);

        Assert.False(screen.Mask.IsValid);
        Assert.Empty(screen.Mask.Vertices);
        Assert.Equal(["Target", "Other", "Other"], screen.Clicks);
    }

    [Fact]
    public void With_a_target_the_mask_leaves_a_hole_over_it_and_passes_taps_only_there()
    {
        using var screen = new MaskScreen();
        screen.Mask.SetMaskBtn(screen.Target.Rect!);
        screen.Frames(1);

        // The screen is 720 by 1280 about its middle; the target is 120 by 80 at (-100, -300).
        Vector2[] expected =
        [
            new(-360, -640), new(-360, 640), new(-160, 640), new(-160, -640),
            new(-160, -260), new(-160, 640), new(-40, 640), new(-40, -260),
            new(-40, -640), new(-40, 640), new(360, 640), new(360, -640),
            new(-160, -640), new(-160, -340), new(-40, -340), new(-40, -640),
        ];
        // The hole spans x -160 to -40 and y -340 to -260. Four quads surround it, in this order:
        // left, above, right, below.
        Assert.Equal(expected, screen.Mask.Vertices);
        // Other, at (150, 200), lies in the right quad and its tap is swallowed.
        screen.Tap(screen.Other);
        screen.Tap(screen.Target);
        Assert.Equal(["Target"], screen.Clicks);

        // The mesh is rebuilt when the target moves, and only then.
        var before = screen.Mask.Vertices;
        screen.Frames(3);
        // Same compares references, so a rebuild that gave equal corners would fail too.
        Assert.Same(before, screen.Mask.Vertices);
        screen.Target.Rect!.AnchoredPosition = new(100, -300);
        screen.Frames(1);
        // With the target at x 100 the hole starts at 100 - 60 = 40; vertex 4 is the first corner
        // of the quad above it.
        Assert.Equal(new Vector2(40, -260), screen.Mask.Vertices[4]);
    }
}

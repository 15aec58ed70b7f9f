using Marzipop.Game.App;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Tests;

public class ShowcaseWindowTests
{
    const float Frame = 1 / 60f;

    /// <summary>The booted game with its mixer played as a sound card would, a frame of sound per frame.</summary>
    sealed class Played : IDisposable
    {
        readonly float[] sound = new float[AudioClip.SampleRate / 60 * 2];
        readonly string folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;

        public Played()
        {
            Runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
            GameApp.Boot(Runtime, new GameSettings());
            Frames(10);
        }

        public Runtime Runtime { get; }

        /// <summary>The loudest sample the mixer gave since the last call.</summary>
        public float Peak { get; private set; }

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Runtime.Step(Frame);
                Runtime.Mixer.Render(sound);
                foreach (var sample in sound)
                    Peak = MathF.Max(Peak, MathF.Abs(sample));
            }
        }

        /// <summary>Taps the middle of a node through the real input and hit-testing, then lets half a second pass.</summary>
        public float Tap(Node node)
        {
            var (min, max) = node.Rect!.Local;
            var at = Vector2.Transform((min + max) / 2, ScreenSpace.ToScreen(node));
            Peak = 0;
            Runtime.Input.PointerDown(at);
            Runtime.Input.PointerUp(at);
            Frames(30);
            return Peak;
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_showcase_windows_open_stack_and_close_under_the_finger_with_sound()
    {
        using var game = new Played();
        using var scope = game.Runtime.Enter();
        var play = Assert.IsType<ThemePlayWindow>(UIManager.GetUI(nameof(ThemePlayWindow)));
        Assert.Equal(UIWindowBase.WindowStatus.Open, play.windowStatus);
        game.Frames(30);
        Assert.Equal(0, game.Peak);

        Assert.True(game.Tap(play.Node.FindDeep("Booster2")!) > 0.01f, "the booster made no sound");
        var notice = Assert.IsType<ThemeNoticeWindow>(UIManager.GetUI(nameof(ThemeNoticeWindow)));
        Assert.Same(notice, UIManager.UIStackManager.GetLastUI(UIType.PopUp));
        Assert.Same(play, UIManager.UIStackManager.GetLastUI(UIType.Normal));
        Assert.Equal(UIWindowBase.WindowStatus.Open, play.windowStatus);

        Assert.True(game.Tap(notice.Node.FindDeep("MainButton")!) > 0.01f, "the notice's button made no sound");
        Assert.Null(UIManager.GetUI(nameof(ThemeNoticeWindow)));
        Assert.Null(UIManager.UIStackManager.GetLastUI(UIType.PopUp));
        Assert.Same(play, UIManager.GetUI(nameof(ThemePlayWindow)));

        // The notice is reused from where it was hidden, not made again.
        Assert.True(game.Tap(play.Node.FindDeep("Booster3")!) > 0.01f, "the booster made no sound the second time");
        Assert.Same(notice, UIManager.GetUI(nameof(ThemeNoticeWindow)));
        Assert.Equal(0, game.Runtime.Log.ErrorCount);
    }
}

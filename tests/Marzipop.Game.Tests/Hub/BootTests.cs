/*
 * Boots the whole game twice on one temporary data folder and checks which scene each launch ends
 * in. Launch builds a runtime over the folder, hooks the list of loaded scene names and boots;
 * Frames then steps it at 60 frames a second. The first run must stop at the consent window and go
 * on to the level once it is agreed to. The second run depends on the records the first one left
 * in the folder, so the order of the two and the Quit between them matter.
 */
using Marzipop.Game.App;
using Marzipop.Game.Hub;

namespace Marzipop.Game.Tests;

public class BootTests
{
    [Fact]
    public void A_first_launch_asks_for_consent_and_a_new_player_goes_straight_to_level_1_then_later_launches_open_the_hub()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-test-").FullName;
        try
        {
            var loaded = new List<string>();
            var first = Launch(folder, loaded);
            using (first.Enter())
            {
                // The consent window comes up between frame 50 and frame 70, roughly 0.8 to 1.2
                // seconds after boot.
                Frames(first, 50);
                Assert.Null(UIManager.GetUI<PrivacyPolicyWindow>());
                Frames(first, 20);
                var consent = Assert.IsType<PrivacyPolicyWindow>(UIManager.UIStackManager.GetLastUI(UIType.Normal));
                // Neither the back key nor a tap beside it lets a player past without agreeing.
                UIManager.CloseLastUI(UIType.Normal);
                Frames(first, 30);
                Assert.Same(consent, UIManager.UIStackManager.GetLastUI(UIType.Normal));
                consent.OnClickAgree();
                Frames(first, 30);
                Assert.Equal(ApplicationManager.GameScene, loaded[^1]);
                // The fallback passed here is true, so a false answer proves that the record was
                // written.
                Assert.False(RecordManager.GetBoolRecord("UserData", MainScene.FirstStartKey, true));
                first.Quit();
            }

            // Both runs append to this list, so it is emptied to keep the first run's scenes from
            // answering for the second.
            loaded.Clear();
            var second = Launch(folder, loaded);
            using (second.Enter())
            {
                Frames(second, 80);
                Assert.Null(UIManager.GetUI<PrivacyPolicyWindow>());
                // No level is passed yet, but the very first start is over: the hub, not the level.
                Assert.Equal(ApplicationManager.LevelScene, loaded[^1]);
                Assert.True(LevelScene.Instance!.initEnd);
                second.Quit();
            }
        }
        finally
        {
            HubGame.DeleteFolder(folder);
        }
    }

    static Runtime Launch(string folder, List<string> loaded)
    {
        var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        using (runtime.Enter())
            runtime.Scenes.Register(ApplicationManager.GameScene, () => new Node("LevelStandIn"));
        // Hooked before Boot so that a scene loaded during the boot itself is recorded too.
        runtime.Scenes.Loaded += loaded.Add;
        GameApp.Boot(runtime, new GameSettings());
        // The level's own scene is not what this test is about.
        using (runtime.Enter())
            runtime.Scenes.Register(ApplicationManager.GameScene, () => new Node("LevelStandIn"));
        return runtime;
    }

    static void Frames(Runtime runtime, int count)
    {
        for (var i = 0; i < count; i++)
            runtime.Step(1 / 60f);
    }
}

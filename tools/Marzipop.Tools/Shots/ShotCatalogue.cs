using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Tools.Shots;

/// <summary>A picture to take: a name and how to set the scene up.</summary>
sealed record Shot(string Name, Action Build, int Frames = 30);

/// <summary>Every scene and window that <c>./dev shots</c> renders and <c>./dev lint</c> checks for text that does not fit.</summary>
static class ShotCatalogue
{
    public static readonly Shot[] All =
    [
        new(ThemeShowcase.SceneName, ThemeShowcase.Build),
        new(ThemeSheet.SceneName, ThemeSheet.Build),
        new(nameof(ThemeNoticeWindow), () =>
        {
            ThemeShowcase.Build();
            UIManager.OpenUIWindow(nameof(ThemeNoticeWindow));
        }),
        new(ThemeShowcase.SecondSceneName, ThemeShowcase.BuildSecond),
        new(EngineSampler.SceneName, EngineSampler.Build, Frames: 24),
        new(WidgetSampler.SceneName, WidgetSampler.Build, Frames: 20),
        .. BoardEffectsStage.Pages(),
        .. SpecialsStage.Pages(),
        new(BoardPiecesStage.SceneName, BoardPiecesStage.Build, Frames: 40),
        .. PlayScreenStage.Pages(),
        .. LevelWindowsStage.Pages(),
        .. HubStage.Pages(),
        .. HubWindowsStage.Pages(),
        .. StoreWindowsStage.Pages(),
        .. AdsStage.Pages(),
        .. SocialStage.Pages(),
        .. SceneryStage.Pages(),
        .. FarmStage.Pages(),
        .. FarmViewStage.Pages(),
        .. HubFarmStage.Pages(),
        .. RigsStage.Pages(),
        .. LevelBoardsStage.Pages(),
        .. LevelRigsStage.Pages(),
        .. PetStage.Pages(),
        .. TeamStage.Pages(),
    ];

    /// <summary>A fresh folder for a staged game's records, so that shots never see a player's saves.</summary>
    static string StagingFolder()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-shot-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A folder still in use is left for the system's own clean-up of temporary files.
            }
        };
        return folder;
    }

    /// <summary>Builds a shot's scene on a new runtime and plays its frames, undrawn.</summary>
    public static Runtime Stage(Shot shot, Vector2 screen)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = 1, ScreenSize = screen, DataFolder = StagingFolder() });
        using (runtime.Enter())
            if (!runtime.Scenes.Has(shot.Name))
                runtime.Scenes.Register(shot.Name, shot.Build);
        Game.App.GameApp.Boot(runtime, new Framework.GameSettings(), shot.Name);
        for (var i = 0; i < shot.Frames; i++)
            runtime.Step(1 / 60f);
        return runtime;
    }
}

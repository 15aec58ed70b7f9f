/*
 * Checks that a picture can be loaded before a Runtime exists and is then shared with it. The test
 * writes a small SVG into a temporary assets folder, prepares it by name, and starts a runtime on
 * that same folder.
 */
namespace Marzipop.Engine.Tests.Assets;

public class PrepareTests
{
    [Fact]
    public async Task A_picture_prepared_before_any_game_is_the_one_the_game_then_draws()
    {
        var folder = Directory.CreateTempSubdirectory("marzipop-prepare-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Art", "Splash"));
            File.WriteAllText(Path.Combine(folder, "Art", "Splash", "sky.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" width="72" height="128"><rect width="72" height="128" fill="#f8c"/></svg>""");

            var prepared = await Engine.Assets.Prepare(folder, "Splash/sky");
            // A name with no picture behind it gives null and does not throw.
            Assert.Null(await Engine.Assets.Prepare(folder, "Splash/none"));

            var runtime = new Runtime(new RuntimeOptions { AssetsFolder = folder });
            // The sprite is asked for inside the entered runtime, and it must be the very same
            // object, not an equal picture loaded a second time.
            using (runtime.Enter())
                Assert.Same(prepared, runtime.Assets.Sprite("Splash/sky"));
            Assert.Equal(new Vector2(72, 128), prepared!.Size);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

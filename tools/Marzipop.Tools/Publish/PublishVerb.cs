using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Marzipop.Tools.Publish;

/// <summary>
/// Makes the builds that players download: the game with its own .NET runtime, its assets and the licence notices of
/// everything it carries, for each platform, as a folder and an archive under publish/.
/// </summary>
sealed class PublishVerb : Verb
{
    static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    static readonly Option<string[]> Only = new("--platform")
    {
        Description = "Only these platforms (linux-x64, win-x64, osx-arm64).",
        AllowMultipleArgumentsPerToken = true,
    };

    static readonly Option<DirectoryInfo?> Output = new("--output") { Description = "Where the builds go (publish/ in the checkout by default)." };

    public PublishVerb() : base("publish", "Makes self-contained builds for Linux, Windows and macOS, with licence notices.")
    {
        Options.Add(Only);
        Options.Add(Output);
    }

    protected override int Run(ParseResult arguments)
    {
        var checkout = Checkout.Find();
        var wanted = arguments.GetValue(Only) is { Length: > 0 } only ? only : Platforms;
        var unknown = wanted.Except(Platforms, StringComparer.Ordinal).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"publish: no such platform: {string.Join(", ", unknown)}");
            return 2;
        }
        var output = arguments.GetValue(Output)?.FullName ?? Path.Combine(checkout, "publish");
        var builds = new List<object>();
        var ok = true;
        foreach (var platform in wanted)
        {
            var folder = Path.Combine(output, "Marzipop-" + platform);
            Progress($"publish: {platform} into {folder}");
            if (!Build(checkout, platform, folder))
            {
                ok = false;
                builds.Add(new { platform, ok = false });
                continue;
            }
            var notices = Notices.Write(checkout, platform, folder);
            var archive = Pack(folder, platform);
            builds.Add(new { platform, ok = true, folder, archive, megabytes = Math.Round(FolderBytes(folder) / 1e6, 1), notices });
        }
        return Report(new { builds }, ok);
    }

    static bool Build(string checkout, string platform, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", Path.Combine(checkout, "src", "Marzipop", "Marzipop.csproj"),
                "-c", "Release", "-r", platform, "--self-contained", "true",
                "-o", folder, "--nologo", "-v", "quiet",
                "-p:DebugType=none", "-p:GenerateDocumentationFile=false",
                // Its own build folders keep the platform's restore out of the everyday build's.
                "--artifacts-path", Artifacts(platform),
            },
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"publish: dotnet publish for {platform} failed with exit code {process.ExitCode}");
        return process.ExitCode == 0;
    }

    /// <summary>The build folders of one platform's publish, where its package list is read afterwards.</summary>
    public static string Artifacts(string platform) => Path.Combine(Path.GetTempPath(), "marzipop-publish", platform);

    /// <summary>A zip for Windows; a tarball elsewhere, which keeps the executable's permission bits.</summary>
    static string Pack(string folder, string platform)
    {
        var top = Path.GetFileName(folder);
        if (platform.StartsWith("win", StringComparison.Ordinal))
        {
            var zip = folder + ".zip";
            File.Delete(zip);
            ZipFile.CreateFromDirectory(folder, zip, CompressionLevel.Optimal, includeBaseDirectory: true);
            return zip;
        }
        var tarball = folder + ".tar.gz";
        using var file = File.Create(tarball);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            tar.WriteEntry(path, top + "/" + Path.GetRelativePath(folder, path).Replace('\\', '/'));
        return tarball;
    }

    static long FolderBytes(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(path => new FileInfo(path).Length);
}

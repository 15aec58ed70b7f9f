using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Marzipop.Tools.Publish;

/// <summary>
/// Writes NOTICES.txt beside the published game: every package it carries with its licence and copyright, the parts
/// that come inside those packages as native code, the typeface, and the licence texts themselves (licences/).
/// </summary>
static class Notices
{
    /// <summary>Native code and data that the packages bring along, each under its own licence.</summary>
    static readonly (string Name, string Licence, string Copyright)[] Bundled =
    [
        (".NET runtime and ASP.NET Core", "MIT", "Copyright (c) .NET Foundation and Contributors (their own notices: dotnet-THIRD-PARTY-NOTICES.txt)"),
        ("Inter typeface", "OFL-1.1", "Copyright (c) 2016 The Inter Project Authors"),
        ("SDL 3", "Zlib", "Copyright (C) Sam Lantinga and the SDL contributors"),
        ("Skia", "BSD-3-Clause", "Copyright (c) 2011 Google Inc."),
        ("HarfBuzz", "MIT", "Copyright the HarfBuzz authors"),
        ("SQLite", "public domain", "The authors of SQLite have dedicated it to the public domain"),
    ];

    /// <summary>Writes the notices and the licence texts into <paramref name="folder"/>; returns how many parts are named.</summary>
    public static int Write(string checkout, string platform, string folder)
    {
        var packages = Packages(platform);
        var text = new StringBuilder();
        text.AppendLine("Marzipop carries the following software by others. Each is named with its version, licence and copyright;");
        text.AppendLine("the licence texts are in the licences folder beside this file.");
        text.AppendLine();
        foreach (var (name, licence, copyright) in Bundled)
            text.AppendLine($"{name}\n  licence: {licence}\n  {copyright}\n");
        foreach (var package in packages)
            text.AppendLine($"{package.Id} {package.Version}\n  licence: {package.Licence}\n  {package.Copyright}\n  {package.Project}\n");
        File.WriteAllText(Path.Combine(folder, "NOTICES.txt"), text.ToString());

        var licences = Path.Combine(folder, "licences");
        Directory.CreateDirectory(licences);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(checkout, "licences")))
            File.Copy(file, Path.Combine(licences, Path.GetFileName(file)), overwrite: true);
        if (RuntimeNotices(platform) is { } runtimeNotices)
            File.Copy(runtimeNotices, Path.Combine(licences, "dotnet-THIRD-PARTY-NOTICES.txt"), overwrite: true);
        return Bundled.Length + packages.Count;
    }

    sealed record Package(string Id, string Version, string Licence, string Copyright, string Project);

    /// <summary>The packages whose code ships on the platform, read from the publish's restore and their nuspecs.</summary>
    static List<Package> Packages(string platform)
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(AssetsFile(platform)));
        var root = assets.RootElement;
        var packageFolder = root.GetProperty("project").GetProperty("restore").GetProperty("packagesPath").GetString()!;
        var target = root.GetProperty("targets").EnumerateObject().Single(t => t.Name.EndsWith("/" + platform, StringComparison.Ordinal));
        var list = new List<Package>();
        foreach (var entry in target.Value.EnumerateObject())
        {
            var library = entry.Value;
            if (library.GetProperty("type").GetString() != "package" || !Ships(library))
                continue;
            var path = root.GetProperty("libraries").GetProperty(entry.Name).GetProperty("path").GetString()!;
            var id = entry.Name[..entry.Name.IndexOf('/', StringComparison.Ordinal)];
            var version = entry.Name[(id.Length + 1)..];
            list.Add(Describe(id, version, Path.Combine(packageFolder, path)));
        }
        return [.. list.OrderBy(p => p.Id, StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>A package ships when it brings code or native libraries to the running game, not only build-time analysers.</summary>
    static bool Ships(JsonElement library) =>
        (library.TryGetProperty("runtime", out var runtime) && runtime.EnumerateObject().Any(f => !f.Name.EndsWith("/_._", StringComparison.Ordinal)))
        || library.TryGetProperty("native", out _)
        || library.TryGetProperty("runtimeTargets", out _);

    static Package Describe(string id, string version, string folder)
    {
        var nuspec = Directory.EnumerateFiles(folder, "*.nuspec").FirstOrDefault();
        if (nuspec is null)
            return new(id, version, "see the package", "", "");
        var metadata = XDocument.Load(nuspec).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string Field(string name) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() ?? "";
        var licence = Field("license");
        if (licence.Length == 0)
            licence = Field("licenseUrl");
        var copyright = Field("copyright");
        if (copyright.Length == 0)
            copyright = "by " + Field("authors");
        return new(id, version, licence, copyright, Field("projectUrl"));
    }

    static string AssetsFile(string platform) =>
        Directory.EnumerateFiles(Path.Combine(PublishVerb.Artifacts(platform), "obj"), "project.assets.json", SearchOption.AllDirectories)
            .First(path => Path.GetFileName(Path.GetDirectoryName(path)) == "Marzipop");

    /// <summary>The runtime pack's own list of what it carries, from the package folder of the publish's restore.</summary>
    static string? RuntimeNotices(string platform)
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(AssetsFile(platform)));
        var packageFolder = assets.RootElement.GetProperty("project").GetProperty("restore").GetProperty("packagesPath").GetString()!;
        var pack = Path.Combine(packageFolder, "microsoft.netcore.app.runtime." + platform);
        if (!Directory.Exists(pack))
            return null;
        return Directory.EnumerateFiles(pack, "THIRD-PARTY-NOTICES.TXT", SearchOption.AllDirectories).Order(StringComparer.Ordinal).LastOrDefault();
    }
}

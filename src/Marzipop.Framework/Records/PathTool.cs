namespace Marzipop.Framework;

/// <summary>Base folders by location, each with a trailing separator, and paths built on them.</summary>
public static class PathTool
{
    /// <summary>Inside an Android package the shipped files sit behind this marker.</summary>
    const string PackedAssets = "!assets/";

    public static string GetPath(ResLoadLocation location)
    {
        var options = Runtime.Current.Options;
        switch (location)
        {
            case ResLoadLocation.Resource:
            case ResLoadLocation.Streaming:
                return options.Platform == DevicePlatform.Android ? options.AssetsFolder + PackedAssets : options.AssetsFolder + "/";
            case ResLoadLocation.Persistent:
                return options.DataFolder + "/";
            case ResLoadLocation.Catch:
                return Path.TrimEndingDirectorySeparator(Path.GetTempPath()) + "/";
            default:
                Runtime.Current.Log.Error("Type Error !" + location);
                return "";
        }
    }

    public static string GetAbsolutePath(ResLoadLocation location, string relativePath) => GetPath(location) + relativePath;

    public static string GetRelativelyPath(string folder, string name, string extension) => folder + "/" + name + "." + extension;
}

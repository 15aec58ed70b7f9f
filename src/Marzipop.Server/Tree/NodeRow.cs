namespace Marzipop.Server.Tree;

/// <summary>One stored node: a value, or an object that has children (kind 5).</summary>
public sealed record NodeRow(string Path, int Kind, double? Num, string? Str)
{
    public const int False = 1, True = 2, Number = 3, Text = 4, Object = 5;

    public string Parent => Marzipop.Cloud.CloudPath.Parent(Path);

    public string Name => Marzipop.Cloud.CloudPath.Name(Path);

    public string Grand => Path.Contains('/') ? Marzipop.Cloud.CloudPath.Parent(Parent) : "";
}

namespace Marzipop.Framework;

/// <summary>A shipped text file, such as a level or a table, loaded by its resource path.</summary>
public sealed record TextAsset(string Name, string Text)
{
    public override string ToString() => Text;
}

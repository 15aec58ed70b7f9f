namespace Marzipop.Framework;

/// <summary>The columns of the Audio table, in file order: member number n is cell n of a line.</summary>
public enum AudioType
{
    Key,
    name,
    use,
}

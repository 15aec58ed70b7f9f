namespace Marzipop.Game.Social;

/// <summary>A link to share: its title, description, the page it leads to and its picture.</summary>
public sealed record ShareLink(string Title, string Description, string Content, string Picture);

namespace Marzipop.Game.Theme;

/// <summary>What a button's colour says: green goes on, pink closes, blue is a booster or a video, gold is money, grey is not yet.</summary>
public enum ButtonKind { Green, Pink, Blue, Gold, Grey }

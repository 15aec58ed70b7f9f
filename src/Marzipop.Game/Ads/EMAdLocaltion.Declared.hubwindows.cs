namespace Marzipop.Game.Ads;

/// <summary>Declared so that the hub's windows build: the advertisement placements they log. The advertisements' own replaces it.</summary>
public enum EMAdLocaltion { signday = 0, chest1 = 27, chest2 = 28 }

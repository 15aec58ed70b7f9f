namespace Marzipop.Game.Ads;

/// <summary>One row of the video window's table: a slot's reward, and for the third slot a second one.</summary>
public sealed record ADSWindowReward(int pos, int id1, int num1, int id2, int num2);

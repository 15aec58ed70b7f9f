namespace Marzipop.Board;

/// <summary>The catalogue of short-lived board effects: one operation per effect.</summary>
public partial class EffectManage : Component;

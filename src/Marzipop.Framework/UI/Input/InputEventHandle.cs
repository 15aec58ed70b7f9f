namespace Marzipop.Framework;

/// <summary>A handler of input events of one class.</summary>
public delegate void InputEventHandle<in T>(T inputEvent) where T : IInputEventBase;

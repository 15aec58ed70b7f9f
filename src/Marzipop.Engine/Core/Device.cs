namespace Marzipop.Engine;

/// <summary>Facts about the machine the game runs on, and the few things the host lets the game ask of it.</summary>
public sealed class Device(RuntimeOptions options)
{
    public DevicePlatform Platform { get; set; } = options.Platform;

    public bool IsDesktop => Platform == DevicePlatform.Desktop;

    public string AppVersion { get; } = options.AppVersion;

    public string Model { get; } = options.DeviceModel;

    /// <summary>Whether the network is thought reachable; the host or a test sets it.</summary>
    public bool NetworkReachable { get; set; } = true;

    /// <summary>Hands a link to the system. The host decides what that means; by default nothing opens.</summary>
    public Func<Uri, bool> OpenLink { get; set; } = static _ => false;

    /// <summary>Puts text on the clipboard and reads it back; the host connects the real clipboard.</summary>
    public Func<string?> ReadClipboard { get; set; } = static () => null;

    public Action<string> WriteClipboard { get; set; } = static _ => { };
}

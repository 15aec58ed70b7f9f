namespace Marzipop.Engine;

/// <summary>What a runtime is given from outside: its seed, its wall clock, its screen and where it keeps files.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Seeds the rules; the cosmetic generator is seeded from it too, so one number repeats a whole game.</summary>
    public ulong Seed { get; init; } = 1;

    public TimeProvider Wall { get; init; } = TimeProvider.System;

    /// <summary>The game's screen in screen units: 720 × 1280, or a tall 720 × 1560.</summary>
    public Vector2 ScreenSize { get; init; } = new(720, 1280);

    /// <summary>The writable folder for records and logs.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The folder that holds the shipped art, audio and data.</summary>
    public string AssetsFolder { get; init; } = Assets.DefaultFolder;

    /// <summary>Desktop, or a phone platform that tests pretend to be.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    public string AppVersion { get; init; } = "1.0.0";

    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>
    /// Nothing will be heard, as when the bot plays: no sound is synthesised, and each plays as a silence of no
    /// length. A sound that does not exist is still missing.
    /// </summary>
    public bool Silent { get; init; }
}

public enum DevicePlatform { Desktop, Android, IPhone }

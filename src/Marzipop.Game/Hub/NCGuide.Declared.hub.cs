namespace Marzipop.Game.Hub;

/// <summary>The farm's tutorial, as far as the hub asks of it: whether it runs, and its chance to start.</summary>
public static class NCGuide
{
    /// <summary>Whether the farm's tutorial is running; the hub's buttons and icons ignore taps while it is.</summary>
    public static bool IsGuide => false;

    /// <summary>Gives the farm's tutorial its chance to start.</summary>
    public static void Init() { }
}

namespace Marzipop.Board;

/// <summary>The effects of portal cells: an exit ("A") and a mouth ("B") each show a ring, and light up as a piece passes.</summary>
public static class PortalEffects
{
    public const string ExitRing = "FXPre/Chuansongmen/fx_chuansongmen_in";
    public const string MouthRing = "FXPre/Chuansongmen/fx_chuansongmen_out";
    public const string ExitLight = "FXPre/Chuansongmen/fx_chuansongmen_in_light";
    public const string MouthLight = "FXPre/Chuansongmen/fx_chuansongmen_out_light";

    public static string? Ring(string? portal) => Pick(portal, ExitRing, MouthRing);

    public static string? Light(string? portal) => Pick(portal, ExitLight, MouthLight);

    static string? Pick(string? portal, string exit, string mouth) =>
        portal is null ? null : portal.StartsWith('A') ? exit : portal.StartsWith('B') ? mouth : null;
}

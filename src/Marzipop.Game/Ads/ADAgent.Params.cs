/*
 * Turns the text of an advertisement message into a placement and then into its kind, which
 * ADAgent's message handlers switch on. GetAdLocationByParam cuts out the name and looks it up in
 * ByName; KindOf sorts the result by its numeric value.
 */
using System.Collections.Frozen;
using Marzipop.Framework;

namespace Marzipop.Game.Ads;

public sealed partial class ADAgent
{
    const int LastVideo = (int)EMAdLocaltion.chest2, LastInterstitial = (int)EMAdLocaltion.InterstitialQuit;

    static readonly FrozenDictionary<string, EMAdLocaltion> ByName =
        Enum.GetValues<EMAdLocaltion>().ToFrozenDictionary(l => l.ToString(), StringComparer.Ordinal);

    /// <summary>The kind of the placement a message names; it only picks the callback, which uses the stored placement.</summary>
    public EMADType GetAdTypeByParam(string param) => KindOf(GetAdLocationByParam(param));

    /// <summary>
    /// Relies on the enum's order: videos run from 0 to chest2, interstitials from there to
    /// InterstitialQuit, so a placement added outside its range gets the wrong kind.
    /// </summary>
    public static EMADType KindOf(EMAdLocaltion localtion) => (int)localtion switch
    {
        <= LastVideo and >= 0 => EMADType.rewardVideo,
        <= LastInterstitial and > LastVideo => EMADType.institial,
        _ => EMADType.none,
    };

    /// <summary>The placement a message names, or none when the text names none.</summary>
    public EMAdLocaltion GetAdLocationByParam(string param)
    {
        // Off iOS, "x|chest2|" splits into three fields: the second is the name and the empty
        // third is skipped. On iOS the whole text is the name.
        var name = param;
        if (Runtime.Device.Platform != DevicePlatform.IPhone)
        {
            var fields = param.Split('|');
            if (fields.Length < 2)
            {
                Runtime.Log.Error("ADAgent::ParseParam(): 参数不足:" + param);
                return EMAdLocaltion.none;
            }
            name = fields[1];
            foreach (var extra in fields.Skip(2).Where(f => f.Length > 0))
                Runtime.Log.Info("ADAgent: " + extra);
            if (name.Length == 0)
                return EMAdLocaltion.none;
        }
        if (ByName.TryGetValue(name, out var localtion))
            return localtion;
        Runtime.Log.Error("ADAgent: no placement is named " + name);
        return EMAdLocaltion.none;
    }
}

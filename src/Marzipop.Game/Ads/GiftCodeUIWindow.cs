using System.Globalization;
using System.Text.Json;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Ads;

/// <summary>
/// The redeem-code window: the player types a code, the window checks its form, asks the online service whether it
/// is valid and grants the package of the gift-code table that the answer names. The service alone decides.
/// </summary>
public sealed partial class GiftCodeUIWindow : LevelWindow
{
    /// <summary>Requests are at least this far apart.</summary>
    public const float RequestGap = 3;

    const int ShortestCode = 16, LongestCode = 18;

    /// <summary>Code numbers below this never name a package.</summary>
    const int FirstPackage = 2;

    const string Invalid = "Invalid redeem code";
    const string Missing = "兑换码 不存在 ";

    protected override Animations Animation => Animations.BaseThenFrame;

    /// <summary>Seconds since the last request, while <see cref="IsUpLog"/> holds.</summary>
    public float time { get; private set; }

    /// <summary>A request was sent less than <see cref="RequestGap"/> seconds ago.</summary>
    public bool IsUpLog { get; private set; }

    public override void OnOpen()
    {
        InputText.Text = "";
        IsUpLog = false;
        time = 0;
        giftCodePlane.SetActive(true);
        awardPlane.SetActive(false);
    }

    public override void OnRefresh() { }

    protected override void Update()
    {
        if (!IsUpLog)
            return;
        time += Runtime.Time.Delta;
        if (time >= RequestGap)
        {
            IsUpLog = false;
            time = 0;
        }
    }

    public void OnClickCodeNext()
    {
        if (IsUpLog)
        {
            Tip("Please wait for a while");
            return;
        }
        var code = InputText.Text;
        if (code.Length == 0)
            Tip("Input cannot be null");
        else if (!GiftCodeAddress.IsCodeText(code))
            Tip("Redeem code is not standardized");
        else if (code.Length > LongestCode)
            Tip("Input length has reached the limit");
        else if (code.Length >= ShortestCode)
        {
            IsUpLog = true;
            StartRoutine(UseCode(code));
        }
        else
            Tip(Invalid);
    }

    /// <summary>One request: the answer grants its package, or the tip says the code is no good.</summary>
    public IEnumerator<Wait> UseCode(string code)
    {
        var address = GiftCodeAddress.For(code);
        if (address is null)
        {
            Tip(Invalid);
            yield break;
        }
        var request = Web.Get(address);
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully || !request.Result.Ok)
        {
            Runtime.Log.Info("GiftCodeUIWindow: the check failed: " + (request.Exception?.InnerException?.Message ?? request.Result.Status.ToString(CultureInfo.InvariantCulture)));
            Tip(Invalid);
            yield break;
        }
        var body = request.Result.Text;
        Runtime.Log.Info("GiftCodeUIWindow: " + body);
        // An answer that cannot be read, refuses the code or names no package says so, rather than nothing.
        if (Read(body) is not { } package || !SwitchCode(package))
            Tip(Invalid);
    }

    /// <summary>The package number of an answer that accepts the code; null for any other answer.</summary>
    int? Read(string body)
    {
        try
        {
            using var answer = JsonDocument.Parse(body);
            var root = answer.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("code", out var status) || Number(status) != 0)
                return null;
            if (root.TryGetProperty("msg", out var message) && Number(message) is { } package)
                return package;
            Runtime.Log.Info(Missing);
            return 0;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static int? Number(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt32(out var n) ? n : null,
        JsonValueKind.String => int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null,
        _ => null,
    };

    /// <summary>Grants every table row of the package number; whether anything was granted.</summary>
    public bool SwitchCode(int msgInt)
    {
        if (msgInt < FirstPackage)
        {
            Runtime.Log.Info(Missing);
            return false;
        }
        var number = msgInt.ToString(CultureInfo.InvariantCulture);
        var granted = false;
        var table = DataGiftcode.Instance;
        foreach (var key in Enum.GetValues<GiftcodeKey>())
        {
            var row = table.GetContentByKey(key);
            if (!row.TryGetValue(GiftcodeType.CodeID, out var id) || id != number || row[GiftcodeType.Package].Length == 0)
                continue;
            foreach (var part in row[GiftcodeType.Package].Split('|'))
                granted |= Grant(part);
        }
        return granted;
    }

    static bool Grant(string part)
    {
        var fields = part.Split('_');
        if (fields.Length < 2 || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || !int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return false;
        var user = UserData.Instance;
        switch (id)
        {
            case >= 1 and <= 6:
                user.AddUserPropByID(id, amount);
                return true;
            case RewardObj.Life:
                user.AddUserLife(amount, "Gift Code");
                return true;
            case RewardObj.Gold:
                user.AddUserGold(amount);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Both close every open window at once.</summary>
    public void OnClickSure() => UIManager.CloseAllUI(false);

    public void OnCloseBtn() => UIManager.CloseAllUI(false);

    public override void OnClickClose() => OnCloseBtn();

    static void Tip(string text) => GameTopTip.Find()?.Tip(text);
}

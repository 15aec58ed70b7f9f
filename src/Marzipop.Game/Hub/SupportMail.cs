namespace Marzipop.Game.Hub;

/// <summary>The support mail link: the address, a subject naming the platform, and a body that ends with the app version and the device.</summary>
public static class SupportMail
{
    const string Crlf = "\r\n";

    public static string Link(string address, DevicePlatform platform, string appVersion, string deviceModel)
    {
        var subject = platform == DevicePlatform.Android ? "Feedback（Tillerbrook GP）" : "Feedback（Tillerbrook IOS）";
        if (platform == DevicePlatform.IPhone)
            subject = MyEscapeURL(subject);
        var body = "Please describe the problem or suggestion you are having：" + string.Concat(Enumerable.Repeat(Crlf, 8))
            + "——" + Crlf + "from Tillerbrook " + appVersion + Crlf + "from " + deviceModel;
        return "mailto:" + address + "?subject=" + subject + "&body=" + MyEscapeURL(body);
    }

    /// <summary>Escapes text for a link, with spaces as "%20", never "+".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);
}

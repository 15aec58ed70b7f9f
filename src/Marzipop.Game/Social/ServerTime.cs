using Marzipop.Cloud;

namespace Marzipop.Game.Social;

/// <summary>Records written with the service's time: their empty timestamp becomes the placeholder the service fills.</summary>
public static class ServerTime
{
    const string Piece = "\"timestamp\":\"";

    /// <summary>The record's JSON with its "timestamp" text replaced by the placeholder; the piece occurs once in these records.</summary>
    public static string WithServerTime(string json)
    {
        var at = json.IndexOf(Piece, StringComparison.Ordinal);
        if (at < 0)
            return json;
        var valueStart = at + Piece.Length;
        var valueEnd = json.IndexOf('"', valueStart);
        return json[..(at + Piece.Length - 1)] + ServerValue.TimestampJson + json[(valueEnd + 1)..];
    }
}

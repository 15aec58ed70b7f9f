using System.Security.Cryptography;
using System.Text;

namespace Marzipop.Cloud;

/// <summary>A short fingerprint of a value's JSON text, which a listener hands back to say what it already holds.</summary>
public static class Digest
{
    public static string Of(string json) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)).AsSpan(0, 16));
}

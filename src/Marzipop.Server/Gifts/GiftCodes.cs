using System.Security.Cryptography;
using System.Text;
using Marzipop.Server.Storage;

namespace Marzipop.Server.Gifts;

/// <summary>
/// Gift codes: the operator makes them for a package number, and each is good once. Only a hash of each code is
/// stored, so the store alone does not give the codes away.
/// </summary>
public sealed class GiftCodes(Database database, TimeProvider time)
{
    const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnpqrstuvwxyz23456789";
    public const int Length = 18;

    /// <summary>Makes <paramref name="count"/> new codes that grant package <paramref name="codeId"/>.</summary>
    public async Task<List<string>> MakeAsync(int codeId, int count, CancellationToken cancel = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(codeId, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var codes = Enumerable.Range(0, count).Select(_ => RandomNumberGenerator.GetString(Alphabet, Length)).ToList();
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        await database.WriteAsync(async (connection, transaction) =>
        {
            foreach (var code in codes)
                await Database.Execute(connection, transaction, "INSERT INTO gift_codes (code_hash, code_id, made, used) VALUES (@hash, @id, @made, NULL)", cancel,
                    ("hash", Hash(code)), ("id", codeId), ("made", now));
            return true;
        }, cancel);
        return codes;
    }

    /// <summary>The package number of a code that is good, marking it used; null for a code unknown or used before.</summary>
    public async Task<int?> RedeemAsync(string code, CancellationToken cancel = default)
    {
        if (!IsWellFormed(code))
            return null;
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        return await database.WriteAsync<int?>(async (connection, transaction) =>
        {
            await using var read = Database.Command(connection, transaction, "SELECT code_id FROM gift_codes WHERE code_hash = @hash AND used IS NULL", ("hash", Hash(code)));
            if (await read.ExecuteScalarAsync(cancel) is not { } found || found is DBNull)
                return null;
            var marked = await Database.Execute(connection, transaction, "UPDATE gift_codes SET used = @now WHERE code_hash = @hash AND used IS NULL", cancel,
                ("now", now), ("hash", Hash(code)));
            return marked == 1 ? Convert.ToInt32(found, System.Globalization.CultureInfo.InvariantCulture) : null;
        }, cancel);
    }

    /// <summary>The form the game sends: 16 to 18 letters and digits.</summary>
    public static bool IsWellFormed(string code) =>
        code.Length is >= 16 and <= 18 && code.All(char.IsAsciiLetterOrDigit);

    static string Hash(string code) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(code)));
}

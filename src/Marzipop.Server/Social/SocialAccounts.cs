/*
 * Signs names in against the social_accounts table and turns session tokens and ids back into
 * accounts. SignInAsync checks the name and password lengths first, then finds or makes the
 * account and stores a new session in one database write. The caller gets the plain token while
 * the table gets its hash, so BySessionAsync and SignOutAsync hash the token they are given to
 * find the row. Reads go through Database.ReadAsync, and the tables must have been made by
 * CreateSchemaAsync beforehand.
 */
using System.Security.Cryptography;
using System.Text;
using Marzipop.Server.Storage;
using Microsoft.AspNetCore.Identity;

namespace Marzipop.Server.Social;

/// <summary>
/// Accounts of the social stand-in. An account is made the first time a name signs in; its password is kept only
/// as a salted, stretched hash, and a session token only as a hash.
/// </summary>
public sealed class SocialAccounts(Database database, TimeProvider time)
{
    readonly PasswordHasher<SocialAccount> hasher = new();
    readonly Cloud.Words.WordFilter words = new();

    /// <summary>The outcome of a sign-in: the account and a new session token, or a refusal with its reason.</summary>
    public sealed record SignIn(SocialAccount? Account, string? Token, string? Refusal);

    /// <summary>
    /// Gives the reason a name is refused, or null when it may be used; SignInAsync shows that
    /// reason to the player unchanged.
    /// </summary>
    public string? NameProblem(string name)
    {
        // An empty name must stop here, because All is true for an empty string and would let it
        // through the next check.
        if (name.Length is < 2 or > 24)
            return "A name has 2 to 24 characters.";
        // Letters of any script pass. Outer spaces are refused rather than trimmed, so "Ann "
        // never becomes a second account beside "Ann".
        if (!name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-') || name != name.Trim())
            return "A name holds letters, digits, spaces, \"_\" and \"-\" only.";
        if (!words.IsClean(name))
            return "That name is not allowed. Please choose another.";
        return null;
    }

    public async Task<SignIn> SignInAsync(string name, string password, CancellationToken cancel = default)
    {
        if (NameProblem(name) is { } problem)
            return new SignIn(null, null, problem);
        if (password.Length is < 6 or > 128)
            return new SignIn(null, null, "A password has 6 to 128 characters.");
        // Taken before the write is queued, and shared by a new account and its first session.
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        // Lookup and insert share one turn of the single writer. If two first sign-ins with the
        // same name arrive together, the second finds the first's account and has its password
        // checked, instead of breaking the UNIQUE rule on name.
        return await database.WriteAsync(async (connection, transaction) =>
        {
            SocialAccount? account = null;
            // The name is matched exactly, so "Ann" and "ann" are two accounts. The reader is
            // closed at the end of this block, before the inserts use the same connection.
            await using (var find = Database.Command(connection, transaction, "SELECT id, password_hash FROM social_accounts WHERE name = @name", ("name", name)))
            await using (var reader = await find.ExecuteReaderAsync(cancel))
            {
                if (await reader.ReadAsync(cancel))
                {
                    account = new SocialAccount(reader.GetString(0), name);
                    // Only Failed refuses; SuccessRehashNeeded counts as a match. Returning here
                    // commits a transaction that has changed nothing.
                    if (hasher.VerifyHashedPassword(account, reader.GetString(1), password) == PasswordVerificationResult.Failed)
                        return new SignIn(null, null, "That name is taken, and the password does not match it.");
                }
            }
            if (account is null)
            {
                account = new SocialAccount(NewId(), name);
                await Database.Execute(connection, transaction,
                    "INSERT INTO social_accounts (id, name, password_hash, made) VALUES (@id, @name, @hash, @made)", cancel,
                    ("id", account.Id), ("name", name), ("hash", hasher.HashPassword(account, password)), ("made", now));
            }
            // 48 hex digits carry 24 random bytes. The token reaches the caller only once the
            // write has committed, so its session row already exists by then.
            var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
            // Each sign-in adds a row and leaves the earlier ones, so one account can hold several
            // sessions at once.
            await Database.Execute(connection, transaction, "INSERT INTO social_sessions (token_hash, account_id, made) VALUES (@hash, @id, @made)", cancel,
                ("hash", Hash(token)), ("id", account.Id), ("made", now));
            return new SignIn(account, token, null);
        }, cancel);
    }

    /// <summary>
    /// Ends this one session and leaves the account's others. An unknown token deletes no row and
    /// is not an error.
    /// </summary>
    public Task SignOutAsync(string token, CancellationToken cancel = default) =>
        database.WriteAsync((connection, transaction) =>
            Database.Execute(connection, transaction, "DELETE FROM social_sessions WHERE token_hash = @hash", cancel, ("hash", Hash(token))), cancel);

    /// <summary>The account a session token belongs to, or null.</summary>
    public Task<SocialAccount?> BySessionAsync(string token, CancellationToken cancel = default) =>
        database.ReadAsync(connection => One(connection,
            "SELECT a.id, a.name FROM social_sessions s JOIN social_accounts a ON a.id = s.account_id WHERE s.token_hash = @key", Hash(token), cancel), cancel);

    public Task<SocialAccount?> ByIdAsync(string id, CancellationToken cancel = default) =>
        database.ReadAsync(connection => One(connection, "SELECT id, name FROM social_accounts WHERE id = @key", id, cancel), cancel);

    /// <summary>The first page of the other accounts, oldest first.</summary>
    public Task<List<SocialAccount>> FriendsAsync(SocialAccount of, int page, CancellationToken cancel = default) =>
        database.ReadAsync(async connection =>
        {
            // The page argument is a number of rows, not a page index: 50 gives at most 50
            // accounts. Accounts made in the same millisecond are ordered by id, which keeps the
            // list stable.
            var found = new List<SocialAccount>();
            await using var command = Database.Command(connection, null,
                "SELECT id, name FROM social_accounts WHERE id <> @id ORDER BY made, id LIMIT @page", ("id", of.Id), ("page", page));
            await using var reader = await command.ExecuteReaderAsync(cancel);
            while (await reader.ReadAsync(cancel))
                found.Add(new SocialAccount(reader.GetString(0), reader.GetString(1)));
            return found;
        }, cancel);

    static async Task<SocialAccount?> One(System.Data.Common.DbConnection connection, string sql, string key, CancellationToken cancel)
    {
        await using var command = Database.Command(connection, null, sql, ("key", key));
        await using var reader = await command.ExecuteReaderAsync(cancel);
        return await reader.ReadAsync(cancel) ? new SocialAccount(reader.GetString(0), reader.GetString(1)) : null;
    }

    // Ids are digits, as the game stores and shows them.
    static string NewId() => "1" + string.Concat(Enumerable.Range(0, 15).Select(_ => (char)('0' + RandomNumberGenerator.GetInt32(10))));

    /// <summary>
    /// Unsalted, since the row is found by the hash itself and the same token must always give the
    /// same text. Changing the encoding or letter case here would orphan every stored session.
    /// </summary>
    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

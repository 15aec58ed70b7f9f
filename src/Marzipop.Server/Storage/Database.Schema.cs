namespace Marzipop.Server.Storage;

public sealed partial class Database
{
    /// <summary>
    /// Makes the tables when they are missing. The tree keeps one row per node: a value (kinds 1 false, 2 true,
    /// 3 number, 4 text) or an object (kind 5) that has children. Each row knows its parent and grandparent, so that
    /// the children of a node come by key from one index and ordered by a child's value from another. On SQLite the
    /// rows are kept in path order in the table itself, so that a write changes one tree of pages fewer; a world made
    /// before keeps its table as it was, and the same statements serve both.
    /// </summary>
    public async Task CreateSchemaAsync(CancellationToken cancel = default)
    {
        var text = TextType;
        string[] statements =
        [
            IsPostgres ? "SELECT pg_advisory_lock(7340032)" : "SELECT 1",
            $"""
            CREATE TABLE IF NOT EXISTS tree_nodes (
                path {text} PRIMARY KEY,
                parent {text} NOT NULL,
                name {text} NOT NULL,
                grand {text} NOT NULL,
                kind INTEGER NOT NULL,
                num DOUBLE PRECISION NULL,
                str {text} NULL){(IsPostgres ? "" : " WITHOUT ROWID")}
            """,
            "CREATE INDEX IF NOT EXISTS tree_children ON tree_nodes (parent, name)",
            "CREATE INDEX IF NOT EXISTS tree_by_child ON tree_nodes (grand, name, kind, num, str, parent)",
            $"CREATE TABLE IF NOT EXISTS tree_owners (uid {text} PRIMARY KEY, install {text} NOT NULL)",
            "CREATE INDEX IF NOT EXISTS tree_owners_install ON tree_owners (install)",
            $"CREATE TABLE IF NOT EXISTS gift_codes (code_hash {text} PRIMARY KEY, code_id INTEGER NOT NULL, made BIGINT NOT NULL, used BIGINT NULL)",
            $"""
            CREATE TABLE IF NOT EXISTS social_accounts (
                id {text} PRIMARY KEY,
                name {text} NOT NULL UNIQUE,
                password_hash {text} NOT NULL,
                made BIGINT NOT NULL)
            """,
            "CREATE INDEX IF NOT EXISTS social_accounts_made ON social_accounts (made, id)",
            $"CREATE TABLE IF NOT EXISTS social_sessions (token_hash {text} PRIMARY KEY, account_id {text} NOT NULL, made BIGINT NOT NULL)",
            IsPostgres ? "SELECT pg_advisory_unlock(7340032)" : "SELECT 1",
        ];
        await using var connection = await OpenAsync(cancel);
        if (!IsPostgres)
            await Execute(connection, null, "PRAGMA journal_mode=WAL", cancel);
        foreach (var sql in statements)
            await Execute(connection, null, sql, cancel);
    }
}

using System.Text.Json;
using Marzipop.Cloud.Protocol;

namespace Marzipop.Cloud;

/// <summary>A node of the tree, by path: read it, write it, remove it, change it in a transaction, or query its children.</summary>
public sealed class CloudReference
{
    const int MaxTries = 25;
    readonly CloudClient client;

    internal CloudReference(CloudClient client, string path)
    {
        this.client = client;
        Path = path;
    }

    public string Path { get; }

    public string Key => CloudPath.Name(Path);

    /// <summary>The node at a path below this one ("a" or "a/b").</summary>
    public CloudReference Child(string below)
    {
        var path = Path;
        foreach (var key in CloudPath.Split(below))
            path = CloudPath.Child(path, key);
        return new CloudReference(client, path);
    }

    /// <summary>A new child under a fresh push key; nothing is written until the child is.</summary>
    public CloudReference Push() => Child(client.PushKeys.Next());

    public async Task<CloudSnapshot> GetAsync() => new(Key, await client.Call<string?>(TreeProtocol.Get, Path));

    /// <summary>Writes a value given as JSON text; a null removes, and so does an object that holds nothing.</summary>
    public Task SetRawJsonAsync(string json) => client.Send(TreeProtocol.Set, Path, json);

    public Task SetValueAsync<T>(T value) => SetRawJsonAsync(JsonSerializer.Serialize(value, CloudJson.Options));

    public Task RemoveAsync() => SetRawJsonAsync("null");

    /// <summary>
    /// Shows <paramref name="update"/> the node's value and stores what it returns if nobody changed the node
    /// meanwhile; otherwise shows it the newer value and tries again.
    /// </summary>
    public async Task<TransactionOutcome> RunTransactionAsync(Func<CloudSnapshot, TransactionResult> update)
    {
        var current = await client.Call<string?>(TreeProtocol.Get, Path);
        for (var tries = 0; tries < MaxTries; tries++)
        {
            var result = update(new CloudSnapshot(Key, current));
            if (result.Aborted || result.Json is null)
                return new TransactionOutcome(false, new CloudSnapshot(Key, current));
            var answer = await client.Call<SwapAnswer>(TreeProtocol.Swap, Path, current, result.Json);
            if (answer.Committed)
                return new TransactionOutcome(true, new CloudSnapshot(Key, answer.Current));
            current = answer.Current;
        }
        throw new CloudException($"the transaction on {Path} gave up after {MaxTries} tries");
    }

    public CloudQuery Query() => new(client, new TreeQuery(Path));

    public CloudQuery OrderByKey() => Query().OrderByKey();

    public CloudQuery OrderByChild(string child) => Query().OrderByChild(child);

    public CloudQuery LimitToLast(int count) => Query().LimitToLast(count);

    /// <summary>Listens to the last <paramref name="last"/> children by key (1 to 100).</summary>
    public CloudListener Listen(int last, Action<CloudSnapshot> childAdded, Action<CloudSnapshot>? childChanged = null) =>
        Query().LimitToLast(last).Listen(childAdded, childChanged);
}

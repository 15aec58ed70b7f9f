namespace Marzipop.Framework;

/// <summary>
/// The templates of one game, by resource path. The game registers them at start-up, beside the behaviour they
/// belong to; a missing one is a fault that the lint and the tests report.
/// </summary>
public sealed class Templates
{
    readonly Dictionary<string, Template> byPath = new(StringComparer.Ordinal);

    public static Templates Current => Runtime.Current.Service<Templates>();

    public Template Register(string path, Action<Node> build)
    {
        var template = new Template(path, build);
        byPath[path] = template;
        return template;
    }

    public Template? Find(string path) => byPath.TryGetValue(path, out var template) ? template : null;

    public IEnumerable<Template> All => byPath.Values;
}

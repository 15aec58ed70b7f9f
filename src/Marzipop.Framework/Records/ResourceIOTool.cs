using System.Text;

namespace Marzipop.Framework;

/// <summary>
/// Whole-file text and byte helpers, and the frame-driven asynchronous resource load, which runs on a loader
/// object "ResourceIO" that outlives scene changes.
/// </summary>
public sealed class ResourceIOTool : Component
{
    const string LoaderName = "ResourceIO";
    static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    sealed class Holder
    {
        public ResourceIOTool? Value;
    }

    /// <summary>Shared by every load this loader runs.</summary>
    public LoadState State { get; } = new();

    /// <summary>The loader, made on first use.</summary>
    public static ResourceIOTool GetInstance()
    {
        var holder = Runtime.Current.Service<Holder>();
        if (holder.Value is not { Alive: true })
        {
            var node = new Node(LoaderName);
            node.KeepAcrossScenes();
            holder.Value = node.Add<ResourceIOTool>();
        }
        return holder.Value;
    }

    /// <summary>The whole file as text; a missing file is logged and gives the empty text.</summary>
    public static string ReadStringByFile(string path)
    {
        if (!File.Exists(path))
        {
            Runtime.Current.Log.Error("path dont exists ! : " + path);
            return "";
        }
        return File.ReadAllText(path);
    }

    public static void WriteStringByFile(string path, string text) => CreateFile(path, Utf8WithoutMark.GetBytes(text));

    /// <summary>Replaces the whole file, making its folder first; a failure is logged.</summary>
    public static void CreateFile(string path, byte[] bytes)
    {
        try
        {
            FileTool.CreatFilePath(path);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Error("File Create Fail! \n" + exception.Message);
        }
    }

    /// <summary>Loads a resource over frames and calls back on each of them, the last time with the object.</summary>
    public static void ResourceLoadAsync(string path, LoadCallBack callBack)
    {
        var loader = GetInstance();
        loader.StartRoutine(loader.Load(path, callBack));
    }

    IEnumerator<Wait> Load(string path, LoadCallBack callBack)
    {
        // The engine reads its files whole, so the load is done on the first frame it is asked for.
        var resource = ResourceManager.Load(path);
        State.isDone = true;
        State.progress = 1;
        callBack(State, resource);
        yield break;
    }
}

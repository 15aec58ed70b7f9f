/*
 * Supplies the windows that the UIManager tests open: probes that record their life-cycle calls,
 * and a Game() method that returns a runtime with a template registered for each concrete window.
 * A test opens a window by its class name, which leads to the template path, and the template
 * builds the node and attaches the window to it.
 */
namespace Marzipop.Framework.Tests;

/// <summary>Window classes and templates for the window framework's tests.</summary>
static class Windows
{
    public class Probe : UIWindowBase
    {
        public readonly List<string> Calls = [];
        public int Inits;
        public string? Remembered;

        public override void OnInit() => Inits++;
        public override void OnOpen() => Calls.Add("open");
        public override void OnClose() => Calls.Add("close");
    }

    public sealed class NormalA : Probe;

    public sealed class NormalB : Probe;

    public sealed class Popup : Probe;

    /// <summary>An enter animation that takes half a second before it completes.</summary>
    public sealed class Slow : Probe
    {
        /// <summary>
        /// Opening finishes only when animComplete is called, so until then the window stays in
        /// OpenAnim. The callback and its arguments have to be passed on, or the opener's callback
        /// would be lost.
        /// </summary>
        public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
        {
            yield return Wait.Seconds(0.5);
            animComplete(this, callBack, objs);
        }
    }

    public static Runtime Game()
    {
        var runtime = new Runtime();
        // Templates.Current is read inside this scope. It ends on return, so the caller must enter
        // the runtime again.
        using var scope = runtime.Enter();
        var templates = Templates.Current;
        UIRoot.Register(templates);
        Register<NormalA>(templates, UIType.Normal);
        Register<NormalB>(templates, UIType.Normal);
        Register<Popup>(templates, UIType.PopUp);
        Register<Slow>(templates, UIType.Normal);
        return runtime;
    }

    /// <summary>
    /// The class name is used for both path parts, so NormalA is registered as "UI/NormalA/NormalA"
    /// and OpenUIWindow(nameof(NormalA)) finds it.
    /// </summary>
    static void Register<T>(Templates templates, UIType type) where T : UIWindowBase, new()
    {
        var name = typeof(T).Name;
        templates.Register("UI/" + name + "/" + name, node =>
        {
            var root = new Node("root", node);
            root.MakeRect(400, 300);
            var window = node.Add(new T { m_UIType = type, m_uiRoot = root });
            window.m_objectList.Add(root);
        });
    }
}

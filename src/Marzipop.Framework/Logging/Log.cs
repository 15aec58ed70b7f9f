namespace Marzipop.Framework;

/// <summary>
/// The release switch of the engine's logger, and in the developing mode a log file under "Log" in the data
/// folder that every message, from any thread, is written to at once.
/// </summary>
public static class Log
{
    sealed class State
    {
        public LogOutPutThread? Writer;
    }

    public static LogOutPutThread? s_LogOutPutThread => Runtime.Current.Service<State>().Writer;

    public static void Init(bool isOpenLog)
    {
        var runtime = Runtime.Current;
        runtime.Log.Enabled = isOpenLog;
        if (!isOpenLog)
            return;
        var writer = new LogOutPutThread();
        runtime.Service<State>().Writer = writer;
        writer.Init(runtime);
    }
}

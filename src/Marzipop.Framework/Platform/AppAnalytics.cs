namespace Marzipop.Framework;

/// <summary>The app-analytics service of the running game. Unless the host or a test connects one, nothing is sent.</summary>
public static class AppAnalytics
{
    public static IAppAnalytics Current
    {
        get => Runtime.Current.Service<IAppAnalytics>(static () => new Silent());
        set => Runtime.Current.SetService(value);
    }

    sealed class Silent : IAppAnalytics
    {
        public void Start(string appKey, string channel, bool logging) { }

        public string DeviceInfo => "";

        public void Event(string name, IReadOnlyDictionary<string, string>? attributes = null) { }

        public void LevelStart(string level) { }

        public void LevelFinish(string level) { }

        public void LevelFail(string level) { }
    }
}

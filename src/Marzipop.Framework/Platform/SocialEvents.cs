namespace Marzipop.Framework;

/// <summary>The social network's app events of the running game. Unless the host or a test connects one, nothing is sent.</summary>
public static class SocialEvents
{
    public static ISocialEvents Current
    {
        get => Runtime.Current.Service<ISocialEvents>(static () => new Silent());
        set => Runtime.Current.SetService(value);
    }

    sealed class Silent : ISocialEvents
    {
        public void LogAppEvent(string name, float value, IReadOnlyDictionary<string, string> parameters) { }
    }
}

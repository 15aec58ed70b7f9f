namespace Marzipop.Framework;

/// <summary>The cloud log service of the running game. Unless the host or a test connects one, lines go nowhere.</summary>
public static class CloudLog
{
    public static ICloudLog Current
    {
        get => Runtime.Current.Service<ICloudLog>(static () => new Nowhere());
        set => Runtime.Current.SetService(value);
    }

    sealed class Nowhere : ICloudLog
    {
        public void Put(string line) { }
    }
}

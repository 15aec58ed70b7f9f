namespace Marzipop.Framework;

/// <summary>The advertisement activity of the running game, which the host or a test puts in place; none by default.</summary>
public static class AdActivity
{
    sealed class Holder
    {
        public IAdActivity? Value;
    }

    public static IAdActivity? Current
    {
        get => Runtime.Current.Service<Holder>().Value;
        set => Runtime.Current.Service<Holder>().Value = value;
    }
}

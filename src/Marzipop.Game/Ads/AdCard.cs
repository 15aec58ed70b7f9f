using Marzipop.Framework;

namespace Marzipop.Game.Ads;

/// <summary>
/// The desktop's advertisement: a card of our own bakery that plays for five seconds with a countdown, or for an
/// interstitial two. The game is paused while it shows, so it runs on real time. It tells the bridge what happens
/// with the phone activity's messages: shown, rewarded when the countdown ends, clicked, closed.
/// </summary>
public sealed partial class AdCard : Component
{
    /// <summary>How long a rewarded card must play to pay.</summary>
    public const float RewardSeconds = 5;

    /// <summary>An interstitial closes itself after this long.</summary>
    public const float InterstitialSeconds = 2;

    /// <summary>Above the window root and its pop-ups.</summary>
    const int SortingOrder = 1000;

    sealed class Holder
    {
        public AdCard? Value;
    }

    public static AdCard? Current => Runtime.Current.Service<Holder>().Value is { Alive: true } card ? card : null;

    public static bool Showing => Current is not null;

    public string Placement { get; private set; } = "";

    public bool Rewarded { get; private set; }

    /// <summary>Real seconds since the card opened.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The countdown ran out on a rewarded card.</summary>
    public bool Earned { get; private set; }

    /// <summary>Opens a card for a placement unless one is already showing.</summary>
    public static bool Open(string placement, bool rewarded)
    {
        if (Showing)
            return false;
        var root = new Node("AdCard");
        root.KeepAcrossScenes();
        var camera = new Node("AdCamera", root).Add(new Camera { IsMain = false });
        var canvas = new Node("Canvas", root);
        canvas.Add(new Engine.Canvas { SortingOrder = SortingOrder, Camera = camera });
        var card = root.Add<AdCard>();
        card.Placement = placement;
        card.Rewarded = rewarded;
        card.Build(canvas);
        Runtime.Current.Service<Holder>().Value = card;
        card.Send("onAdLoadSucceeded");
        card.Send("onAdShow");
        card.Refresh();
        return true;
    }

    protected override void Update()
    {
        Elapsed += Runtime.Time.RealDelta;
        if (Rewarded && !Earned && Elapsed >= RewardSeconds)
        {
            Earned = true;
            Send("onRewarded");
        }
        Refresh();
        if (!Rewarded && Elapsed >= InterstitialSeconds)
            Close();
    }

    /// <summary>The close button: early on a rewarded card it forfeits the reward.</summary>
    public void Close()
    {
        if (!Node.Alive)
            return;
        Runtime.Service<Holder>().Value = null;
        Node.Destroy();
        Send("onAdClosed");
    }

    void Clicked() => Send("onAdClicked");

    void Send(string message) => ADAgent.Instance?.Receive(message, "desktop|" + Placement);
}

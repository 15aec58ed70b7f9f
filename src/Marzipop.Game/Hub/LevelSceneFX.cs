using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Hub;

/// <summary>
/// The hub's reward flights: coins to the gold counter, stars to the star chest, booster icons to the Play button or
/// a window's target, hearts from the life box to the lives, keys to the time-limited chest and banknotes to the seed
/// shop. What a piece credits is owed in the <see cref="FlightLedger"/> from its start, paid when it lands, and paid
/// at the latest when the hub is left or the game quits.
/// </summary>
public sealed partial class LevelSceneFX : Component
{
    sealed class Holder
    {
        public LevelSceneFX? Value;
    }

    /// <summary>The hub's flights; set when the component wakes and kept after, as the hub's other parts expect.</summary>
    public static LevelSceneFX? Instance => Runtime.Current.Service<Holder>().Value;

    /// <summary>How long after a coin or booster flight starts its input mask closes.</summary>
    public const float MaskSeconds = 1.5f;

    public Node fxParent { get; set; } = null!;
    public Node playBtn { get; set; } = null!;
    public Node goldTrs { get; set; } = null!;
    public Node lifeTrs { get; set; } = null!;
    public Node starBox { get; set; } = null!;

    readonly Action settle = () => FlightLedger.Current.SettleAll();

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        // A change of scene starts fading before this component goes; what is still in the air is paid then.
        TransitionManager.Leaving += settle;
    }

    protected override void OnDestroy()
    {
        TransitionManager.Leaving -= settle;
        FlightLedger.Current.SettleAll();
    }

    static void Sound(AudioKey key, bool forced = false) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name), forced);

    /// <summary>Creates an effect under a parent, at a local position, and destroys it after a while.</summary>
    static Node Effect(string path, Node parent, float seconds, Vector2? at = null)
    {
        var effect = GameObjectManager.CreateGameObject(path, parent);
        effect.LocalPosition = new((at ?? Vector2.Zero).X, (at ?? Vector2.Zero).Y, 0);
        effect.SetScale(1);
        TweenShortcuts.DelayedCall(seconds, effect.Destroy, effect);
        return effect;
    }

    /// <summary>Screen units to one of the flights' world units: offsets and speeds are given in world units.</summary>
    public const float WorldUnit = 100;

    /// <summary>A point offset from a node's position by world units.</summary>
    static Vector3 Offset(Node from, float x, float y) => new(from.Position.X + x * WorldUnit, from.Position.Y + y * WorldUnit, 0);

    static Vector3 World(float x, float y) => new(x * WorldUnit, y * WorldUnit, 0);

    /// <summary>A flying piece, made under the effects' parent at a position in screen units.</summary>
    Node Piece(string path, Vector3 at, float scale)
    {
        var piece = GameObjectManager.CreateGameObject(path, fxParent);
        piece.Position = at;
        piece.SetScale(scale);
        return piece;
    }

    /// <summary>The distance between two nodes in world units.</summary>
    static float Distance(Node a, Node b) => Vector2.Distance(new(a.Position.X, a.Position.Y), new(b.Position.X, b.Position.Y)) / WorldUnit;

    /// <summary>Closes the input mask after the flight's first moments, wherever it lies among the open windows.</summary>
    IEnumerator<Wait> CloseMaskWindow(bool openRateUs)
    {
        yield return Wait.Seconds(MaskSeconds);
        UIMaskWindow.CloseAll();
        if (!openRateUs)
            yield break;
        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.popup);
        if (Runtime.Device.Platform == DevicePlatform.IPhone)
            Player.UserData.Instance.SetRateUs();
        else
            UIManager.OpenUIWindow<RateUsWindow>();
    }

    /// <summary>The landing bounce of a counter icon.</summary>
    public void PlayScale(Node target)
    {
        target.KillTweens();
        target.ScaleTo(0.8f, 0.02f);
        target.ScaleTo(1.04f, 0.02f).SetDelay(0.02f);
        target.ScaleTo(0.92f, 0.02f).SetDelay(0.04f);
        target.ScaleTo(1, 0.05f).SetDelay(0.06f);
    }

    /// <summary>The five-step bounce of an activity icon that a key or banknote reached.</summary>
    static void Bounce(Node icon)
    {
        icon.KillTweens();
        icon.ScaleTo(1.1f, 0.2f);
        icon.ScaleTo(0.8f, 0.1f).SetDelay(0.2f);
        icon.ScaleTo(1.04f, 0.1f).SetDelay(0.3f);
        icon.ScaleTo(0.92f, 0.1f).SetDelay(0.4f);
        icon.ScaleTo(1, 0.05f).SetDelay(0.5f);
    }
}

using SkiaSharp;

namespace Marzipop.Framework;

/// <summary>
/// The scene-change overlay: a full-screen picture with a logo on it that fades in over the old scene, lets the
/// loading scene do its clearing, and fades out over the new one. A request while a fade runs changes nothing but
/// the target.
/// </summary>
public sealed class TransitionManager : SingletonComponent<TransitionManager>
{
    const int OverlayOrder = 999;
    const int LogoCount = 6;
    const string TransitionSpriteName = "TransitionSpeite";
    const int TransitionSpriteSize = 32;

    public float m_defaultTransDuration { get; set; } = 0.03f;

    public SKColor m_defaultEffectColor { get; set; } = SKColors.White;

    /// <summary>The fade's curve from 0 to 1; played backwards for the fade-out.</summary>
    public Func<float, float> m_animCurve { get; set; } = static t => t;

    bool flipped;

    public bool m_isTransition { get; private set; }

    Image m_transImage = null!;
    Image m_transLogoImage = null!;

    /// <summary>The plain white picture both images start with, until a scene change gives them theirs.</summary>
    Sprite m_transitionSprite = null!;

    /// <summary>Raised as the in-phase ends, before the loading scene is loaded: the board ends here.</summary>
    public static event Action? Leaving
    {
        add => Runtime.Current.Service<Events>().Leaving += value;
        remove => Runtime.Current.Service<Events>().Leaving -= value;
    }

    sealed class Events
    {
        public Action? Leaving;
    }

    /// <summary>Makes the overlay, kept across scenes; the game does this once at start-up.</summary>
    public static TransitionManager Create()
    {
        var node = new Node("TransitionManager");
        return node.Add<TransitionManager>();
    }

    protected override void OnWake()
    {
        isDontDestroy = true;
        m_transitionSprite = Sprite.Solid(TransitionSpriteName, new(TransitionSpriteSize, TransitionSpriteSize), SKColors.White);
        var canvas = Node.Get<Canvas>() ?? Node.Add<Canvas>();
        canvas.SortingOrder = OverlayOrder;
        var image = new Node("Transition Image", Node);
        image.MakeRect().Fill();
        m_transImage = image.Add(new Image
        {
            Kind = ImageKind.Filled,
            FillAmount = 1,
            Color = m_defaultEffectColor,
            Sprite = m_transitionSprite,
            RaycastTarget = false,
        });
        image.Hide();
        var logo = new Node("Transition Image Logo", image);
        logo.MakeRect(720, 850);
        m_transLogoImage = logo.Add(new Image
        {
            Kind = ImageKind.Filled,
            FillAmount = 1,
            Color = m_defaultEffectColor,
            Sprite = m_transitionSprite,
            RaycastTarget = false,
        });
    }

    /// <summary>Fades in with a picture; at the end the named scene loads.</summary>
    public void LoadSceneIn(string sceneName, Sprite? sprite)
    {
        if (!m_isTransition)
            m_transImage.Sprite = sprite;
        StartRoutine(InPhase(sceneName));
    }

    /// <summary>Loads the named scene at once and fades the overlay out over it.</summary>
    public void LoadSceneOut(string sceneName) => StartRoutine(OutPhase(sceneName));

    IEnumerator<Wait> InPhase(string sceneName)
    {
        if (m_isTransition)
            yield break;
        var n = Chance.Cosmetic.Range(1, LogoCount + 1);
        if (ResourceManager.Load<Sprite>("LoadingScene/loading_img_" + n) is { } logo)
        {
            m_transLogoImage.Sprite = logo;
            m_transLogoImage.SetNativeSize();
        }
        m_isTransition = true;
        Reset(1, 0);
        m_transImage.Node.Show();
        m_transLogoImage.Node.Show();
        var t0 = Runtime.Time.Time;
        while (Runtime.Time.Time - t0 < m_defaultTransDuration)
        {
            SetAlpha(Evaluate((float)(Runtime.Time.Time - t0) / m_defaultTransDuration));
            yield return Wait.Frame;
        }
        SetAlpha(1);
        // Whatever the leaving scene's handlers do, the overlay must end its fade, or no scene would change again.
        try
        {
            Runtime.Service<Events>().Leaving?.Invoke();
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception("TransitionManager::LoadSceneIn(): ending the scene", exception);
        }
        try
        {
            Runtime.Scenes.Load(sceneName);
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception("TransitionManager::LoadSceneIn(): " + sceneName, exception);
        }
        m_isTransition = false;
    }

    IEnumerator<Wait> OutPhase(string sceneName)
    {
        if (m_isTransition)
            yield break;
        m_transImage.FillAmount = m_transLogoImage.FillAmount = 1;
        m_isTransition = true;
        try
        {
            Runtime.Scenes.Load(sceneName);
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception("TransitionManager::LoadSceneOut(): " + sceneName, exception);
        }
        yield return Wait.Seconds(0.1);
        flipped = true;
        var t0 = Runtime.Time.Time;
        while (Runtime.Time.Time - t0 < m_defaultTransDuration)
        {
            SetAlpha(Evaluate((float)(Runtime.Time.Time - t0) / m_defaultTransDuration));
            yield return Wait.Frame;
        }
        flipped = false;
        SetAlpha(0);
        m_transImage.FillAmount = m_transLogoImage.FillAmount = 0;
        m_isTransition = false;
    }

    /// <summary>The curve, or the curve played backwards during the fade-out.</summary>
    float Evaluate(float t) => m_animCurve(flipped ? 1 - Math.Clamp(t, 0, 1) : Math.Clamp(t, 0, 1));

    /// <summary>A curve played backwards, as the fade-out needs.</summary>
    public static Func<float, float> FlipCurve(Func<float, float> curve) => t => curve(1 - t);

    void Reset(float fill, float alpha)
    {
        m_transImage.FillAmount = fill;
        m_transLogoImage.FillAmount = fill;
        m_transImage.Color = m_defaultEffectColor.WithAlpha((byte)(alpha * 255));
        m_transLogoImage.Color = m_defaultEffectColor.WithAlpha((byte)(alpha * 255));
    }

    void SetAlpha(float v)
    {
        m_transImage.Alpha = v;
        m_transLogoImage.Color = m_transImage.Color.WithAlpha((byte)(Math.Clamp(v - 0.15f, 0, 1) * 255));
    }
}

namespace Marzipop.Framework;

/// <summary>Fits the board camera to the screen and places the board root; one on the board root.</summary>
public sealed class Resolution : Component
{
    /// <summary>World units the board needs across.</summary>
    public float devWidth { get; set; } = 7.2f;

    public static Resolution? Instance => Runtime.Current.Service<Holder>().Value;

    sealed class Holder
    {
        public Resolution? Value;
    }

    Node? m_tranform;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        m_tranform = Node;
    }

    /// <summary>Makes exactly <see cref="devWidth"/> units fit across a narrow screen, and places the board for its row count.</summary>
    public void InitScale(int gridHeight)
    {
        if (Runtime.MainCamera is { } camera)
            camera.OrthographicSize = FitSize(Runtime.Screen.Width / Runtime.Screen.Height, camera.OrthographicSize, devWidth);
        if (m_tranform is not null)
            m_tranform.LocalPosition = new(0, -0.38f * gridHeight + 0.4f, 0);
    }

    /// <summary>The camera size for a screen of aspect a: devWidth across when the view is narrower than that, else 0.9 devWidth.</summary>
    public static float FitSize(float aspect, float size, float devWidth)
    {
        var width = 2 * size * aspect;
        return width < devWidth ? devWidth / (2 * aspect) : 1.8f * aspect * devWidth / (2 * aspect);
    }
}

using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Presentation;

/// <summary>The play screen's words and warnings: the combo word after a long cascade, the five-moves warning, the gift bubble.</summary>
public sealed class GameSceneFX : Component
{
    sealed class Holder
    {
        public GameSceneFX? Value;
    }

    public static GameSceneFX? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } fx ? fx : null;

    public const string ComboSkeletonPath = "GameScene/ComboSkeleton";
    public const string FiveMovesPath = "FXPre/UI/fx_ui_5bu/fx_ui_5bu";

    /// <summary>How far below and above the screen the word panel waits.</summary>
    const float Offstage = 1000;

    /// <summary>Cascade counts and what they show, the longest first.</summary>
    static readonly (int From, string Word, AudioKey Sound, float Seconds)[] Words =
    [
        (10, "unbelievable", AudioKey.unbelievable, 1.8f),
        (8, "perfect", AudioKey.perfect, 1.6f),
        (6, "great", AudioKey.great, 1.6f),
        (4, "good", AudioKey.good, 1.6f),
    ];

    public Node comboFX { get; set; } = null!;
    public Node game_text_good { get; set; } = null!;
    public Node game_text_great { get; set; } = null!;
    public Node game_text_perfect { get; set; } = null!;
    public Node game_text_unbelievable { get; set; } = null!;
    public Node uiFXParent { get; set; } = null!;

    /// <summary>The gift bubble; the gift's payout destroys it.</summary>
    public Node? adsObj { get; set; }

    public bool comboMove { get; set; }

    /// <summary>A magic ball is firing; the board sets and clears it.</summary>
    public bool isUsingMQ { get; set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    Node WordImage(string word) => word switch
    {
        "unbelievable" => game_text_unbelievable,
        "perfect" => game_text_perfect,
        "great" => game_text_great,
        _ => game_text_good,
    };

    /// <summary>The word for a settled move of <paramref name="n"/> sweeps; nothing during a win, over a word, or for three or fewer.</summary>
    public void PlayCombo(int n)
    {
        if (GameScene.Instance is { isWin: true } || comboMove || n <= 3)
            return;
        var (_, word, sound, seconds) = Words.First(w => n >= w.From);
        foreach (var (_, other, _, _) in Words)
            WordImage(other).Hide();
        WordImage(word).Show();
        comboMove = true;
        MoveInByDown(comboFX, word);
        Timer.DelayCallBack(seconds, _ => MoveOutByUp(comboFX));
        PlaySound(sound);
    }

    public void MoveInByDown(Node rect, string animation)
    {
        rect.Rect!.AnchoredPosition = new(0, -Offstage);
        new Sequence()
            .Append(rect.AnchorMoveTo(Vector2.Zero, 0.3f).SetEase(Ease.InOutBack))
            .Append(rect.AnchorMoveTo(new(0, 10), 0.1f).SetEase(Ease.OutBack))
            .Append(rect.AnchorMoveTo(new(0, -10), 0.1f).SetEase(Ease.OutBack))
            .Append(rect.AnchorMoveTo(Vector2.Zero, 0.09f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                var skeleton = GameObjectManager.CreateGameObject(ComboSkeletonPath, rect);
                skeleton.LocalScale = Vector3.One;
                skeleton.GetInChildren<Rig>()?.Play(animation, loop: false, track: 0);
                TweenShortcuts.DelayedCall(1.4f, skeleton.Destroy, skeleton);
            })
            .SetTarget(rect);
    }

    public void MoveOutByUp(Node rect) =>
        new Sequence()
            .Append(rect.AnchorMoveTo(new(0, -10), 0.1f).SetEase(Ease.OutBack))
            .Append(rect.AnchorMoveTo(new(0, Offstage), 0.3f).SetEase(Ease.Linear))
            .AppendCallback(() => comboMove = false)
            .SetTarget(rect);

    /// <summary>The warning that five moves are left.</summary>
    public void Play5MoveAnim()
    {
        var warning = GameObjectManager.CreateGameObject(FiveMovesPath, uiFXParent);
        warning.LocalPosition = Vector3.Zero;
        warning.LocalScale = Vector3.One;
        TweenShortcuts.DelayedCall(2.4f, warning.Destroy, warning);
        PlaySound(AudioKey.ui_revive);
    }

    /// <summary>After a plain swap the gift bubble could be brought in; the video gift button works on its own, so nothing shows.</summary>
    public void PlayADSLibao(float x, float y) { }

    /// <summary>The gift box opening, then its loop.</summary>
    public void ADSLibaoPlayAnim(Rig animation)
    {
        if (animation.Get<ButtonAnimation>() is { } pulse)
            pulse.Enabled = true;
        PlaySound(AudioKey.ui_sign7);
        animation.Play("open", loop: false, track: 0);
        void Opened(RigTrack track)
        {
            animation.Completed -= Opened;
            if (animation.Current(0)?.Animation.Name == "open")
                animation.Play("open_loop", loop: true, track: 0);
        }
        animation.Completed += Opened;
    }

    static void PlaySound(AudioKey sound) =>
        AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(sound, AudioType.name));
}

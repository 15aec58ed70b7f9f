using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

/// <summary>
/// The home page's Play button and its crowns. Once the button's rig is in the game it draws the button, plays the
/// crown animations by name and reports their moments ("boom_anniu", "boom_huangguan"); until then the theme's pill
/// carries the level windows' crowns and the hub times those moments itself.
/// </summary>
public sealed class HubPlayButton : Component
{
    public const string RigPath = "LevelScene/PlayButton";

    PlayButtonCrown? crowns;

    /// <summary>The button's rig, when it is part of the game.</summary>
    public Rig? rig { get; private set; }

    /// <summary>The crown animation last played.</summary>
    public string AnimationName { get; private set; } = "";

    /// <summary>A named moment of a played animation.</summary>
    public event Action<string>? Fired;

    public static HubPlayButton Create(Button button)
    {
        var holder = button.Node.Add<HubPlayButton>();
        if (Templates.Current.Find(RigPath) is not null)
        {
            var drawn = GameObjectManager.CreateGameObject(RigPath, button.Node);
            drawn.LocalPosition = Vector3.Zero;
            drawn.SetAsFirstSibling();
            holder.rig = drawn.Get<Rig>();
            // The pill stays to take the taps; the rig draws the button.
            if (button.Node.Get<Image>() is { } face)
                face.Alpha = 0;
        }
        if (holder.rig is { } rig)
            rig.EventFired += (_, moment) => holder.Fired?.Invoke(moment.Name);
        else
            holder.crowns = PlayButtonCrown.Create(button.Node);
        return holder;
    }

    public void Play(string name)
    {
        AnimationName = name;
        if (rig is not null)
            rig.Play(name);
        else
            crowns!.Play(name);
    }
}

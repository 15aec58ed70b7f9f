using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Tools.Shots;

/// <summary>A level screen for staged boards: play runs, nothing is won, and the camera shakes as the level screen's would.</summary>
sealed class StageScreen(CameraShaker shaker) : QuietLevelScreen
{
    public override void CameraShaker(float magnitude, float roughness, float fadeOutTime) => shaker.ShakeOnce(magnitude, roughness, 0, fadeOutTime);
}

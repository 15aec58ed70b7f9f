/*
 * Names the playback states and fade steps that drive Audio2DPlayer's branches.
 */
namespace Marzipop.Framework;

public enum AudioPlayState { Playing = 0, Pause = 1, Stop = 2 }

public enum VolumeFadeType { FadeIn = 0, FadeOut = 1, FadeOut2In = 2 }

public enum VolumeFadeStateType { FadeIn = 0, FadeOut = 1, Delay = 2, Complete = 3 }

/*
 * CameraShakeInstance works these out from its sustain flag and fade level.
 */
namespace Marzipop.Framework;

public enum CameraShakeState { FadingIn, FadingOut, Sustained, Inactive }

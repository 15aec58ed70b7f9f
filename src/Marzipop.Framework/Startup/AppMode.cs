/*
 * Tells start-up whether to initialise the log for developing; an unset value is Developing, so
 * ApplicationManager's state starts at Release explicitly.
 */
namespace Marzipop.Framework;

public enum AppMode { Developing = 0, Release = 1 }

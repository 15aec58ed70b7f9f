namespace Marzipop.Engine;

public enum TrackRole
{
    /// <summary>Each step is one note.</summary>
    Melody,

    /// <summary>Each step is the triad on that degree of the scale, voiced close together above the track's octave.</summary>
    Chords,

    /// <summary>As a melody; named apart so that a score reads clearly.</summary>
    Bass,
}

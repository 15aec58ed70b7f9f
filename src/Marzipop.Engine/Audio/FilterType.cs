/*
 * Picks the response Biquad.Tune computes; Lowpass, the zero value, is FilterRecipe's default.
 */
namespace Marzipop.Engine;

public enum FilterType
{
    Lowpass,
    Highpass,
    Bandpass,
}

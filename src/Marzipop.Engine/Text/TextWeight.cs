namespace Marzipop.Engine;

/// <summary>The weights the game's typeface comes in, valued as CSS font weights.</summary>
public enum TextWeight
{
    Thin = 100,
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}

/*
 * Picks the step table that ScoreNotation reads degrees with; Major is the default.
 */
namespace Marzipop.Engine;

public enum ScaleKind
{
    Major,
    Minor,
}

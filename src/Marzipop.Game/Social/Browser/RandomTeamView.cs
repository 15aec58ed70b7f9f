/*
 * Passes the teams it receives to CreateTeamManager.Rows under its own parent node, and registers
 * on Awake so that Instance can find it while it lives.
 */
namespace Marzipop.Game.Social.Browser;

/// <summary>The ten newest teams, oldest of them first.</summary>
public sealed class RandomTeamView : Component
{
    sealed class Holder
    {
        public RandomTeamView? Value;
    }

    public Node randomTeamParent { get; set; } = null!;

    public static RandomTeamView? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } view ? view : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    public void RandomTeamCallBack(List<Team> teams) => CreateTeamManager.Rows(randomTeamParent, teams);
}

using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Tests.Ads;

public class LevelLogTests
{
    /// <summary>The kind of each cloud log line, with what tells the lines of one kind apart.</summary>
    static IEnumerable<string> Kinds(AdsGame game) => game.Lines.Lines.Select(line =>
    {
        var fields = line.Split('|').Select(f => f.Split(':', 2)).Where(f => f.Length == 2).ToDictionary(f => f[0], f => f[1]);
        return fields["logtype"] switch
        {
            "levellog" => "level " + fields["levelstate"],
            "adlog" => $"ad {fields["adtype"]} {fields["adlocaltion"]} {fields["adstate"]}",
            var other => other,
        };
    });

    [Fact]
    public void A_refused_moves_offer_logs_its_video_the_loss_the_replay_offer_and_the_retry()
    {
        using var game = new AdsGame();
        game.Region();
        var offer = game.Open<BuyMoveWindow>();
        offer.OnClickClose();
        game.Seconds(1);
        UIManager.GetUI<RePlayWindow>()!.OnClickPlay();
        game.Frames(2);
        // The failed-level window opens before the loss is logged.
        Assert.Equal(["ad video buymoves exposure", "ad video rePlaygamebooster exposure", "level fail", "level retry"],
            Kinds(game).Where(k => k.StartsWith("ad ", StringComparison.Ordinal) || k.StartsWith("level ", StringComparison.Ordinal)));
    }
}

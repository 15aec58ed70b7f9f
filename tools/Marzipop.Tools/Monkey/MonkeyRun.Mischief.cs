/*
 * Turns random draws into input for the running game. Frame calls Mischief when no way back is
 * under way and the hand is not busy; a weighted draw picks the deed, and most deeds queue touches
 * or keys on the hand, which keep it busy over later frames. Clock jumps, line cuts and restarts
 * act at once. The draws share the run's seeded generator, so adding, removing or reordering one
 * changes what a given seed plays.
 */
using Marzipop.Framework;
using Marzipop.Tools.Play;
using Screen = Marzipop.Tools.Journey.Screen;

namespace Marzipop.Tools.Monkey;

// What the monkey does when its hand is free: one deed drawn by weight, each with its own random details.
sealed partial class MonkeyRun
{
    enum Deed { PlayOn, TapButton, TapAnywhere, DoubleTap, Drag, SwapOnBoard, Back, Type, Wheel, Wait, ClockJump, CutLine, Restart }

    /// <summary>How often each deed is drawn, against the others.</summary>
    static readonly (Deed Deed, int Weight)[] Deeds =
    [
        (Deed.PlayOn, 10), (Deed.TapButton, 30), (Deed.TapAnywhere, 12), (Deed.DoubleTap, 6), (Deed.Drag, 8),
        (Deed.SwapOnBoard, 8), (Deed.Back, 6), (Deed.Type, 3), (Deed.Wheel, 2), (Deed.Wait, 10), (Deed.ClockJump, 3),
        (Deed.CutLine, 2), (Deed.Restart, 1),
    ];

    /// <summary>
    /// The weights add up to 101, so a weight of 30 is a chance of 30 in 101, not 30 percent.
    /// </summary>
    static readonly int TotalWeight = Deeds.Sum(d => d.Weight);

    /// <summary>Jumps of the wall clock, in seconds, either way: a minute, an hour, a night, a day, a week, over a year.</summary>
    static readonly double[] Jumps = [60, 3600, 8 * 3600, 86400, 7 * 86400, 400 * 86400];

    /// <summary>What a player, or a cat on the keyboard, types: names, nothing, a great deal, other scripts, markup, quotes.</summary>
    static readonly string[] Typed =
    [
        "Kitty", "", " ", new string('m', 300), "марципан", "糖果小猫", "🐱🍬", "a\nb\tc", "<b>bold</b>", "'; DROP TABLE teams; --",
        "%s%n{0}", "\u202Eevil", "..\\..\\x", "12345678901234567890",
    ];

    /// <summary>Frames that the player's own judgement steers the game, after which the mischief goes on.</summary>
    long playOnUntil;

    void Mischief()
    {
        if (frame < playOnUntil)
        {
            player.PlayOn();
            return;
        }
        var runtime = player.Game;
        var hand = player.Hand;
        switch (Draw())
        {
            case Deed.PlayOn:
                // The upper bound is exclusive: 60 to 1199 frames, during which the check at the
                // top skips the draw.
                playOnUntil = frame + chance.Next(60, 1200);
                player.PlayOn();
                break;
            case Deed.TapButton when Screen.Pressables(runtime) is { Count: > 0 } buttons:
                hand.Tap(buttons[chance.Next(buttons.Count)].At, Settle());
                break;
            // A TapButton draw lands here when the screen has nothing to press.
            case Deed.TapButton or Deed.TapAnywhere:
                hand.Tap(Anywhere(runtime), Settle());
                break;
            case Deed.DoubleTap:
                var at = chance.Next(2) == 0 && Screen.Pressables(runtime) is { Count: > 0 } pressables ? pressables[chance.Next(pressables.Count)].At : Anywhere(runtime);
                // Both taps share one point, and the short settle of 0 to 2 keeps the second close
                // behind the first.
                hand.Tap(at, settle: chance.Next(3));
                hand.Tap(at, Settle());
                break;
            case Deed.Drag:
                var from = chance.Next(2) == 0 && Screen.Draggables(runtime) is { Count: > 0 } draggables ? draggables[chance.Next(draggables.Count)].At : Anywhere(runtime);
                // The end lies up to 400 away on each axis and is not clamped, so a drag may leave
                // the screen.
                hand.Drag(from, from + new Vector2(chance.Next(-400, 401), chance.Next(-400, 401)), steps: chance.Next(1, 16), Settle());
                break;
            case Deed.SwapOnBoard when runtime.Scenes.Active == ApplicationManager.GameScene && !runtime.Scenes.IsLoading:
                var cell = (Row: chance.Next(DataManageSize), Col: chance.Next(DataManageSize));
                // The neighbour is not clamped either: from row 0, a step of -1 aims at row -1,
                // beyond the board's edge.
                var (dr, dc) = chance.Next(4) switch { 0 => (1, 0), 1 => (-1, 0), 2 => (0, 1), _ => (0, -1) };
                hand.Drag(LevelRun.CellOnScreen(runtime, cell), LevelRun.CellOnScreen(runtime, (cell.Row + dr, cell.Col + dc)), steps: chance.Next(1, 6), Settle());
                break;
            // With no board to swap on, the player steers for this one call, without opening a
            // longer spell.
            case Deed.SwapOnBoard:
                player.PlayOn();
                break;
            case Deed.Back:
                hand.Then(Back);
                hand.Pause(Settle());
                break;
            case Deed.Type:
                var text = Typed[chance.Next(Typed.Length)];
                hand.Then(r => r.Input.Type(text));
                var key = chance.Next(2) == 0 ? Key.Enter : Key.Backspace;
                hand.Then(r => r.Input.KeyDown(key));
                hand.Then(r => r.Input.KeyUp(key));
                break;
            case Deed.Wheel:
                var lines = chance.Next(-5, 6);
                var over = Anywhere(runtime);
                hand.Then(r => r.Input.Wheel(over, lines));
                break;
            case Deed.Wait:
                hand.Pause(chance.Next(1, 240));
                break;
            case Deed.ClockJump:
                clockJumps++;
                player.Wall.Advance(Jumps[chance.Next(Jumps.Length)] * (chance.Next(3) == 0 ? -1 : 1));
                break;
            // Without a service line the draw matches no case and the frame passes with no deed.
            // Otherwise each draw toggles the line, which Frame also mends when the way back
            // begins.
            case Deed.CutLine when line is not null:
                cuts++;
                if (line.IsCut)
                    line.Mend();
                else
                    line.Cut();
                break;
            case Deed.Restart:
                Restart();
                break;
        }
    }

    const int DataManageSize = Board.DataManage.DefaultSize;

    Deed Draw()
    {
        // Each weight is taken off the pick until it falls below zero. A pick of 12 becomes 2
        // after PlayOn's 10, then -28 after TapButton's 30, so TapButton is drawn.
        var pick = chance.Next(TotalWeight);
        foreach (var (deed, weight) in Deeds)
            if ((pick -= weight) < 0)
                return deed;
        // Not reached while TotalWeight is the sum of the same table; the compiler needs a return
        // here.
        return Deed.Wait;
    }

    int Settle() => chance.Next(0, 30);

    Vector2 Anywhere(Runtime runtime)
    {
        var size = runtime.Screen.Size;
        return new Vector2(chance.NextSingle() * size.X, chance.NextSingle() * size.Y);
    }
}

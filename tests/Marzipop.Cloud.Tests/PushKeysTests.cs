/*
 * Checks that keys from PushKeys sort as plain text in the order they were made, using a clock
 * that moves only when the test sets it.
 */
namespace Marzipop.Cloud.Tests;

public sealed class PushKeysTests
{
    [Fact]
    public void Keys_sort_in_the_order_they_were_made_within_a_millisecond_and_across_them()
    {
        var clock = new SetClock { Now = DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000) };
        var keys = new PushKeys(clock);
        var made = new List<string>();
        for (var i = 0; i < 3000; i++)
        {
            made.Add(keys.Next());
            // A thousand keys share each millisecond, so time alone cannot order them.
            if (i % 1000 == 999)
                clock.Now = clock.Now.AddMilliseconds(1);
        }
        clock.Now = clock.Now.AddMilliseconds(-5); // a clock set back does not make older-looking keys
        made.Add(keys.Next());
        Assert.All(made, key => Assert.Equal(20, key.Length));
        Assert.All(made, key => Assert.True(CloudPath.IsValidKey(key)));
        // Sorting leaves equal keys side by side without complaint, so the check for duplicates
        // has to be made separately.
        Assert.Equal(made, made.Order(StringComparer.Ordinal));
        Assert.Equal(made.Count, made.Distinct().Count());
    }

    sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

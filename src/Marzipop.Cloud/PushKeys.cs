using System.Security.Cryptography;

namespace Marzipop.Cloud;

/// <summary>
/// Makes push keys: 8 characters of the time in milliseconds and 12 random ones, in an alphabet whose characters
/// sort in their ordinal order, so keys sort by creation time. Keys made in the same millisecond count the random
/// part up by one, so they still sort in the order they were made.
/// </summary>
public sealed class PushKeys(TimeProvider time)
{
    const string Alphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";
    readonly Lock gate = new();
    readonly int[] random = new int[12];
    long lastMillis = long.MinValue;

    public string Next()
    {
        var chars = new char[20];
        lock (gate)
        {
            var now = time.GetUtcNow().ToUnixTimeMilliseconds();
            if (now <= lastMillis)
            {
                now = lastMillis;
                var i = random.Length - 1;
                while (i >= 0 && random[i] == 63)
                    random[i--] = 0;
                if (i < 0)
                    now = ++lastMillis; // 64^12 keys in one millisecond: move on to the next one
                else
                    random[i]++;
            }
            else
            {
                for (var i = 0; i < random.Length; i++)
                    random[i] = RandomNumberGenerator.GetInt32(64);
            }
            lastMillis = now;
            for (var i = 7; i >= 0; i--)
            {
                chars[i] = Alphabet[(int)(now % 64)];
                now /= 64;
            }
            for (var i = 0; i < random.Length; i++)
                chars[8 + i] = Alphabet[random[i]];
        }
        return new string(chars);
    }
}

using System.Globalization;
using Marzipop.Cloud;

namespace Marzipop.Game.Social;

public sealed partial class MyTeamManager
{
    /// <summary>
    /// Counts one help for the month, for the team and for the player. Each counter rises in a transaction, so that
    /// helpers counting at once each add their own one.
    /// </summary>
    public static void AddHelpCount()
    {
        if (DBManager.Instance?.GetDBReference() is not { } root || TeamManager.Instance?.firebaseUser is not { } user)
            return;
        var month = MonthKey.Now;
        if (CloudPath.IsValidKey(user.teamID))
            Logged(Raise(root.Child("TeamHelpCount").Child(month).Child(user.teamID)));
        if (CloudPath.IsValidKey(user.uid))
            Logged(Raise(root.Child("UserHelpCount").Child(month).Child(user.uid)));
    }

    static void Logged(Task write)
    {
        var log = Runtime.Current.Log;
        write.ContinueWith(done => log.Warning("MyTeamManager: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    static Task Raise(CloudReference counter) =>
        counter.RunTransactionAsync(current => TransactionResult.Success(Number(CountOf(current) + 1)));

    /// <summary>A counter's value: a number, or the text that a leave or a kick writes; 0 when absent or empty.</summary>
    public static int CountOf(CloudSnapshot counter) =>
        counter.Text is { Length: > 0 } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

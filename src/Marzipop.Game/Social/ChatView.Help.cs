using System.Text.Json;
using Marzipop.Cloud;
using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Social;

public sealed partial class ChatView
{
    /// <summary>
    /// Adds the player to a request's helpers, once and while fewer than five have helped. The coin and the month's
    /// count follow only a committed help, so a help that came too late, or twice, pays nothing.
    /// </summary>
    public static void GiveHelp(Message request)
    {
        if (DBManager.Instance is not { } db || db.GetDBReference() is not { } root || TeamManager.Instance?.firebaseUser is not { } user
            || !CloudPath.IsValidKey(user.teamID) || !CloudPath.IsValidKey(request.messageid))
            return;
        var own = user.uid;
        var log = Runtime.Current.Log;
        root.Child("Messages").Child(user.teamID).Child(request.messageid).Child("helpUser").RunTransactionAsync(current =>
        {
            if (!current.Exists)
                return TransactionResult.Abort();
            var helpers = current.Text ?? "";
            if (helpers.Length == 0)
                return TransactionResult.Success(Json(own));
            var listed = helpers.Split('#');
            return listed.Length >= MessageItem.MaxHelpers || listed.Contains(own)
                ? TransactionResult.Abort()
                : TransactionResult.Success(Json(helpers + "#" + own));
        }).ContinueWith(help =>
        {
            if (!help.IsCompletedSuccessfully)
                log.Warning("ChatView: the help failed: " + help.Exception?.GetBaseException().Message);
            else if (!help.Result.Committed)
                log.Info("ChatView: the request was full or already helped");
            else
                db.EnqueueAction(() =>
                {
                    if (LevelSceneFX.Instance is { } fx)
                        fx.AddGold(1, false);
                    else
                        UserData.Instance.AddUserGold(1);
                    MyTeamManager.AddHelpCount();
                });
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// The requester takes one life for each helper not yet paid. What was paid is raised in a transaction on the
    /// request itself, so that two changes heard at once, or a change heard again after a reconnection, pay each
    /// helper once. A full request is removed once it is paid.
    /// </summary>
    public void TakeLives(Message request, int helpers)
    {
        if (helpers == 0 || DBManager.Instance?.GetDBReference() is not { } root || TeamManager.Instance?.firebaseUser is not { } user
            || !CloudPath.IsValidKey(user.teamID) || !CloudPath.IsValidKey(request.messageid))
            return;
        if (helpers <= request.receiveCount && helpers < MessageItem.MaxHelpers)
            return;
        var node = root.Child("Messages").Child(user.teamID).Child(request.messageid);
        var log = Runtime.Log;
        var paidBefore = 0;
        node.Child("receiveCount").RunTransactionAsync(current =>
        {
            if (!current.Exists)
                return TransactionResult.Abort();
            paidBefore = MyTeamManager.CountOf(current);
            return helpers > paidBefore ? TransactionResult.Success(helpers.ToString(System.Globalization.CultureInfo.InvariantCulture)) : TransactionResult.Abort();
        }).ContinueWith(take =>
        {
            if (!take.IsCompletedSuccessfully)
            {
                log.Warning("ChatView: the lives of a request could not be taken: " + take.Exception?.GetBaseException().Message);
                return;
            }
            var full = helpers == MessageItem.MaxHelpers;
            if (take.Result.Committed)
                EnqueueAction(() => UserData.Instance.AddUserLife(helpers - paidBefore, MessageItem.LifeSource));
            if (full && (take.Result.Committed || MyTeamManager.CountOf(take.Result.Snapshot) >= MessageItem.MaxHelpers))
                node.RemoveAsync().ContinueWith(done => log.Warning("ChatView: " + done.Exception?.GetBaseException().Message),
                    CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        }, TaskScheduler.Default);
    }

    static string Json(string text) => JsonSerializer.Serialize(text, CloudJson.Options);
}

using Marzipop.Cloud;
using Marzipop.Cloud.Web;
using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social;

public sealed partial class FacebookManager
{
    /// <summary>Signs in through the service's page; ignored until the social network has started.</summary>
    public void OnFacebookLogin(RemoteConfig.Firebase_EventName entrance)
    {
        if (GameEntry.Instance is not { isFacebookInit: true })
            return;
        m_entrance = entrance;
        var open = OpenSignInPage ?? Runtime.Device.OpenLink;
        var log = Runtime.Log;
        SignIn(OnlineService.Instance, open, signingOut).ContinueWith(done =>
        {
            if (!done.IsCompletedSuccessfully)
                log.Warning("FacebookManager: the sign-in failed: " + done.Exception?.GetBaseException().Message);
            var signed = done.IsCompletedSuccessfully ? done.Result : null;
            EnqueueAction(() => AuthCallback(signed));
        }, TaskScheduler.Default);
    }

    /// <summary>The page, then the tree told whose saves this install may now write.</summary>
    static async Task<SocialSession?> SignIn(OnlineService online, Func<Uri, bool> open, Task signingOut)
    {
        // A log-out still under way must not unbind the new session after it is bound.
        await signingOut.ConfigureAwait(false);
        if (await online.WebAsync().ConfigureAwait(false) is not { } web)
            return null;
        var signed = await SocialSignIn.SignInAsync(web, open).ConfigureAwait(false);
        if (signed is null || await online.OpenAsync().ConfigureAwait(false) is not { } client)
            return signed;
        return await client.BindSocialAsync(signed.Token).ConfigureAwait(false) == signed.Id ? signed : null;
    }

    /// <summary>The log-in's answer: none when cancelled or failed.</summary>
    public void AuthCallback(SocialSession? signed)
    {
        if (signed is null)
            return;
        session = signed;
        if (fbUser is null)
        {
            RecordManager.SaveRecord(TeamManager.TeamRecord, BoundIdKey, signed.Id);
            if (TeamManager.Instance?.firebaseUser is { } user && DBManager.Instance?.GetDBReference() is { } root && CloudPath.IsValidKey(user.uid))
            {
                user.facebookID = signed.Id;
                Unawaited(root.Child("Users").Child(user.uid).Child("facebookID").SetValueAsync(signed.Id));
                if (DBManager.RegionUsers(user) is { } region)
                    Unawaited(root.Child(region).Child(user.uid).Child("facebookID").SetValueAsync(signed.Id));
            }
            InitMyInfo();
        }
        if (m_entrance is RemoteConfig.Firebase_EventName.Setting_FB_Bind or RemoteConfig.Firebase_EventName.Board_FB_Bind)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(m_entrance, "");
    }

    /// <summary>
    /// Shares a link. The service's stand-in has no wall to post on: signed in, the link opens in the browser for the
    /// player to pass on, and that counts as done; signed out, the share fails.
    /// </summary>
    public void Share(ShareLink link, Action<ShareResult> answer)
    {
        if (session is null)
        {
            answer(new ShareResult(false, "not signed in", null));
            return;
        }
        var opened = Uri.TryCreate(link.Content, UriKind.Absolute, out var page) && Runtime.Device.OpenLink(page);
        answer(opened ? new ShareResult(false, null, null) : new ShareResult(false, "the link could not be opened", null));
    }

    /// <summary>Signs out; the binding and the token stay.</summary>
    public void LogoutFacebook()
    {
        if (session is { } signed)
        {
            var online = OnlineService.Instance;
            signingOut = SignOut(online, signed);
        }
        session = null;
        fbUser = null;
    }

    static async Task SignOut(OnlineService online, SocialSession signed)
    {
        try
        {
            if (online.Client is { } client)
                await client.BindSocialAsync(null).ConfigureAwait(false);
            if (await online.WebAsync().ConfigureAwait(false) is { } web)
                await web.SignOutAsync(signed.Token).ConfigureAwait(false);
        }
        catch (CloudException)
        {
            // The session ends with its lifetime on the service anyway.
        }
    }

    Task signingOut = Task.CompletedTask;

    void Unawaited(Task write)
    {
        var log = Runtime.Log;
        write.ContinueWith(done => log.Warning("FacebookManager: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }
}

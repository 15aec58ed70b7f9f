using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Player;

namespace Marzipop.Game.Social;

public sealed partial class FacebookManager
{
    /// <summary>
    /// The conflict check: the cloud copy of the bound id, if any. This install wrote it last: the local progress
    /// goes up; another did: the player chooses; none yet: the local progress goes up.
    /// </summary>
    public void InitMyInfo()
    {
        var id = BoundId;
        if (id.Length == 0 || !CloudPath.IsValidKey(id) || DBManager.Instance?.GetDBReference() is not { } root)
            return;
        var log = Runtime.Log;
        root.Child("Facebook").Child(id).GetAsync().ContinueWith(read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                log.Warning("FacebookManager: the cloud copy could not be read: " + read.Exception?.GetBaseException().Message);
                return;
            }
            var json = read.Result.Json;
            EnqueueAction(() => Compare(RecordJson.Read<FaceBookUser>(json)));
        }, TaskScheduler.Default);
    }

    void Compare(FaceBookUser? cloud)
    {
        if (cloud is null)
        {
            GetLoaclData();
            return;
        }
        serverFbUser = cloud;
        if (WrittenHere(cloud))
            GetLoaclData();
        else
            OpenLoadArchive(new LoadArchiveChoice(cloud.level, cloud.gold, cloud.uptime, GetServerData, GetLoaclData));
    }

    /// <summary>
    /// Whether this install wrote the copy last: its token's hash is the copy's. A copy from before tokens were hashed
    /// carries the old short token in the clear instead, and is recognised by it; the upload that follows rewrites
    /// it with a hash.
    /// </summary>
    static bool WrittenHere(FaceBookUser cloud)
    {
        if (cloud.randomHash.Length > 0)
        {
            var token = RecordManager.GetStringRecord(TokenRecord, SecretKey, "");
            return token.Length > 0 && cloud.randomHash == TokenHash(cloud.id, token);
        }
        return cloud.randomid != 0 && cloud.randomid == RecordManager.GetIntRecord(TokenRecord, TokenKey, 0);
    }

    /// <summary>A new token for this install, and its hash into the record in place of any token in the clear.</summary>
    static void NewTokenFor(FaceBookUser record)
    {
        var token = NewToken();
        RecordManager.SaveRecord(TokenRecord, SecretKey, token);
        RecordManager.SaveRecord(TokenRecord, TokenKey, 0);
        record.randomid = 0;
        record.randomHash = TokenHash(record.id, token);
    }

    /// <summary>Uploads the local progress as a fresh record with a new token.</summary>
    public void GetLoaclData()
    {
        var user = UserData.Instance;
        var record = new FaceBookUser(BoundId, "You");
        NewTokenFor(record);
        record.level = user.GetUserLevel();
        record.difficultLevel = UserDataDifficult.Instance.GetUserLevel();
        record.gold = user.GetUserGold();
        CopyProps(record);
        record.nextLevelBox = user.GetNexMagicBoxLevel();
        record.nextStarBox = user.GetUserStarBox();
        record.nextXianshiBox = user.GetNextXinshibaoxiang();
        record.uptime = TodayText;
        fbUser = record;
        serverFbUser = record;
        Write(record);
        RecordLoaded?.Invoke();
    }

    /// <summary>Takes the cloud copy into the local data and starts again from the boot scene.</summary>
    public void GetServerData()
    {
        if (serverFbUser is not { } cloud)
            return;
        fbUser = cloud;
        UpRandomID();
        var user = UserData.Instance;
        user.SetUserLevel(cloud.level);
        UserDataDifficult.Instance.SetUserLevel(cloud.difficultLevel);
        user.SetUserGold(cloud.gold);
        int[] props = [cloud.prop1, cloud.prop2, cloud.prop3, cloud.prop4, cloud.prop5, cloud.prop6];
        for (var i = 0; i < props.Length; i++)
            RecordManager.SaveRecord("UserData", "UserPropByID_" + (i + 1), props[i]);
        RecordManager.SaveRecord("UserData", "NexMagicBoxLevel", cloud.nextLevelBox);
        RecordManager.SaveRecord("UserData", "StarBox", cloud.nextStarBox);
        RecordManager.SaveRecord("Activity", "NextXinshibaoxiang", cloud.nextXianshiBox);
        GameEntry.ChangeScene(ApplicationManager.MainScene);
    }

    /// <summary>A new token on both sides, and the whole record up with it.</summary>
    public void UpRandomID()
    {
        if (fbUser is not { } record)
            return;
        NewTokenFor(record);
        Write(record);
    }

    /// <summary>
    /// Removes the cloud copy: the loaded one's, else the one of the id this install is bound to, so that deleting
    /// the account leaves no copy behind when none was loaded.
    /// </summary>
    public void DeleteData()
    {
        var id = fbUser?.id ?? BoundId;
        if (id.Length == 0 || !CloudPath.IsValidKey(id) || DBManager.Instance?.GetDBReference() is not { } root)
            return;
        Unawaited(root.Child("Facebook").Child(id).RemoveAsync());
    }

    /// <summary>One value of the copy changed locally; with a copy loaded the whole record goes up.</summary>
    void Upload(CloudValue value)
    {
        if (fbUser is not { } record)
            return;
        var user = UserData.Instance;
        switch (value)
        {
            case CloudValue.Level:
                record.level = user.GetUserLevel();
                record.uptime = TodayText;
                break;
            case CloudValue.DifficultLevel:
                record.difficultLevel = UserDataDifficult.Instance.GetUserLevel();
                break;
            case CloudValue.Gold:
                record.gold = user.GetUserGold();
                record.uptime = TodayText;
                break;
            case CloudValue.Props:
                CopyProps(record);
                break;
            case CloudValue.NextLevelBox:
                record.nextLevelBox = user.GetNexMagicBoxLevel();
                break;
            case CloudValue.NextStarBox:
                record.nextStarBox = user.GetUserStarBox();
                break;
            case CloudValue.NextXianshiBox:
                record.nextXianshiBox = user.GetNextXinshibaoxiang();
                break;
        }
        Write(record);
    }

    static void CopyProps(FaceBookUser record)
    {
        var user = UserData.Instance;
        record.prop1 = user.GetUserPropByID(1);
        record.prop2 = user.GetUserPropByID(2);
        record.prop3 = user.GetUserPropByID(3);
        record.prop4 = user.GetUserPropByID(4);
        record.prop5 = user.GetUserPropByID(5);
        record.prop6 = user.GetUserPropByID(6);
    }

    /// <summary>The whole record as JSON to its place; not awaited, and a failure is lost until the next upload.</summary>
    void Write(FaceBookUser record)
    {
        if (!CloudPath.IsValidKey(record.id) || DBManager.Instance?.GetDBReference() is not { } root)
            return;
        Unawaited(root.Child("Facebook").Child(record.id).SetRawJsonAsync(RecordJson.Write(record)));
    }
}

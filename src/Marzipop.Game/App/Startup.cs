using Marzipop.Framework;

namespace Marzipop.Game.App;

/// <summary>What the entry object's start steps reach in the layers above the framework.</summary>
sealed class Startup : IGameStartup
{
    public void InitUserData() { }

    // The social network arrives with the teams; until then it reports that it did not start.
    public void InitSocialNetwork(Action<bool> initialised, Action<bool> shown) => initialised(false);

    public void AddressFound(string city, string ip)
    {
        RecordManager.SaveRecord("UserData", "city", city);
        RecordManager.SaveRecord("UserData", "ip", ip);
    }

    public void FocusChanged(bool focused) { }
}

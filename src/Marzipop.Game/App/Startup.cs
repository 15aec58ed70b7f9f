using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.App;

/// <summary>What the entry object's start steps reach in the layers above the framework.</summary>
sealed class Startup : IGameStartup
{
    public void InitUserData() => UserData.Instance.InitUserData();

    // The social network is the online service's own sign-in, which needs nothing set up on this machine.
    public void InitSocialNetwork(Action<bool> initialised, Action<bool> shown) => initialised(true);

    // Asked for only once the social network has come up.
    public void ActivateApp() { }

    public void AddressFound(string city, string ip)
    {
        var user = UserData.Instance;
        user.city = city;
        user.ip = ip;
        RecordManager.SaveRecord("UserData", "city", city);
        RecordManager.SaveRecord("UserData", "ip", ip);
    }

    public void FocusChanged(bool focused) { }
}

namespace Marzipop.Framework;

/// <summary>The geolocation service that the start-up asks once for the player's region and address.</summary>
public interface IAddressService
{
    /// <summary>Asks the service; null when no service is configured, so that nothing is asked.</summary>
    Task<WebAnswer>? Ask();
}

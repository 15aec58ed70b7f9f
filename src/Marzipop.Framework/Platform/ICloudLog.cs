namespace Marzipop.Framework;

/// <summary>The entry of the phone builds' cloud log service: it takes one finished analytics line.</summary>
public interface ICloudLog
{
    void Put(string line);
}

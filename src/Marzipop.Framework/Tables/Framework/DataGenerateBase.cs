namespace Marzipop.Framework;

/// <summary>A typed row of a framework table, filled from the row of its id.</summary>
public abstract class DataGenerateBase
{
    public abstract void LoadData(string id);
}

namespace Marzipop.Framework;

/// <summary>Idle registration records of one class, reused so that opening a window makes none.</summary>
public static class HeapObjectPool<T> where T : InputEventRegisterInfo, new()
{
    public static T GetObject()
    {
        T record;
        if (IdleRegistrations.Current.Take(typeof(T)) is T idle)
            record = idle;
        else
        {
            record = new T();
            record.OnInit();
        }
        record.OnPop();
        return record;
    }

    public static void PutObject(T record) => IdleRegistrations.Current.Give(record);
}

namespace Marzipop.Framework;

/// <summary>The running game's idle registration records, one stack per record class.</summary>
sealed class IdleRegistrations
{
    readonly Dictionary<Type, Stack<InputEventRegisterInfo>> idle = [];

    public static IdleRegistrations Current => Runtime.Current.Service<IdleRegistrations>();

    public InputEventRegisterInfo? Take(Type kind)
    {
        if (!idle.TryGetValue(kind, out var stack) || !stack.TryPop(out var record))
            return null;
        record.m_isIdle = false;
        return record;
    }

    /// <summary>Puts a record back once: a record given back twice would later serve two windows at once.</summary>
    public void Give(InputEventRegisterInfo record)
    {
        if (record.m_isIdle)
            return;
        record.m_isIdle = true;
        record.OnPush();
        if (!idle.TryGetValue(record.GetType(), out var stack))
            idle[record.GetType()] = stack = new();
        stack.Push(record);
    }
}

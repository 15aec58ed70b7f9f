/*
 * Drives the component hooks of one runtime. Activate wakes and enables a component, queues it for
 * Start and gives it a slot in the per-frame list, which RunUpdates and RunLateUpdates walk.
 * Deactivate and Destroy empty that slot without shifting the others, so a walk in progress keeps
 * its indexes, and RunLateUpdates closes the gaps at its end. State flags live on the component
 * and change before the matching hook runs, so a hook that re-enters sees the new state.
 */
namespace Marzipop.Engine;

/// <summary>Calls the component hooks of one runtime in order, catching and logging what they throw.</summary>
sealed class Lifecycle(Runtime runtime)
{
    /// <summary>
    /// While a component's updateSlot is 0 or more, it is that component's index here.
    /// </summary>
    readonly List<Component?> framed = [];
    readonly List<Component> starting = [];
    bool holes;

    public void Activate(Component component)
    {
        if (component.destroyed || !component.Node.ActiveInHierarchy)
            return;
        if (!component.awoken)
        {
            component.awoken = true;
            Call(component, Hook.Awake);
            if (component.destroyed || !component.Node.ActiveInHierarchy)
                return;
        }
        if (!component.Enabled || component.enabledCalled)
            return;
        component.enabledCalled = true;
        Call(component, Hook.OnEnable);
        // OnEnable may have disabled the component again; going on would give a disabled one a
        // slot.
        if (!component.enabledCalled)
            return;
        if (!component.started)
            starting.Add(component);
        if (component.WantsFrames && component.updateSlot < 0)
        {
            component.updateSlot = framed.Count;
            framed.Add(component);
        }
    }

    public void Deactivate(Component component)
    {
        if (!component.enabledCalled)
            return;
        component.enabledCalled = false;
        Unframe(component);
        Call(component, Hook.OnDisable);
        runtime.Routines.StopAll(component);
    }

    public void Destroy(Component component)
    {
        if (component.destroyed)
            return;
        if (component.enabledCalled)
            Deactivate(component);
        component.destroyed = true;
        Unframe(component);
        // Deactivate returns early for a component that was not enabled, so its routines are
        // stopped here.
        runtime.Routines.StopAll(component);
        if (component.awoken)
            Call(component, Hook.OnDestroy);
    }

    public void RunStarts()
    {
        // Count is read afresh each turn, so components enabled by a Start hook are started in
        // this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // Skips duplicates, left when OnEnable toggles its own component, and those disabled
            // while waiting, which queue again when enabled.
            if (component.started || !component.enabledCalled)
                continue;
            component.started = true;
            Call(component, Hook.Start);
        }
        starting.Clear();
    }

    public void RunUpdates()
    {
        // Components framed during the walk wait for the next one.
        var count = framed.Count;
        for (var i = 0; i < count; i++)
            if (framed[i] is { started: true, enabledCalled: true } component)
                Call(component, Hook.Update);
    }

    public void RunLateUpdates()
    {
        var count = framed.Count;
        for (var i = 0; i < count; i++)
            if (framed[i] is { started: true, enabledCalled: true } component)
                Call(component, Hook.LateUpdate);
        Compact();
    }

    void Unframe(Component component)
    {
        if (component.updateSlot < 0)
            return;
        framed[component.updateSlot] = null;
        component.updateSlot = -1;
        holes = true;
    }

    void Compact()
    {
        if (!holes)
            return;
        holes = false;
        var write = 0;
        // [A, null, C] becomes [A, C]: C takes slot 1, write ends at 2 and one entry is cut.
        for (var read = 0; read < framed.Count; read++)
            if (framed[read] is { } component)
            {
                component.updateSlot = write;
                framed[write++] = component;
            }
        framed.RemoveRange(write, framed.Count - write);
    }

    void Call(Component component, Hook hook)
    {
        try
        {
            component.Run(hook);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception($"{component.GetType().Name}.{hook} on {component.Node.Name}", exception);
        }
    }
}

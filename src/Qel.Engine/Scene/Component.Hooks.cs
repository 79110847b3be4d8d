namespace Qel.Engine;

public abstract partial class Component
{
    /// <summary>Lower values get their per-frame hooks first; equal ones in the order of enabling.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Once, inside the call that first makes the object active, with all template fields set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and before late updates: the turn of whatever poses objects.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Once a frame after layout, with or without a display: the turn of screen covers and debug drawing.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>This object or one above it has a new parent. Also called while inactive or not yet created.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went, moved or was switched. Also called while inactive or not yet created.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>Before anything is destroyed, so that a last message can still be sent.</summary>
    protected virtual void OnAppQuit() { }

    protected virtual void OnLowMemory() { }

    internal void Call(Hook hook, bool flag = false)
    {
        if ((Hooks & hook) == 0)
            return;
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    private void Dispatch(Hook hook, bool flag)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Overlay: OnOverlay(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.AppPause: OnAppPause(flag); break;
            case Hook.AppFocus: OnAppFocus(flag); break;
            case Hook.AppQuit: OnAppQuit(); break;
            case Hook.LowMemory: OnLowMemory(); break;
        }
    }
}

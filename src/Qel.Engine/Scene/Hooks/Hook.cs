namespace Qel.Engine;

/// <summary>The hooks of a component, each named as its method without "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Overlay = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    ParentChanged = 1 << 10,
    ChildrenChanged = 1 << 11,
    AppPause = 1 << 12,
    AppFocus = 1 << 13,
    AppQuit = 1 << 14,
    LowMemory = 1 << 15,
}

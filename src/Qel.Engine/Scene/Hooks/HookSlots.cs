using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>A component's index in each of the five per-frame hook lists.</summary>
[InlineArray(5)]
internal struct HookSlots
{
    private int _index;
}

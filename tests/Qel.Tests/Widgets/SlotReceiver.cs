namespace Qel.Tests;

/// <summary>A window that remembers whether each slot click was a long one.</summary>
public sealed class SlotReceiver : CUIWindow
{
    public List<bool> Clicks { get; } = [];

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type) =>
        Clicks.Add(blLong);
}

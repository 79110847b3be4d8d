namespace Qel;

/// <summary>The weekly dice missions, showing what is already known until the list answer arrives.</summary>
public sealed class CUIEventDiceMissionWeekly : DiceMissionView
{
    protected override int Category => 2;

    protected override bool ShowsKnownState => true;
}

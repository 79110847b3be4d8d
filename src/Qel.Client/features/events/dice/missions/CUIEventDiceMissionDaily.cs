namespace Qel;

/// <summary>The daily dice missions. Their states show once the list answer arrives.</summary>
public sealed class CUIEventDiceMissionDaily : DiceMissionView
{
    protected override int Category => 1;
}

namespace Qel;

/// <summary>A guard stone, catapult or magic square on the domain board.</summary>
public sealed class CUIDomainBoardGridItem : CUITeamBattleMoveButton
{
    protected override void ClearOtherTab() => Hud.Main?.UIDomainBoard.IfAlive?.DeActiveButtonIsOn();
}

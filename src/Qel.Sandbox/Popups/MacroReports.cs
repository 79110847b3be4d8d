using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Takes the client's reports of clicks and touches. The sandbox suspects nobody, so it keeps none.</summary>
public sealed class MacroReports : Feature
{
    protected internal override void SetUp()
    {
        Ignore(CS_PLAYER_MACRO_CHECK_REQ);
        Ignore(CS_PLAYER_MACRO_HIT_CLICK_REQ);
        Ignore(CS_PLAYER_MACRO_UI_CHECK_REQ);
    }
}

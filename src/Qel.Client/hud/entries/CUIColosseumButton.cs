/*
 * Follows the invitation in Data.m_colosseumInfo: a new one shows the button, and its loss hides
 * it. Tick counts down to EnterableTime, and once the time is below zero ForgetInvitation clears
 * the data, as a change of server does. Initialize wires all of this.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Counts down until the colosseum closes its doors, and leads to its entry popup.</summary>
public sealed class CUIColosseumButton() : JoinButton("Colosseum", -1)
{
    public static bool IsValid() => Hud.Main?.UIColosseumButton is not null;

    public CUIColosseumButton Initialize()
    {
        Net.AddEventChangeServer(ForgetInvitation);
        m_rpRemainTime.Where(left => left < 0).Subscribe(_ => ForgetInvitation()).EndWith(this);
        this.EverySecondWhileShown(Tick);
        Button.Clicked.Add(OpenEntry);
        Hud.Main?.UIColosseumButton = this;
        Data.m_colosseumInfo.Subscribe(ActiveOrDeactive).EndWith(this);
        return this;
    }

    public void ActiveOrDeactive(CNetData.CColosseumUseInfo? info)
    {
        if (info is null)
            DeactiveButton();
        else
            ActiveButton();
    }

    protected override long GetRemainTime() =>
        Data.m_colosseumInfo.Value is { } info ? GameTimer.GetServerRemainTime(info.EnterableTime) : -1;

    private static void ForgetInvitation() => Data.ClearColosseumInfo();

    private static void OpenEntry()
    {
        StopHuntSchedule();
        // Takes the first map of the invitation. A missing or empty list, or a failed join check,
        // opens nothing, though the hunt schedule has been stopped by then.
        if (Data.m_colosseumInfo.Value?.m_nMapIndex is [uint map, ..] && CGameUtility.MapJoinCheck(0, map))
            Windows.OpenWindow<CUIDungeon>(UI_UID.Dungeon)?.m_UIDungeonEnterRankingPopup?.Open(map, false);
    }

    private void Tick()
    {
        // Zero still ticks, so that the time can fall below it and end the invitation.
        if (m_rpRemainTime.Value >= 0)
            UpdateRemainTimePerSec();
    }
}

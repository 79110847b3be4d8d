/*
 * Gives the shared result window its siege data and limits what a mercenary sees.
 * StaticSiegeBattleResultOpen closes a visible death popup, fills the window through SetWinData
 * and only then opens it, since Open draws from the stored outcome.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>How a siege ended for the player's team.</summary>
public sealed class CUISiegeResult : CUIWarBattleResult
{
    private static CNetData.SiegeWarBattleResult Result => Data.siegeWarBattleResult;

    protected override string OutcomeKey => "Text_SiegeWarBattleResultMessage";
    protected override string CountdownKey => "Text_SiegeBattleGoWaitRoom";
    protected override bool HidesMarkOnDefeat => true;
    protected override bool IsInBattleMap => Data.SiegeWarManager.m_bMapIn;
    protected override (uint Map, int Portal) ForcedMove =>
        (Result.m_nMoveForceMapIndex, Result.m_nMoveForcePortalIndex);

    public static void StaticSiegeBattleResultOpen()
    {
        if (Windows.GetWindow<CUIDeathPopup>(UI_UID.DeathPopup) is { } death && death.IsVisible())
            death.CloseDeathPopup();
        if (Windows.GetCreateWindow<CUISiegeResult>(UI_UID.SiegeResult) is not { } window)
            return;

        // The team of the result, which is the player's own unless he has left the castle since.
        window.SetWinData(
            Result.nPlaySiegeWarMapId,
            Result.nTeam,
            Result.nTeam != Result.nWinerTeam,
            Result.lThisWeekWinRewardGold
        );
        window.Open();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SiegeResult;
        Hud.Main?.UISiegeResult = this;
        base.UIInitial();
    }

    public void SetWinData(uint map, int team, bool isDefeat, ulong guildReward)
    {
        // A mercenary is shown a guild reward of 0. On a defeat this call also hides the mark, and
        // SetMark below does not bring it back.
        SetOutcome(map, isDefeat ? EState.Defeat : EState.Win, IsMercenary ? 0 : guildReward);
        m_txtGuildName.Text = SiegeTeamNames.Of(team);
        SetMark(CSpriteAtlas.GetGuildMarkSprite(CGameUtility.GetTeamBattleResultTeamMark(team)));
    }

    public override void Open()
    {
        base.Open();
        // The base's Open decides whether the board button is visible; for a mercenary it is then
        // made unclickable, not hidden.
        if (IsMercenary)
            m_btnShowResult.Interactable = false;
    }

    public void SiegeWarResultScoreView() => OpenScoreBoard();

    protected override void ShowScoreView() => SiegeWarResultScoreView();

    protected override int RewardIdOf(uint map) =>
        CGameTable.MapDataBattle.IsKey(map) ? CGameTable.MapDataBattle.GetValue(map).Siege_Reward_Id : 0;

    /// <summary>
    /// UIDs in this list are signed, so the player's own is cast to int to compare. No matching
    /// line gives 0, and with it a personal reward of 0.
    /// </summary>
    protected override uint MyContribution() =>
        Data.siegeWarContributeInfoList.FirstOrDefault(row =>
            row.m_nPlayerUID == (int)Data.GetMyPlayerUID()
        )?.m_nTotalScore
        ?? 0;

    protected override void ClearWar()
    {
        // Close reads ForcedMove before it calls this, because the destination lives in the Result
        // that is cleared here.
        Data.SiegeWarManager.Clear();
        Result.Clear();
    }
}

/*
 * Gives the shared result window its domain-battle data: texts, reward row, contribution and way
 * out. StaticDomainBattleResultOpen calls SetWinData before Open, because the base's Open draws
 * from the state, map and reward stored there.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>How a domain battle ended for the player's guild.</summary>
public sealed class CUIDomainBattleResult : CUIWarBattleResult
{
    private static CNetData.DomainWarBattleResult Result => Data.domainWarBattleResult;

    protected override string OutcomeKey => "Text_DomainBattleResultMessage";
    protected override string CountdownKey => "Text_DomainBattleGoVillageGuideMsg";
    protected override bool IsInBattleMap => Data.DomainManager.m_bMapIn;
    protected override (uint Map, int Portal) ForcedMove =>
        (Result.m_nMoveForceMapIndex, Result.m_nMoveForcePortalIndex);

    public static void StaticDomainBattleResultOpen()
    {
        if (Windows.GetCreateWindow<CUIDomainBattleResult>(UI_UID.DomainBattleResult) is not { } window)
            return;

        bool isDefeat = Result.nTeamID != Result.nWinerTeamID;
        window.SetWinData(
            Result.nPlayDomainMapId,
            Data.m_GuildMyData.m_GuildName,
            isDefeat,
            Result.lThisWeekWinRewardGold
        );
        window.Open();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.DomainBattleResult;
        Hud.Main?.UIDomainResult = this;
        base.UIInitial();
    }

    public void SetWinData(uint map, string guildName, bool isDefeat, ulong guildReward)
    {
        SetOutcome(map, isDefeat ? EState.Defeat : EState.Win, guildReward);
        m_txtGuildName.Text = guildName;
        SetMark(CSpriteAtlas.GetIconSprite(CGameUtility.GetTeamBattleResultTeamMark((int)Result.nTeamID)));
    }

    public void DomainResultScoreView() => OpenScoreBoard();

    protected override void ShowScoreView() => DomainResultScoreView();

    /// <summary>
    /// A map without a domain row gives 0, which SetRewardItem treats as no reward and shows as
    /// zero honor coins.
    /// </summary>
    protected override int RewardIdOf(uint map) =>
        CGameTable.MapDataDomain.IsKey(map) ? CGameTable.MapDataDomain.GetValue(map).DomainRewardID : 0;

    /// <summary>
    /// The base reads this once, in UIInitial, so the list must be filled by then; without the
    /// player's line it is 0, and so is the personal reward shown.
    /// </summary>
    protected override uint MyContribution() =>
        Data.domainWarContributeInfoList.FirstOrDefault(row => row.m_nPlayerOID == Data.GetMyPlayerUID())?.m_nTotalScore
        ?? 0;

    /// <summary>The result of a battle that is over, put away while the player is in the next one.</summary>
    public void CloseWithoutLeaving()
    {
        // Clears the result alone: DomainManager now serves the battle the player is in.
        // CloseInPlace skips the zone change that Close would make.
        Result.Clear();
        CloseInPlace();
    }

    protected override void ClearWar()
    {
        Data.DomainManager.Clear();
        Result.Clear();
    }
}

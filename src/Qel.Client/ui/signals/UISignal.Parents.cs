/*
 * Carries a dot's change up to the dots that depend on it. SetSignal stores the new state first
 * and calls Propagate only when it differs from the stored one; a matching case then works out the
 * parent and sets it through SetSignal again. So a change climbs level by level, and the climb
 * stops where a parent's state stays the same. A type that no case names moves nothing.
 */
using static Qel.UISignal.ESignalType;

namespace Qel;

// Which dot follows which.
public sealed partial class UISignal
{
    private static void Propagate(ESignalType changed, bool isOn)
    {
        PropagateMenuWindows(changed);
        PropagateGuild(changed, isOn);
        PropagateWars(changed, isOn);
        PropagateEvents(changed, isOn);
    }

    /// <summary>
    /// Lights the parent when at least one input is lit, and clears it otherwise. It reads stored
    /// states, so an input must be set before this is called.
    /// </summary>
    private static void Follow(ESignalType parent, params ESignalType[] inputs) =>
        SetSignal(parent, inputs.Any(IsSignal));

    private static void PropagateMenuWindows(ESignalType changed)
    {
        switch (changed)
        {
            case Tap_Friend_Friend or Tap_Friend_RequestFriend:
                Follow(Btn_Friend, Tap_Friend_Friend, Tap_Friend_RequestFriend);
                break;
            case Tap_Post or Sub_Parcel:
                Follow(Btn_Post, Tap_Post, Sub_Parcel);
                break;
            case Tap_Parcel_Take or Tap_Parcel_Send:
                // Btn_Post needs no mention here: when Sub_Parcel changes, its own case above
                // works the button out.
                Follow(Sub_Parcel, Tap_Parcel_Take, Tap_Parcel_Send);
                break;
            case Tap_Store_Storage or Tap_Store_Buy:
                Follow(Btn_Shop, Tap_Store_Storage, Tap_Store_Buy);
                break;
            // The range goes by the enum's order: a type placed between these two would land here,
            // but would count only once it is listed as an input.
            case >= Tap_Quest and <= Tap_EventQuest:
                Follow(Btn_Quest, Tap_Quest, Tap_SubQuest, Tap_Achieve, Tap_Mission, Tap_GuildMission, Tap_EventQuest);
                break;
            case Tap_PetNew or Tap_PetCollect:
                Follow(Btn_Pet, Tap_PetNew, Tap_PetCollect);
                break;
            case Tap_PetAdventure:
                Follow(Btn_Pet, Tap_PetNew, Tap_PetAdventure);
                break;
            case Tap_ItemCollectEffect:
                Follow(Btn_Collection, Tap_ItemCollectEffect);
                break;
            case Btn_DiaWithDraw:
                Follow(Btn_DiaWithDrawCashPopup, Btn_DiaWithDraw);
                break;
        }
    }

    private static void PropagateGuild(ESignalType changed, bool isOn)
    {
        switch (changed)
        {
            case Sub_GuildInfo:
                // The dot is worked out from its inputs even when it was set directly: lit while
                // all three are off, it is cleared again at once.
                Follow(Sub_GuildInfo, Tap_GuildAttendaceReward, Tap_GuildJoin, Sub_GuildNameChange);
                UpdateGuildButton();
                break;
            case Tap_GuildCOMission or Tap_GuildAttendaceReward:
            // The guard covers the join dot alone; the two types above pass without it.
            case Tap_GuildJoin when HasGuildRight(CGameTable.s_GuildData.User_Join):
                // The name change is left out, yet not lost: if it alone is lit, this clears
                // Sub_GuildInfo, whose own case then counts all three inputs and lights it again.
                Follow(Sub_GuildInfo, Tap_GuildAttendaceReward, Tap_GuildJoin);
                UpdateGuildButton();
                break;
            case Tap_GuildAllianceInfo:
            case Tap_GuildAlliancejoin when HasGuildRight(CGameTable.s_GuildData.Union_SignUp):
                SetSignal(Sub_GuildAllianceEnemy, isOn);
                UpdateGuildButton();
                break;
            case Tap_GuildDistribution:
                SetSignal(Btn_Guild, isOn);
                break;
            case Sub_GuildNameChange:
                Follow(Sub_GuildInfo, Sub_GuildNameChange);
                break;
            case Sub_GuildAuction or Tap_GuildAuctionRecord:
                Follow(Sub_GuildAuction, Tap_GuildAuctionRecord);
                // Comes after Follow, because the button reads Sub_GuildAuction, which must hold
                // its new state by then.
                if (changed == Tap_GuildAuctionRecord)
                    UpdateGuildButton();
                break;
            case Sub_GuildAllianceEnemy or Sub_GuildRevenge:
                Follow(Sub_GuildAllianceEnemy, Tap_GuildAllianceInfo, Tap_GuildAlliancejoin, Sub_GuildRevenge);
                if (changed == Sub_GuildRevenge)
                    UpdateGuildButton();
                break;
            case >= Tab_GuildRace_Week and <= Tab_GuildRace_Season:
                Follow(Btn_GuildRace, Tab_GuildRace_Week, Tab_GuildRace_Month, Tab_GuildRace_Season);
                break;
        }
    }

    private static void PropagateWars(ESignalType changed, bool isOn)
    {
        switch (changed)
        {
            case Sub_PvpWanted or Tap_PvpWanted or Sub_PvpWantedDone or Sub_PvpWantedCancel:
                // The tab is its own input, so it stays lit after the dots under it go out. Only
                // setting it off directly clears it, and only while those three are off.
                Follow(Tap_PvpWanted, Tap_PvpWanted, Sub_PvpWantedDone, Sub_PvpWantedCancel, Sub_PvpWanted);
                Follow(Btn_PVP, Tap_PvpNew, Tap_PvpWanted);
                break;
            case Tap_PvpNew or Sub_PvpBooty:
                Follow(Tap_PvpNew, Tap_PvpNew, Sub_PvpBooty);
                Follow(Btn_PVP, Tap_PvpNew, Tap_PvpWanted);
                break;
            case Sub_SiegeWarMercenary:
                Follow(Sub_SiegeWarMercenary, Tap_SiegeWarMercenaryManagement);
                break;
            case Tap_SiegeWarMercenaryManagement:
                SetSignal(Sub_SiegeWarMercenary, isOn);
                Follow(Btn_SiegeWarfare, Sub_SiegeWarMercenary, Tap_SiegeWarMercenaryManagement);
                break;
        }
    }

    private static void PropagateEvents(ESignalType changed, bool isOn)
    {
        switch (changed)
        {
            case Tap_Event_Novice or Tap_Event_Dice or Tap_Event_SeasonPass:
                Follow(Btn_Event, Tap_Event_Novice, Tap_Event_Dice, Tap_Event_SeasonPass);
                // The mission keeps the dice dot lit: set off while the mission is on, it is lit
                // again here, and that second change lights Btn_Event again.
                if (changed == Tap_Event_Dice)
                    SetSignal(Tap_Event_Dice, isOn || IsSignal(Sub_Event_Dice_Mission));
                break;
            case Sub_Event_Dice_Mission:
                Follow(Btn_Event, Tap_Event_Novice, Tap_Event_Dice);
                SetSignal(Tap_Event_Dice, isOn);
                break;
            case >= Tab_SeasonAchievement and <= Tab_SeasonTier:
                Follow(Btn_Season, Tab_SeasonAchievement, Tab_SeasonRanking, Tab_SeasonTitle, Tab_SeasonTier);
                break;
        }
    }

    private static void UpdateGuildButton() =>
        Follow(Btn_Guild, Sub_GuildInfo, Sub_GuildAllianceEnemy, Sub_GuildAuction);

    /// <summary>Positions count down to the master at 1; 0 is no guild.</summary>
    private static bool HasGuildRight(int lowestPosition)
    {
        var position = (int)CNetData.s_Instance.m_GuildMyData.m_byGuildUserPosition;
        // With a lowest position of 2, positions 1 and 2 have the right and 3 has not; 0 would
        // pass the comparison, so it is ruled out first.
        return position != 0 && position <= lowestPosition;
    }
}

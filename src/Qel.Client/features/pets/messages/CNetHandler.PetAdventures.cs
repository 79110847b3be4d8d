/*
 * Sends the adventure requests and applies the answers to PetAdventureData, the adventure view and
 * its area markers. An accepted start, cancel or reward changes the marker at once and then asks
 * for the list, whose answer refills the stored records. CountFinishedAdventures derives the
 * finished count and the red dot from those records, so it has to run after they change. Fields
 * are read in message order, which is why unused ones are skipped and not ignored.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_pet_adventure_list_req() => Send(CS_PET_ADVENTURE_LIST_REQ);

    public void cs_pet_adventure_req(int nPetAdvectureIndex, int nPetIndex1, int nPetIndex2, int nPetIndex3) =>
        Send(FreeSendMsg(CS_PET_ADVENTURE_REQ).Add(nPetAdvectureIndex).Add(nPetIndex1).Add(nPetIndex2).Add(nPetIndex3));

    public void cs_pet_adventure_cancel_req(int nPetAdventureIndex) =>
        Send(FreeSendMsg(CS_PET_ADVENTURE_CANCEL_REQ).Add(nPetAdventureIndex));

    public void cs_pet_adventure_reward_req(int nAdventureIndex) =>
        Send(FreeSendMsg(CS_PET_ADVENTURE_REWARD_REQ).Add(nAdventureIndex));

    public void cs_pet_adventure_mileage_reward_req(int nRewardIndex) =>
        Send(FreeSendMsg(CS_PET_ADVENTURE_MILEAGE_REWARD_REQ).Add(nRewardIndex));

    public void cs_pet_adventure_complete_req(int nAdventurIndex) =>
        Send(FreeSendMsg(CS_PET_ADVENTURE_COMPLETE_REQ).Add(nAdventurIndex));

    [Handles(SC_PET_ADVENTURE_LIST_ACK)]
    private void sc_pet_adventure_list_ack(CNetMsg rmg)
    {
        // The answer holds the full list, so old records are dropped first. The inner GetInt reads
        // the record count that precedes the records.
        m_Data.PetAdventureData.Clear();
        m_Data.PetAdventureData.AddRange(rmg.GetList<CNetData.stPetAdventureData>(rmg.GetInt()));
        if (ItemWindows.Manager?.m_eVisibleFullWindow == UI_UID.Pet)
            PetWindows.Adventures?.SetAvailableText();
        // Counting comes last because it reads the records just stored.
        CountFinishedAdventures();
    }

    [Handles(SC_PET_ADVENTURE_ACK)]
    private void sc_pet_adventure_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(long)); // the start time
        long end = rmg.GetLong();
        if (PetWindows.Adventures is not { } view)
            return;

        // A start can come from the area popup or from the result popup, which repeats an
        // adventure. A popup that does not exist gives 0.
        int chosen = (int)(view.m_goPetAdventurePopup?.m_nAreaIndex ?? 0);
        int repeated = view.m_goPetAdventureResult?.m_nAdventureIndex ?? 0;
        if (
            view.Markers.FirstOrDefault(each => each.m_nAreaIndex == chosen || each.m_nAreaIndex == repeated) is
            { } marker
        )
        {
            marker.m_eAdvState = EPetAdventureAreaState.PET_ADV_Proceeding;
            marker.m_lEndTime = end;
            // The state and end time must be set before these two calls, which bring the marker up
            // to date.
            marker.AreaState();
            marker.Timer();
        }

        // The repeated area wins when both are set: with repeated 4 and chosen 2, the notice names
        // area 4.
        string nameKey = CGameTable.PetAdventureArea.GetValue(repeated != 0 ? repeated : chosen).MapName;
        CNotice.Show(CLocalization.Format("Text_Pet_Adventure_Notice_Start", CGameTable.LocalName.GetValue(nameKey)));
        view.PetAdventureStart();
        // The new adventure is not added to PetAdventureData here; the list answer brings its
        // record.
        cs_pet_adventure_list_req();
    }

    [Handles(SC_PET_ADVENTURE_CANCEL_ACK)]
    private void sc_pet_adventure_cancel_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false) || PetWindows.Adventures is not { } view)
            return;

        // The answer is not read for an area, so the one in the information popup is taken. This
        // has to happen before the popup is closed below.
        foreach (var marker in InspectedMarkers(view))
        {
            marker.m_eAdvState = EPetAdventureAreaState.PET_ADV_Ready;
            marker.AreaState();
        }
        view.m_goPetAdventureInfo?.Close();
        CNotice.Show(CLocalization.GetValue("Text_Pet_Adventure_Pop_Cancel"));
        // Asking for the list again brings the stored records, and with them the free slots, in
        // line with the server.
        cs_pet_adventure_list_req();
    }

    /// <summary>The record stays until the next list: the red dot and the popups still need it.</summary>
    [Handles(SC_PET_ADVENTURE_COMPLETE_NOTI)]
    private void sc_pet_adventure_complete_noti(CNetMsg rmg)
    {
        int area = rmg.GetInt();
        // Area 0 names no adventure: the view is left alone and only the count is renewed.
        if (area != 0)
        {
            if (PetWindows.Adventures is not { } view)
                return;

            // An area without a stored record is not put on the view's complete list, and its
            // marker stays as it is.
            if (m_Data.PetAdventureData.Exists(adventure => adventure.m_nAdvectureIndex == area))
            {
                view.m_listCompleteArea.Add(area);
                // The marker shows its new state at once; the server may have ended the adventure early.
                foreach (var marker in view.Markers.Where(each => each.m_nAreaIndex == area))
                {
                    marker.m_eAdvState = EPetAdventureAreaState.PET_ADV_Complete;
                    marker.AreaState();
                }
            }
            view.SetCompleteNoti();
        }
        CountFinishedAdventures();
    }

    [Handles(SC_PET_ADVENTURE_FORCE_COMPLETE_NOTI)]
    private void sc_pet_adventure_force_complete_noti(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        int area = rmg.GetInt();
        long end = rmg.GetLong();
        // Only the stored end time changes. Once it lies in the past, the count below takes the
        // adventure as finished.
        if (m_Data.PetAdventureData.Find(each => each.m_nAdvectureIndex == area) is { } adventure)
            adventure.tEndTime = end;
        CountFinishedAdventures();
    }

    [Handles(SC_PET_ADVENTURE_COMPLETE_ACK)]
    private void sc_pet_adventure_complete_ack(CNetMsg rmg)
    {
        // The record is read only for its reward group; the stored list is not touched.
        var adventure = rmg.GetRecord<CNetData.stPetAdventureData>();
        PetWindows.Adventures?.PetAdventureComplete(adventure.m_nRewardGroup);
    }

    [Handles(SC_PET_ADVENTURE_REWARD_ACK)]
    private void sc_pet_adventure_reward_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The unused flag must be stepped over, or the reward index would be read from the wrong
        // place.
        rmg.Skip(sizeof(bool));
        int reward = rmg.GetInt();
        if (PetWindows.Adventures is not { } view)
            return;

        if (InspectedMarkers(view).FirstOrDefault() is { } marker)
        {
            // State and remaining time are reset before AreaState, so the marker goes back to
            // Ready without waiting for the list.
            marker.m_eAdvState = EPetAdventureAreaState.PET_ADV_Ready;
            marker.m_lRemainTime = 0;
            marker.AreaState();
        }
        view.PetAdventureReward(reward);
        cs_pet_adventure_list_req();
    }

    [Handles(SC_PET_ADVENTURE_MILEAGE_REWARD_ACK)]
    private void sc_pet_adventure_mileage_reward_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            PetWindows.Adventures?.PetMileageReward();
    }

    /// <summary>The markers of the area that the information popup is about.</summary>
    private static IEnumerable<CUIPetAdventureArea> InspectedMarkers(CUIPetAdventureView view) =>
        view.Markers.Where(marker => marker.m_nAreaIndex == view.m_goPetAdventureInfo?.m_nAreaIndex);

    private void CountFinishedAdventures()
    {
        // Finished means a non-zero end time with less than zero time remaining. Three records
        // with ends of 0, in the past and in the future give a count of 1, which turns the red dot
        // on.
        m_Data.PetAdventureCoumpleteCount = m_Data.PetAdventureData.Count(adventure =>
            adventure.tEndTime != 0 && GameTimer.GetEndRemainTime(adventure.tEndTime) < 0
        );
        UISignal.SetSignal(UISignal.ESignalType.Tap_PetAdventure, m_Data.PetAdventureCoumpleteCount > 0);
    }
}

/*
 * Holds the two answers of the server that the popup waits for. SetConditionCheck lists the
 * conditions and decides whether the first page may be left. SetViewCharacterList fills the list
 * of receivers, and a click on a slot comes back through SetReciverCharacterInfo, which stores the
 * receiver that the last pages and the purchase need.
 */
namespace Qel;

// The giver with its conditions, and the choice of a receiver.
public sealed partial class CUIExperienceMovePopup
{
    public CUIListView m_AdviceList;
    public SceneObject m_Object_Advice_Possible;
    public SceneObject m_Object_Advice_Impossible;
    public CUIListView m_scList;
    public SceneObject m_Group_List;
    public SceneObject m_Object_NoList;
    public CUIExperienceMoveCharacterInfo m_CharacterInfo_Giver;
    public CUIExperienceMoveCharacterInfo m_CharacterInfo_Reciver;
    public CUIExperienceMoveCharacterInfo m_CharacterInfo_Result;

    /// <summary>
    /// Stays false until an answer arrives in which no condition fails, so the first page cannot be
    /// left before that.
    /// </summary>
    private bool m_bEnableExpMove;
    private CNetData.StProcurerPlayerData? m_SelectReciverCharacterData;

    public void SetGiverCharacterInfo() => m_CharacterInfo_Giver.SetData_Giver(OwnCharacter.Record);

    public void SetConditionCheck(CNetData.StConditionData conditions)
    {
        m_AdviceList.ReleaseAllObject();
        // A flag's place in the array is its check type, so the order of EExpMoveContentCheckType
        // must match the order sent.
        foreach (var (check, isMet) in conditions.m_bEnableFlag.Index())
            AddAdviceList((EExpMoveContentCheckType)check, isMet);
        m_AdviceList.SetPosition(1);

        m_bEnableExpMove = !conditions.m_bEnableFlag.Contains(false);
        m_Object_Advice_Possible.SetActive(m_bEnableExpMove);
        m_Object_Advice_Impossible.SetActive(!m_bEnableExpMove);
        EnableNext(m_bEnableExpMove);
    }

    public void AddAdviceList(EExpMoveContentCheckType check, bool isMet) =>
        m_AdviceList.AddObject<CUIWorldMoveConditionSlot>().SetConditionSlot(check, isMet);

    /// <summary>
    /// The amount page comes before the receiver page, so on the latter the type is already 0 or 1
    /// and fits the byte.
    /// </summary>
    public void GetReceiverCharacterList()
    {
        if (m_SlotData is not null)
            CNetHandler.s_Instance.cs_player_exp_transfer_procurer_list_req(
                m_SlotData.Index,
                (byte)m_Select_ExpMoveType.Value
            );
    }

    public void SetViewCharacterList(List<CNetData.StProcurerPlayerData> receivers)
    {
        m_Group_List.SetActive(true);
        m_scList.ReleaseAllObject();
        receivers.ForEach(AddCharacterList);
        m_Object_NoList.SetActive(receivers.Count == 0);
        m_scList.SetPosition(1);
    }

    public void AddCharacterList(CNetData.StProcurerPlayerData receiver) =>
        m_scList.AddObject<CUIExperienceMoveCharacterListSlot>().SetSlot(this, receiver);

    /// <summary>
    /// Picking again replaces the receiver. SetStep has turned the next button off on entering the
    /// page, so it is turned on here, and the summary of all choices opens with it.
    /// </summary>
    public void SetReciverCharacterInfo(CNetData.StProcurerPlayerData receiver)
    {
        m_SelectReciverCharacterData = receiver;
        m_Group_List.SetActive(false);
        m_CharacterInfo_Reciver.SetData_Reciver(receiver);
        m_CharacterInfo_Result.SetData_Result(receiver);
        EnableNext(true);
        ShowChoices();
    }
}

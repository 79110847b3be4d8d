using System.Collections;

namespace Qel;

// The chosen pet's model beside the list, with its title and details.
public sealed partial class CUIPetListView
{
    public CActorPet? m_ActorPet;
    public CUIPetPos? m_PetPos;

    /// <summary>A drag over the model turns it.</summary>
    public TouchSpin? m_ModelSpin;

    /// <summary>The stage that the preview has used, so that closing does not create one.</summary>
    private CUIPetCtrl? m_Stage;

    public CActorPet? ActorPet => m_ActorPet.IfAlive;

    /// <summary>Shows the slot's pet at the end of the frame, placed as its entry or the recorded placements say.</summary>
    public IEnumerator ShowPetModel(CUIPetListMainSlot? _SelectPetSlot)
    {
        yield return Wait.EndOfFrame;
        if (_SelectPetSlot?.IfAlive?.GetSlotPetData is not { } entry)
            yield break;

        SetSelectModel(_SelectPetSlot);
        if (ItemWindows.Manager is not { UIPetCtrl: { } stage } manager)
            yield break;

        m_Stage = stage;
        stage.SetActive(true);
        m_ActorPet = stage.ActorPet;
        stage.SetCameraForClass();
        m_UIModel.Get<ModelView>()?.Camera = stage.Camera;
        m_PetPos = manager.UIPetPos;
        m_PetPos?.SetPetPosData();

        m_ActorPet.m_sPetData = entry.m_PetTable;
        var model = CResManager.s_Instance.UpdatePetUI(m_ActorPet, entry.m_PetTable);
        m_ActorPet.SelectObject = entry.IsOwned ? CObjectBase.ESelect.ST_NONE : CObjectBase.ESelect.ST_DISABLE;
        if (model is not null)
        {
            m_ModelSpin?.Target = model.Transform;
            CaptureBasePlacement(model.Transform);
            Place(model.Transform, m_SelectPetSlot?.IfAlive?.GetSlotPetIndex ?? entry.m_nIndex);
        }
        m_ActorPet.OnActionBegin(CActorBase.EActionType.AT_SOCIAL, 0);
    }

    /// <summary>The title and, in the list tab, the details of the slot's pet.</summary>
    public void SetSelectModel(CUIPetListMainSlot _PetSlotData)
    {
        if (_PetSlotData.GetSlotPetData is not { } entry)
            return;

        m_UIMainTitle.SetActive(true);
        m_UIMainTitle.SetMainTitle(entry.m_NetPetData ?? StandIn(entry.m_nIndex), Mode);
        if (IsListMode)
            m_UIMainInfo.SetActive(true);
        if (m_DicPetData.GetValueOrDefault(AllGrades)?.Find(each => each.m_nIndex == entry.m_nIndex) is { } listed)
            m_UIMainInfo.SetInit(listed, Mode);
    }

    public void ClearPetModel()
    {
        m_Stage.IfAlive?.SetActive(false);
        m_ActorPet = null;
        m_PetPos = null;
    }

    public void ClearSelectModel()
    {
        m_UIMainTitle.SetActive(false);
        m_UIMainInfo.SetActive(false);
    }

    private static CNetData.CPetDataNet StandIn(uint petIndex)
    {
        var record = new CNetData.CPetDataNet();
        record.InitData();
        record.m_nPetIdx = petIndex;
        return record;
    }
}

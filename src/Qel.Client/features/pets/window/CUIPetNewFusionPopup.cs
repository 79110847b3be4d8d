namespace Qel;

/// <summary>
/// The choice that the fusion offers where a grade also has a new fusion: the ordinary one or the new one. It sends
/// the fusion of the chosen kind, once the material makes whole fusions of its grade.
/// </summary>
public sealed class CUIPetNewFusionPopup : Component
{
    public Button m_Close;
    public Button m_NewFusion;
    public Button m_Fusion;

    public readonly List<CNetData.CPetCnt> m_ListFusionData = [];

    public void SetData(List<CNetData.CPetCnt> listPetCnt)
    {
        SetActive(true);
        m_ListFusionData.Clear();
        m_ListFusionData.AddRange(listPetCnt);
    }

    public void CloseButton()
    {
        m_ListFusionData.Clear();
        SetActive(false);
    }

    public void ShowFusionButton() => SendFusion(PetPickType.Fusion);

    public void ShowNewFusionButton() => SendFusion(PetPickType.Fusion_New);

    protected override void OnCreate()
    {
        m_Close.Clicked.Add(CloseButton);
        m_NewFusion.Clicked.Add(ShowNewFusionButton);
        m_Fusion.Clicked.Add(ShowFusionButton);
    }

    protected override void OnDestroy() => SetActive(false);

    /// <summary>Material that does not make whole fusions sends nothing and leaves the choice open.</summary>
    private void SendFusion(PetPickType type)
    {
        if (m_ListFusionData.Count == 0)
            return;

        int copies = m_ListFusionData.Sum(pair => pair.m_nCnt);
        if (!CGameTable.PetData.IsKey(m_ListFusionData[0].m_nPetIdx))
        {
            CloseButton();
            return;
        }

        var grade = CGameTable.PetData.GetValue(m_ListFusionData[0].m_nPetIdx).Grade;
        int perFusion = CGameTable.PetPickData.GetPetPickCntData(grade, type);
        if (perFusion < 1 || copies % perFusion != 0)
            return;

        if (CGameTable.PetPickData.FirstIndex(grade, type) is { } pick)
            CNetData.s_Instance.m_nPickIndexForFusion = pick;
        bool isOffered = type == PetPickType.Fusion || CGameTable.PetPickData.GetPetNewPickData(grade);
        if (isOffered)
            CNetHandler.s_Instance.cs_pet_compose_req((int)type, m_ListFusionData.Count, m_ListFusionData);
        CloseButton();
    }
}

namespace Qel;

public partial class CNetData
{
    /// <summary>Newly obtained pet indexes (red dot).</summary>
    public List<uint> m_listPetIndexForRedBullet = [];

    /// <summary>Pet notices waiting to be shown.</summary>
    public Queue<SPetNoticeInfo> m_quePetNoticeInfo = new();

    /// <summary>Store goods index of the pet pick being bought.</summary>
    public uint m_nStoreIndexForPetPick;

    /// <summary>Pick index used by the pet fusion in progress.</summary>
    public uint m_nPickIndexForFusion;

    /// <summary>Owned pets.</summary>
    public List<CPetDataNet> m_listMyPetInfo = [];

    /// <summary>Owned pet indexes.</summary>
    public List<uint> m_PetMyList = [];

    /// <summary>Favourite pets.</summary>
    public List<CPetFavorite> m_PetFavoriteData = [];

    /// <summary>Registered pet collections.</summary>
    public List<uint> m_ListPetCollectIdx = [];

    /// <summary>Pets marked new.</summary>
    public List<uint> m_ListNewPetSignal = [];

    /// <summary>Pet collections marked new.</summary>
    public List<uint> m_ListNetPetCollectSignal = [];

    /// <summary>The summoned pet.</summary>
    public CPetData m_MyPetData = new();

    /// <summary>Time from which a pet can be summoned again.</summary>
    public long m_RePetSummonTime;

    /// <summary>Pet orb equipment.</summary>
    public List<CPetEquipInfo> m_PetEquipInfo = [];

    /// <summary>Running pet adventures.</summary>
    public List<stPetAdventureData> m_listPetAdventureData = [];

    /// <summary>Finished pet adventures, counted again by each adventure answer.</summary>
    public int PetAdventureCoumpleteCount;

    /// <summary>The three pet compose fail points of the pet list answer.</summary>
    public int[] m_nArrPetComposeFailPoint = new int[3];

    /// <summary>Pets lost in fusion that can be restored.</summary>
    public List<uint> m_listRestorePet = [];

    public void Clear_Pet()
    {
        m_RePetSummonTime = 0;
        m_MyPetData.Reset();
        m_ListPetCollectIdx.Clear();
        m_ListNewPetSignal.Clear();
        m_ListNetPetCollectSignal.Clear();
        m_PetFavoriteData.Clear();
        m_PetEquipInfo.Clear();
    }

    public void Clear_RestorePet() => m_listRestorePet.Clear();
}

namespace Qel;

/// <summary>A gate, portal or guard that the defenders can rebuild during a siege.</summary>
public class SiegeWarEquipInfo : INetRecord
{
    public int nObjectType;
    public int nObjectUID;
    public int nHp;
    public int nMaxHp;
    public int nBatchIndex;

    /// <summary>Rebuilds used so far.</summary>
    public int nRegenCnt;

    public void Get(CNetMsg mg)
    {
        mg.Get(out nObjectType);
        mg.Get(out nObjectUID);
        mg.Get(out nHp);
        mg.Get(out nMaxHp);
        mg.Get(out nBatchIndex);
        mg.Get(out nRegenCnt);
    }

    public EObjectBaseType eObjType => (EObjectBaseType)nObjectType;
}

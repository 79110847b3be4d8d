namespace Qel;

/// <summary>The world editor's choices: the cell materials and types it offers, and which placements it shows.</summary>
public sealed class CWorldEditorSettingData : Asset
{
    public List<string> m_listCellMaterial = [];
    public List<string> m_listCellType = [];
    public bool m_blTglNpc = true;
    public bool m_blTgMonster = true;
    public bool m_blTgPath = true;
    public bool m_blTgZone = true;
    public bool m_blTgObject = true;
    public bool m_blTgPortal = true;
}

/*
 * Gives static access to one settings asset. The properties read and write through Setting, which
 * looks the asset up by AssetName and keeps it in s_Setting. While the lookup yields null, reads
 * give false or an empty list, writes are dropped, and the next access looks again.
 */
namespace Qel;

/// <summary>Reaches the world editor's settings, loaded from the built-in data on first use.</summary>
public static class CWorldEditorSetting
{
    private const string AssetName = "WorldEditorSettingData";

    public static CWorldEditorSettingData? s_Setting;

    /// <summary>
    /// Dropping the cached asset at a frame reset makes the next access look it up afresh instead
    /// of using the old object.
    /// </summary>
    static CWorldEditorSetting() => Frame.WasReset += () => s_Setting = null;

    /// <summary>Null while the built-in data is missing or of another kind.</summary>
    public static CWorldEditorSettingData? Setting => s_Setting ??= Assets.Find<CWorldEditorSettingData>(AssetName);

    public static List<string> CellMaterials
    {
        // The fallback is a new list on each read, so anything added to it is lost.
        get => Setting?.m_listCellMaterial ?? [];
        set => Setting?.m_listCellMaterial = value;
    }

    public static List<string> CellType
    {
        get => Setting?.m_listCellType ?? [];
        set => Setting?.m_listCellType = value;
    }

    public static bool IsNpcOn
    {
        get => Setting?.m_blTglNpc ?? false;
        set => Setting?.m_blTglNpc = value;
    }

    public static bool IsMonsterOn
    {
        get => Setting?.m_blTgMonster ?? false;
        set => Setting?.m_blTgMonster = value;
    }

    public static bool IsPathOn
    {
        get => Setting?.m_blTgPath ?? false;
        set => Setting?.m_blTgPath = value;
    }

    public static bool IsZoneOn
    {
        get => Setting?.m_blTgZone ?? false;
        set => Setting?.m_blTgZone = value;
    }

    public static bool IsObjectOn
    {
        get => Setting?.m_blTgObject ?? false;
        set => Setting?.m_blTgObject = value;
    }

    public static bool IsPortalOn
    {
        get => Setting?.m_blTgPortal ?? false;
        set => Setting?.m_blTgPortal = value;
    }
}

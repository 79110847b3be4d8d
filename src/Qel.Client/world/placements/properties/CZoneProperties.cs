namespace Qel;

/// <summary>A named part of a map.</summary>
public sealed class CZoneProperties : BatchProperties
{
    /// <summary>A key of the local-name table.</summary>
    public string m_strZoneName = "";
    public EZoneType m_eZoneType;
}

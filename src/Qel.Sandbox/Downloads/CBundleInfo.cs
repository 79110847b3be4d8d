namespace Qel.Sandbox;

/// <summary>An entry of the bundle list. The class's and the fields' names are part of the file.</summary>
internal sealed class CBundleInfo(string group, long size, bool mustLoad)
{
    public readonly string m_BundleNodeName = group;
    public readonly long m_BundleSize = size;
    public readonly bool m_MustLoad = mustLoad;
}

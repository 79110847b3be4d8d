namespace Qel;

/// <summary>The groups of worlds, in display order.</summary>
public sealed class CWorldListData
{
    public List<CWorldObject> WORLDLIST = [];
}

namespace Qel;

/// <summary>Names the category of a store tab.</summary>
public sealed class StoreWindowTab : Component
{
    public EStoreCategory tabType;
    public int tabIndex;

    public new EStoreCategory GetType() => tabType;

    public int GetTypeToInt() => tabIndex;

    protected override void OnStart() => tabIndex = (int)tabType;
}

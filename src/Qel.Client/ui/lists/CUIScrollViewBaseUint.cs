namespace Qel;

/// <summary>A recycling list keyed by table index or player id. Its rows may differ in length.</summary>
public class CUIScrollViewBaseUint : CUIScrollViewBase<uint>
{
    protected override float LengthOf(int index)
    {
        if (!_bChangeSize || OnGetItemHeightByKey is null || m_KeyList.KeyAt(index) is not { } key)
            return 0;

        float length = OnGetItemHeightByKey(key);
        if (length <= 0)
            Log.Error($"데이터 키가 없나? : {key}");
        return length;
    }
}

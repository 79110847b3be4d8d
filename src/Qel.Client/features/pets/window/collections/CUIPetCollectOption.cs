/*
 * Lists the combined effects of the completed collections. InitCollectData rebuilds the lines, and
 * the scroll view fetches them by key from m_DicEffectText.
 */
namespace Qel;

/// <summary>What all completed collections grant together, a line for each kind of effect.</summary>
public sealed class CUIPetCollectOption : Component
{
    public Button m_CollectButton;
    public CUIScrollViewBaseUint m_scrollViewGrid;

    public readonly Dictionary<uint, CPetCollectionOptinData> m_DicEffectText = [];

    public void InitCollectData()
    {
        m_DicEffectText.Clear();
        var data = CNetData.s_Instance;
        // If the player is not yet initialised or no collection buff applies, the dictionary stays
        // empty and the list is cleared.
        if (HudContext.Me is { Inited: true } && data.PetCollectBuff())
        {
            var lines = PetCollections.EffectText(data.GetPetCollect_EffectList()).Split('\n');
            // Line numbers from 0 serve as the keys, which keeps the order of the text.
            for (int line = 0; line < lines.Length; line++)
                m_DicEffectText[(uint)line] = new CPetCollectionOptinData(lines[line]);
        }

        m_scrollViewGrid.SetDicItems(m_DicEffectText, true);
    }

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItemByKey = key => m_DicEffectText.GetValueOrDefault(key);
        m_CollectButton.Clicked.Add(() => SetActive(false));
    }
}

/*
 * Lists the combined effects of the owned titles as rows of text. A non-zero index passed to
 * SetSelectedTitleIndex makes ShowEffects rebuild the rows and hand them to the scroll view. The
 * index is only the trigger, for the text comes from all owned titles.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>What all owned titles grant together. It is the same whichever title is chosen.</summary>
public sealed class CUITitleEffect : Component
{
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public SceneObject m_txtNoAnotherName;

    public readonly Dictionary<uint, CTitleOptionData> m_DicEffectText = [];

    private readonly ReactiveProperty<uint> m_rpCurrentTitleIndex = new(0);

    /// <summary>Notifies also when the index is the same.</summary>
    public void SetSelectedTitleIndex(uint index) => m_rpCurrentTitleIndex.OnNext(index);

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = row =>
            row < m_DicEffectText.Count ? m_DicEffectText.GetValueOrDefault((uint)row) : null;
        m_scrollViewGrid.OnGetItemByKey = key => m_DicEffectText.GetValueOrDefault(key);
        // The property starts at 0, which the filter drops, so nothing is built before a title is
        // chosen.
        m_rpCurrentTitleIndex.Where(index => index != 0).Subscribe(_ => ShowEffects()).EndWith(this);
    }

    private void ShowEffects()
    {
        m_txtNoAnotherName.SetActive(false);
        // The dictionary is cleared and refilled in place because the scroll view's two callbacks
        // read this same object.
        m_DicEffectText.Clear();
        // Until the own character is initialized, or while no title is owned, the dictionary stays
        // empty and the notice below takes the place of the rows.
        if (Me is { Inited: true } && Data.TitleData.m_dicTitle.Count > 0)
        {
            string text = CGameUtility.AddEffectOptionListtoString(TitleHelper.GetTitleCollect_EffectList(), "\n");
            var pieces = text.Split('\n');
            for (int place = 0; place < pieces.Length; place++)
            {
                if (pieces[place].Length > 0)
                    m_DicEffectText[(uint)place] = new CTitleOptionData(pieces[place]);
            }
        }

        m_scrollViewGrid.SetDicItems(m_DicEffectText, reset: true);
        m_txtNoAnotherName.SetActive(m_DicEffectText.Count == 0);
    }
}

/*
 * Switches between two panels with a pair of toggles. The handlers set in OnCreate act when a
 * toggle turns on, showing one panel, hiding the other and reloading the shown one's data.
 * InitItemCollectData puts the view back on the collection tab.
 */
namespace Qel;

/// <summary>The effect panel of the item collections: what the completed collections give, and the milestones.</summary>
public sealed class CUIItemCollectEffectView : CUIBase
{
    public SceneObject m_ItemTaps;
    public UIToggle m_CollectionToggle;
    public UIToggle m_RegistrationToggle;
    public CUIItemCollectEffect m_CollectEffect;
    public CUIItemCollectRegistrationEffect m_RegistrationEffect;

    protected override void OnCreate()
    {
        m_CollectionToggle.Changed.Add(isOn =>
        {
            if (isOn)
                ShowCollection();
        });
        m_RegistrationToggle.Changed.Add(isOn =>
        {
            // The signal is cleared on leaving the milestone tab, so it stays up while the player
            // is reading it.
            if (isOn)
                ShowRegistration();
            else if (UISignal.IsSignal(UISignal.ESignalType.Tap_ItemCollectEffect))
                UISignal.SetSignal(UISignal.ESignalType.Tap_ItemCollectEffect, false);
        });
    }

    public void InitItemCollectData()
    {
        m_ItemTaps.SetActive(true);
        m_CollectEffect.SetActive(true);
        m_RegistrationEffect.SetActive(false);
        m_CollectionToggle.IsOn = true;
        // Filled here directly, so the panel has its data whether or not setting the toggle raised
        // Changed.
        m_CollectEffect.SetItemData();
    }

    private void ShowCollection()
    {
        m_CollectEffect.SetActive(true);
        m_RegistrationEffect.SetActive(false);
        m_CollectEffect.SetItemData();
        m_CollectEffect.SetCollectEffectEmpty();
    }

    private void ShowRegistration()
    {
        m_CollectEffect.SetActive(false);
        m_RegistrationEffect.SetActive(true);
        m_RegistrationEffect.SetItemData();
    }
}

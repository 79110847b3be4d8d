/*
 * Draws one member cell of the chosen collection and shows the pet's name when tapped. The toggle
 * serves as a button, since OnToggle switches it off again at once.
 */
namespace Qel;

/// <summary>A member of a collection: a silhouette until the player owns it; a tap names it.</summary>
public sealed class CUIPetCollectDataSlot : Component
{
    public Image m_PetImage;
    public Image m_PetGradeImage;
    public UIToggle m_Toggle;
    public SceneObject m_PetNotImage;

    public uint m_PetIndex;
    public ToggleGroup? m_ToggleGroup;

    public void InitCollectDataSlot(ToggleGroup group, uint pet)
    {
        m_ToggleGroup = group;
        m_Toggle.Group = group;
        m_Toggle.SetSilently(false);
        m_PetIndex = pet;
        // Without a pet window the result is null, which does not equal false, so the pet is drawn
        // as not owned.
        bool isOwned = ItemWindows.Existing<CUIPet>(UI_UID.Pet)?.GetPetCollectHide(pet) == false;
        PetCollections.DrawMember(m_PetImage, m_PetGradeImage, m_PetNotImage, pet, isOwned);
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggle);

    protected override void OnDestroy() => m_PetImage.Sprite = null;

    private void OnToggle(bool isOn)
    {
        if (!isOn)
            return;

        // Switched back off so that the next tap is once more a change to on.
        m_Toggle.SetSilently(false);
        if (m_PetIndex != 0 && CGameTable.PetData.IsKey(m_PetIndex))
            ItemWindows.Manager?.PetCollectToolTip(CGameTable.PetData.GetValue(m_PetIndex).Name, m_PetImage.Rect);
    }
}

/*
 * Shows whether a pet's unique ability is open and leads a touch to its description. SetIcon sets
 * the resting state, and OpenActiveAnimation adds the effect at the moment of opening.
 */
namespace Qel;

/// <summary>A pet's unique ability: marked once it is open; a touch describes its buff.</summary>
public sealed class CUIPetAbilityIcon : Component
{
    public SceneObject activeObject;
    public SceneObject activeAnimationObject;
    public Button? m_Button;

    public int buffIndex;

    public void SetIcon(int index, int selectedAbilityId)
    {
        buffIndex = index;
        // An ability id of 0 means that none is open yet.
        activeObject.SetActive(selectedAbilityId != 0);
        activeAnimationObject.SetActive(false);
    }

    /// <summary>The ability has just been opened.</summary>
    public void OpenActiveAnimation()
    {
        activeObject.SetActive(true);
        activeAnimationObject.SetActive(true);
    }

    public void OnTouchIcon()
    {
        // Index 0 stands for no buff, so the touch does nothing.
        if (buffIndex != 0)
            ItemWindows.Manager?.OpenWindow<CUIPet>(UI_UID.Pet)?.OpenPetUniqueAbilityPopup((uint)buffIndex);
    }

    protected override void OnCreate()
    {
        // An icon without a button takes no touch, and its marks stay as the layout has them.
        if (m_Button is null)
            return;

        m_Button.Clicked.Add(OnTouchIcon);
        activeObject.SetActive(false);
        activeAnimationObject.SetActive(false);
    }
}

namespace Qel;

/// <summary>The mark of one rune socket at a slot's edge.</summary>
public class CUISmallRuneSlot : Component
{
    public SceneObject activatedRune;

    public void SetActiveRuneSlot(bool isActive) => activatedRune.SetActive(isActive);
}

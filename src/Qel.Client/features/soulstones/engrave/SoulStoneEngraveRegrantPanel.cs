namespace Qel;

/// <summary>The engrave slot's options beside the rolled ones, and the choice between them.</summary>
public sealed class SoulStoneEngraveRegrantPanel
{
    public SceneObject GoParent;
    public CUIAbilitySlot BeforeOptionSlot1;
    public CUIAbilitySlot BeforeOptionSlot2;
    public CUIAbilitySlot NewOptionSlot1;
    public CUIAbilitySlot NewOptionSlot2;
    public Button BtnKeep;
    public Button BtnChange;
}

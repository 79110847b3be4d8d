namespace Qel;
public partial class CUISoulStoneViewEvolution : CUIGroupView;
partial class CUISoulStoneViewEvolution { public enum EState { NONE, EFFECT_PLAY, ACK_WAIT } }
partial class CUISoulStoneViewEvolution { public readonly R3.ReactiveProperty<EState> m_rpState = new(); }
partial class CUISoulStoneViewEvolution { public void ResEvolution(bool success, uint newItemIndex) { } }
partial class CUISoulStoneViewEvolution { public enum EEvolutionSlotState { UNSELECTED, TARGET_SELECTED, MATERIAL_SELECTED } }
partial class CUISoulStoneViewEvolution { public void SelectTargetSoulStone(ulong uid) { } }
partial class CUISoulStoneViewEvolution { public void SelectMaterial(ulong uid) { } }

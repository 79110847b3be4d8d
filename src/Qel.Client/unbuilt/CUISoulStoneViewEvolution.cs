namespace Qel;
public partial class CUISoulStoneViewEvolution : CUIGroupView;
partial class CUISoulStoneViewEvolution { public enum EState { NONE, EFFECT_PLAY, ACK_WAIT } }
partial class CUISoulStoneViewEvolution { public readonly R3.ReactiveProperty<EState> m_rpState = new(); }
partial class CUISoulStoneViewEvolution { public void ResEvolution(bool success, uint newItemIndex) { } }

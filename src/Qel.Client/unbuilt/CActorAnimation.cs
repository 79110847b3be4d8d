namespace Qel;
public partial class CActorAnimation : Component;
partial class CActorAnimation { public bool IsAnimationPlaying(string strAni) => false; }

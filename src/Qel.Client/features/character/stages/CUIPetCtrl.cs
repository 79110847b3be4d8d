namespace Qel;

/// <summary>The stage on which a window shows a pet.</summary>
public sealed class CUIPetCtrl : PreviewStage
{
    public CActorPet m_actorPet;

    public CActorPet ActorPet => m_actorPet;

    public void SetCameraForClass() => m_trPlane.Position = m_actorPet.Transform.Position;
}

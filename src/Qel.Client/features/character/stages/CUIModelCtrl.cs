/*
 * Places a previewed character so that its class fits the picture. SetCameraForClass starts a
 * routine that waits for the actor's class, moves the actor to that class's position and then
 * brings the plane to it. It is the actor that moves, not the camera.
 */
using System.Collections;

namespace Qel;

/// <summary>The stage on which a window shows a character.</summary>
public sealed class CUIModelCtrl : PreviewStage
{
    public CActorPlayer m_actorPlayer;
    public Vector3 m_vPosWarrior = new(0, 5.98f, -630.6f);
    public Vector3 m_vPosArcher = new(0, 6.1f, -631.14f);
    public Vector3 m_vPosSorceress = new(0, 6.15f, -631.26f);
    public Vector3 m_vPosRogue = new(0, 5.98f, -630.6f);
    public Vector3 m_vPosPaladin = new(0, 5.98f, -630.6f);
    public Vector3 m_vPosWarlock = new(0, 5.98f, -630.6f);

    public CActorPlayer ActorPlayer => m_actorPlayer;

    /// <summary>Puts the actor where its class fills the picture, as soon as it has a class.</summary>
    public void SetCameraForClass() => Run(ESetCameraForClass());

    private IEnumerator ESetCameraForClass()
    {
        // The class may be set some frames after the call, so the routine checks again each frame
        // and goes on waiting while there is none.
        while (m_actorPlayer.m_ePlayerClass is EPlayerClass.PC_NONE or EPlayerClass.PC_MAX)
            yield return null;

        m_actorPlayer.Transform.LocalPosition = m_actorPlayer.m_ePlayerClass switch
        {
            EPlayerClass.PC_ARCHER => m_vPosArcher,
            EPlayerClass.PC_SORCERESS => m_vPosSorceress,
            EPlayerClass.PC_ROGUE => m_vPosRogue,
            EPlayerClass.PC_PALADIN => m_vPosPaladin,
            EPlayerClass.PC_WARLOCK => m_vPosWarlock,
            _ => m_vPosWarrior,
        };
        // Has to follow the move above, since it reads the world position that results from the
        // new local one.
        m_trPlane.Position = m_actorPlayer.Transform.Position;
    }
}

/*
 * Waits for the camera, which holds the spawn points, then supplies what is missing of sound,
 * tables and player resources, and raises InGameStart only after the player has been entered.
 */
using System.Collections;

namespace Qel;

/// <summary>Puts a player into the open map without a server, for developers.</summary>
internal static class LocalWorld
{
    private const uint PlayerId = 1;

    public static IEnumerator Build(bool waitsForWindows)
    {
        yield return Wait.Until(() => CMainCamera.HasInstance);
        if (!CSoundManager.HasInstance)
            new SceneObject("BGMSoundManager").Add<CSoundManager>();
        if (!CResManager.HasInstance)
            yield return CGameTable.TableLoad(true);
        if (!CDevBox.s_blEnterLocalMode)
            yield return CResManager.s_Instance.PreparePlayer();
        if (waitsForWindows)
            yield return Wait.Until(() => CUIManager.HasInstance);

        EnterWarrior(CMainCamera.s_Instance.m_arySpawn.FirstOrDefault());
        CGameManager.InGameStart = true;
    }

    private static void EnterWarrior(Transform? spawn)
    {
        // With no spawn point the player stands at the origin with yaw 0.
        var position = spawn?.Position ?? Vector3.Zero;
        var yaw = spawn?.Rotation.Angles.Y ?? 0f;
        var head = AnyPart(EPlayerPart.PP_HEAD);
        // Rolled once and passed for three arguments, so those share one index.
        var top = AnyPart(EPlayerPart.PP_TOP);
        CResManager.s_Instance.EnterLocalMyPlayer(
            PlayerId,
            "MyPlayer",
            EPlayerClass.PC_WARRIOR,
            position,
            yaw,
            head,
            top,
            top,
            top,
            true,
            null
        );
    }

    /// <summary>
    /// The upper bound is left out, so a count of 4 gives an index from 0 to 3.
    /// </summary>
    private static int AnyPart(EPlayerPart part) =>
        Dice.Range(0, CGameTable.s_PlayerRes.GetPartCount(EPlayerClass.PC_WARRIOR, part));
}

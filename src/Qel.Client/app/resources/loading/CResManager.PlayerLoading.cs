namespace Qel;

// Every waiting player is dealt with each frame: dressed in full, shown as a dummy, or left unseen.
public sealed partial class CResManager
{
    private readonly Dictionary<CActorPlayer, SPlayerLoadingInfo> m_dicPlayerLoading = [];

    public int GetPlayerLoadingCount() => m_dicPlayerLoading.Count;

    /// <summary>Asks for the parts that differ from those shown. A map that forces default looks zeroes the array.</summary>
    public void AddPlayerLoading(CActorPlayer? _player, int[] _aryPartIndex)
    {
        if (_player.IfAlive is not { } player)
            return;
        if (Map is { IsResourceDefult: true })
            Array.Clear(_aryPartIndex);

        var shown = player.m_aryPlayerPartIndex;
        if (shown.Length != PartCount || _aryPartIndex.Length != PartCount)
            return;

        var isUnchanged = shown.SequenceEqual(_aryPartIndex);
        if (isUnchanged)
        {
            // Whatever is still queued would take the player away from the look that is wanted now.
            if (HasModel(player))
                CancelPlayerLoading(player);
            if (HasModel(player) || m_dicPlayerLoading.ContainsKey(player))
                return;
        }

        // Players beyond the cap ask again in every frame, so this makes as little garbage as it can.
        Queue<SPlayerLoadingInfo.SPartsInfo> parts = new(PartCount);
        for (var part = 0; part < PartCount; part++)
        {
            if (isUnchanged || _aryPartIndex[part] != shown[part])
                parts.Enqueue(new((EPlayerPart)part, _aryPartIndex[part]));
        }

        m_dicPlayerLoading[player] = new SPlayerLoadingInfo(parts);
        player.m_blInLoading = true;
    }

    /// <summary>The local player, then a selected one, and then the nearest.</summary>
    internal static int SortPlayerByDistance(CActorPlayer? _a, CActorPlayer? _b) =>
        CGameUtility.CompareByRank(
            _a,
            _b,
            player => (player.IsMyPlayer, IsSelected(player)),
            CGameUtility.SortObjectByDistance
        );

    /// <summary>Judged by where the players are going, so that one who runs off is not dressed for nothing.</summary>
    private static bool IsNear(CActorPlayer player)
    {
        var destination = player.GetMoveTargetDestination();
        if (
            CMainCamera.HasInstance
            && CMainCamera.s_Instance.GetCameraTargetDist(destination) < CGameUtility.c_fLoadDist
        )
            return true;

        return MyPlayer is { } me
            && Vector3.Distance(me.GetMoveTargetDestination(), destination) < CGameUtility.c_fSearchLongdistance;
    }

    private void CancelPlayerLoading(CActorPlayer player)
    {
        if (m_dicPlayerLoading.Remove(player))
            player.m_blInLoading = false;
    }

    private void LoadQueuedPlayers()
    {
        if (m_dicPlayerLoading.Count == 0)
            return;

        List<CActorPlayer> waiting = [.. m_dicPlayerLoading.Keys];
        waiting.Sort(SortPlayerByDistance);
        foreach (var player in waiting)
        {
            if (!m_dicPlayerLoading.TryGetValue(player, out var info))
                continue;

            try
            {
                LoadOrSkip(player, info);
            }
            finally
            {
                CancelPlayerLoading(player);
            }

            // A crowd arrives in one frame, and each of it must see the places that those before it took.
            RecountModels();
        }
    }

    private void LoadOrSkip(CActorPlayer player, SPlayerLoadingInfo info)
    {
        if (!IsEntered(player) || IsHeldBack(player))
            return;

        if (
            player.IsMyPlayer || (IsNear(player) && player is { Inited: true, InViewport: true } && HasPlaceFor(player))
        )
            Assemble(player, info);
        else if (CDevBox.s_blUseDummyActor && player.InViewport && !HasModel(player) && !IsDummy(player))
            UpdateDummy(player);
        else
            return;
        NoteModelHandedOut(player);
    }

    /// <summary>One who only changes clothes already has a place under the cap.</summary>
    private bool HasPlaceFor(CActorPlayer player) => (HasModel(player) && !IsDummy(player)) || !IsOverCap(player);

    private void Assemble(CActorPlayer player, SPlayerLoadingInfo info)
    {
        player.RestoreDummy();
        foreach (var (part, index) in info.m_quePartsInfo)
        {
            UpdatePartsLoading(new SPartsLoadingInfo(player, part, index));
            player.SoulFx = player.EnterPlayer?.PlayerData?.m_blWeaponSoulEffect ?? false;
        }
        UpdatePlayerShadow(player);
    }

    /// <summary>The parts that a player is waiting for.</summary>
    public record struct SPlayerLoadingInfo(Queue<SPlayerLoadingInfo.SPartsInfo> m_quePartsInfo)
    {
        public record struct SPartsInfo(EPlayerPart m_ePlayerPart, int m_nPlayerPartIndex);
    }
}

/*
 * Builds and changes the hero on m_Player. SetModel dresses it as an existing character, while the
 * OnChange methods try out classes, hair and equipment sets. Those end in ApplyPreset, which
 * remembers the last hair and set so that changing one keeps the other. PreparePlayer loads the
 * class models ahead into m_listResRef, which OnDestroy empties.
 */
using System.Collections;

namespace Qel;

// The one model that both screens dress.
public sealed partial class CUILobby
{
    private readonly List<Template> m_listResRef = [];
    private CActorPlayer m_Player;
    private int m_nLastHairIndex;
    private int m_nLastEquipSetIndex;
    private bool m_blPreparePlayer;

    /// <summary>The circle over the loading of the models, raised here so that its end takes no other wait's share.</summary>
    private readonly CircleHold m_PreparingWait = new();

    public CActorPlayer Player => m_Player;

    public void SetModel(CNetData.CPlayerLoginData _data) =>
        SetModel(
            (EPlayerClass)_data.m_bClass,
            _data.m_bHair,
            WornItem(_data, EItemEquipSlot.IES_UPPER),
            WornItem(_data, EItemEquipSlot.IES_LOWER),
            WornItem(_data, EItemEquipSlot.IES_WEAPON)
        );

    public void SetModel(EPlayerClass _class, int _nhair, int _nitem1, int _nitem2, int _nitem3)
    {
        // The old resource goes first, since m_Resource is used again for the new one after
        // InitPlayerUI.
        m_Player.m_Resource.IfAlive?.DestroyNow();
        m_Player.InitPlayerUI(_class, _nhair, _nitem1, _nitem2, _nitem3);
        m_Player.m_Resource.IfAlive?.Transform.LocalScale = Vector3.One;
        m_nLastHairIndex = _nhair;
        m_nLastEquipSetIndex = _nitem1;
    }

    /// <summary>Takes off everything that is drawn, and leaves the bones.</summary>
    public void RemoveModelMeshes()
    {
        if (!m_Player.Exists)
            return;

        foreach (var mesh in m_Player.Node.FindAllBelow<SkinnedRenderer>())
            mesh.IfAlive?.Node.DestroyNow();
    }

    public void RemovePrevModel()
    {
        RemoveModelMeshes();
        // ToList takes a copy, so that destroying children does not alter the collection being
        // walked.
        foreach (var child in m_Player.Node.Children.ToList())
            child.DestroyNow();
    }

    public void OnChangeClass(int _nIndex)
    {
        RemovePrevModel();
        int hair = LobbyCreate.GetHair(0);
        m_Player.InitPlayerPreset((EPlayerClass)_nIndex, hair);
        // This call stores the new hair but still applies the previous set; the next one replaces
        // the set. With a last set of 3, the presets are (hair, 3) and then (hair, 0).
        OnChangeHair(hair);
        OnChangeEquipSet(0);
    }

    public void OnChangeHair(int _nIndex) => ApplyPreset(_nIndex, m_nLastEquipSetIndex);

    public void OnChangeEquipSet(int _nIndex) => ApplyPreset(m_nLastHairIndex, _nIndex);

    /// <summary>Keeps every class's fine model loaded, so that trying classes does not stutter.</summary>
    public IEnumerator PreparePlayer()
    {
        // Set before the loading starts, so that a later move to the create screen does not load
        // everything again.
        m_blPreparePlayer = true;
        m_PreparingWait.Raise();
        foreach (string path in CGameTable.s_PlayerRes.m_dicResPath.Values.SelectMany(paths => paths.Keys))
        {
            if (CAssetManager.GetAsset<Template>(path + CResManager.c_strTagHP) is { } template)
                m_listResRef.Add(template);
        }

        yield return null;
        m_PreparingWait.Lower();
    }

    private static int WornItem(CNetData.CPlayerLoginData character, EItemEquipSlot slot)
    {
        // A list too short for the slot gives uid 0, and a uid that EquipItem does not hold gives
        // item 0.
        ulong uid = character.EquipItemList.ElementAtOrDefault((int)slot);
        return character.EquipItem.TryGetValue(uid, out var item) ? (int)item.m_item_index : 0;
    }

    private void ApplyPreset(int hair, int equipSet)
    {
        if (!m_Player.Exists || !CResManager.HasInstance)
            return;

        // One set index serves the three equipment places: hair 1 with set 2 becomes [1, 2, 2, 2].
        // The last indices change only when a preset was really applied.
        CResManager.s_Instance.UpdatePlayerPreset(m_Player, [hair, equipSet, equipSet, equipSet]);
        m_nLastHairIndex = hair;
        m_nLastEquipSetIndex = equipSet;
    }
}
